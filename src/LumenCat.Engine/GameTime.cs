namespace LumenCat.Engine;

/// <summary>The two clocks, in seconds: real time since the game began, and game time, which has a scale.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int FramesPerSecond = 30;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float FixedStep = 0.02f;

    private readonly long began = clock.GetTimestamp();

    public long Frame { get; private set; }

    public float Real => (float)clock.GetElapsedTime(began).TotalSeconds;

    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    public float Now => (float)Exact;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta => FrameLength * Scale;

    public float Scale { get; set; } = 1;

    internal double Exact { get; private set; }

    internal void Advance()
    {
        Frame++;
        Exact += Delta;
    }

    internal bool HasReached(double time) => Exact >= time - 1e-4;
}
