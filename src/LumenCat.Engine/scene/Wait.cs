namespace LumenCat.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// What a routine yields to wait for time. It may also yield another iterator (run to its end, starting at once),
/// a <see cref="Routine"/> (until that has ended) or any other value (one frame).
/// </summary>
public sealed class Wait
{
    private Wait(Moment moment, float duration = 0) => (Moment, Duration) = (moment, duration);

    public static Wait EndOfFrame { get; } = new(Moment.EndOfFrame);

    public static Wait FixedStep { get; } = new(Moment.FixedStep);

    internal Moment Moment { get; }

    internal float Duration { get; }

    /// <summary>So much game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, seconds);
}
