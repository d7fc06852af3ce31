namespace LumenCat.Harness;

/// <summary>What the harness throws when the game is not as a journey says it should be.</summary>
public sealed class JourneyException(string message) : Exception(message);

/// <summary>Plays a game as a person does: it sees what is on the screen, and acts by pointer and keys.</summary>
public abstract partial class Pilot<TSelf>
    where TSelf : Pilot<TSelf>
{
    public GameLoop Loop { get; protected set; } = null!;

    public Scene Scene => Loop.Scene;

    private TSelf Self => (TSelf)this;

    public abstract TSelf Step(int frames = 1);

    public TSelf Wait(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.FramesPerSecond));

    public TSelf WaitUntil(Func<bool> condition, float seconds = 30)
    {
        Loop.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * GameTime.FramesPerSecond)
            {
                throw Failure($"Still waiting after {seconds} s.");
            }

            Step();
        }

        return Self;
    }

    /// <summary>Waits until no overlay blocks the pointer.</summary>
    public TSelf Settle() => Step().WaitUntil(() => !(UIManager.instance.uiLoading.IsActive || UIManager.instance.GettingReady.IsActive));

    protected abstract void Deliver(InputEvent happened);

    /// <summary>What else would help to understand a failure.</summary>
    protected virtual string Circumstances() => "";

    public JourneyException Failure(string what) => new($"{what}\nOn screen: {string.Join(" · ", VisibleTexts)}\n{Circumstances()}");
}
