namespace LumenCat.Game;

/// <summary>Springs its object up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.24f, Overshoot = 2.2f;

    private float progress;

    public float From { get; init; } = 0.86f;

    protected override void OnEnable()
    {
        progress = 0;
        Object.Scale = new Vector2(From);
    }

    protected override void OnUpdate()
    {
        if (progress < 1)
        {
            progress = Math.Min(1, progress + (GameTime.FrameLength / Seconds));
            var rest = progress - 1;
            Object.Scale = new Vector2(float.Lerp(From, 1, 1 + (rest * rest * (((Overshoot + 1) * rest) + Overshoot))));
        }
    }
}

/// <summary>Keeps its object gently moving: floating, rocking, pulsing or turning, in any mix.</summary>
public sealed class Sway : Component
{
    public float Seconds { get; init; } = 2.4f;

    /// <summary>The share of a cycle by which this one runs ahead of others.</summary>
    public float Phase { get; init; }

    public float Rise { get; init; }

    public float RockDegrees { get; init; }

    public float Pulse { get; init; }

    public float TurnsPerCycle { get; init; }

    protected override void OnUpdate()
    {
        var cycles = (App.Time.Real / Seconds) + Phase;
        var wave = MathF.Sin(cycles * MathF.Tau);
        if (Rise != 0)
        {
            Object.Position = Object.Position with { Y = wave * Rise };
        }

        if (Pulse != 0)
        {
            Object.Scale = new Vector2(1 + (wave * Pulse));
        }

        Object.Rotation = (wave * RockDegrees) + (cycles * TurnsPerCycle * 360 % 360);
    }
}

/// <summary>Shows its object, which has a <see cref="Group"/>, for a while from each showing, then fades it out and hides it.</summary>
public sealed class FadeAway : Component
{
    private const float FadeSeconds = 0.6f;

    private float shown;

    public float Seconds { get; init; } = 3;

    private Group Group => Object.Get<Group>();

    protected override void OnEnable() => (shown, Group.Alpha) = (0, 1);

    protected override void OnUpdate()
    {
        shown += GameTime.FrameLength;
        Group.Alpha = Math.Clamp((Seconds + FadeSeconds - shown) / FadeSeconds, 0, 1);
        if (shown >= Seconds + FadeSeconds)
        {
            Object.SetActive(false);
        }
    }
}
