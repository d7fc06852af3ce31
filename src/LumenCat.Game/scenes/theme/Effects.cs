namespace LumenCat.Game;

/// <summary>A motion that depends only on how long its object has been shown.</summary>
public abstract class Effect : Component
{
    private float age;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnUpdate() => Show(age += GameTime.FrameLength);

    protected abstract void Show(float seconds);
}

/// <summary>Swells its object from nothing and lets it vanish, over and over.</summary>
public sealed class Twinkle : Effect
{
    public float Delay { get; init; }

    public float Seconds { get; init; } = 1;

    protected override void Show(float seconds) => Object.Scale = new Vector2(MathF.Abs(MathF.Sin(MathF.PI * Math.Max(0, seconds - Delay) / Seconds)));
}

/// <summary>Throws a graphic, which falls against the air and fades away.</summary>
public sealed class Toss(Graphic graphic) : Effect
{
    private const float FadeShare = 0.3f, FlutterRate = 0.02f;

    public Vector2 Velocity { get; init; }

    public float Gravity { get; init; } = 700;

    public float Drag { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Seconds { get; init; } = 1;

    public bool Flutters { get; init; }

    protected override void Show(float seconds)
    {
        var terminal = new Vector2(0, Gravity / Drag);
        Object.Position = new Vector3((terminal * seconds) + ((Velocity - terminal) * (1 - MathF.Exp(-Drag * seconds)) / Drag), 0);
        Object.Rotation = Spin * seconds;
        Object.Scale = new Vector2(1, Flutters ? MathF.Cos(Object.Rotation * FlutterRate) : 1);
        graphic.Color = graphic.Color.WithAlpha(Math.Clamp((1 - (seconds / Seconds)) / FadeShare, 0, 1));
        graphic.Enabled = seconds < Seconds;
    }
}

/// <summary>Shakes its object in fits that grow wilder, as if something inside wanted out.</summary>
public sealed class Wobble : Effect
{
    private const float BuildUpSeconds = 3.5f, FitSeconds = 0.8f, ShakesPerSecond = 4.5f, Degrees = 11, Hop = 30, Swell = 0.14f;

    protected override void Show(float seconds)
    {
        var eagerness = Math.Min(1, seconds / BuildUpSeconds);
        var fit = float.Lerp(0.3f, 1, eagerness) * MathF.Pow(MathF.Sin(MathF.PI * seconds / FitSeconds), 2);
        Object.Rotation = Degrees * fit * MathF.Sin(MathF.Tau * ShakesPerSecond * seconds);
        Object.Position = new Vector3(0, -Hop * fit, 0);
        Object.Scale = new Vector2(1 + (Swell * (eagerness - 1)));
    }
}
