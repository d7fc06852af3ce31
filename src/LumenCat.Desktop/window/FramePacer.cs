namespace LumenCat.Desktop;

/// <summary>Tells when logic frames are due, so that the game keeps its speed however long a drawing takes.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall, such as a suspended computer, the rest is dropped instead of being raced through.</summary>
    public const int MostFramesAtOnce = 5;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / GameTime.FramesPerSecond;

    private readonly long began = clock.GetTimestamp();
    private long taken;

    public TimeSpan UntilNextFrame => TimeSpan.FromTicks(Math.Max(0, (taken * FrameLength.Ticks) - ElapsedTicks));

    private long ElapsedTicks => clock.GetElapsedTime(began).Ticks;

    /// <summary>The number of frames to run now.</summary>
    public int TakeDueFrames()
    {
        var due = (ElapsedTicks / FrameLength.Ticks) + 1 - taken;
        taken += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
