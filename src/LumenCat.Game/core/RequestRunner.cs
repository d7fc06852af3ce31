namespace LumenCat.Game;

/// <summary>Starts a routine at once and keeps the last value that it yielded. Yield <see cref="handle"/> to wait for its end.</summary>
public sealed class RequestRunner
{
    public readonly Routine handle;
    public object? result;

    private readonly IEnumerator target;
    private readonly Func<object>? footprint;
    private readonly object? before;
    private Action? heldNotice;

    /// <summary>The runner with a measure whose routine is taking a step just now, if any.</summary>
    [ThreadStatic]
    private static RequestRunner? judging;

    public RequestRunner(Component owner, IEnumerator target)
        : this(owner, target, null)
    {
    }

    /// <summary>
    /// For a request that spends or gives something: <paramref name="footprint"/> measures what it changes in the player's state. Should the
    /// reply be given up on, the state read again tells whether the server did it all the same, as a change in that measure.
    /// </summary>
    public RequestRunner(Component owner, IEnumerator target, Func<object>? footprint)
    {
        this.target = target;
        this.footprint = footprint;
        before = footprint?.Invoke();
        handle = owner.StartRoutine(Run());
    }

    public bool Succeeded => result is true;

    /// <summary>The reply failed, yet the state read again shows that the server did what was asked.</summary>
    public bool IsDoneUnheard { get; private set; }

    /// <summary>The server did what was asked, by its reply or by the state read again: going on as if it had failed would have it done twice.</summary>
    public bool IsDone => Succeeded || IsDoneUnheard;

    private IEnumerator Run()
    {
        using (target as IDisposable)
        {
            while (Step())
            {
                result = target.Current;
                yield return result;
            }
        }

        IsDoneUnheard = !Succeeded && footprint is not null && !Equals(before, footprint());
        if (!IsDoneUnheard)
        {
            heldNotice?.Invoke();
        }
    }

    /// <summary>
    /// A notice that the server did not answer, for a reply given up on, waits for the measure while a runner with one takes its routine's
    /// steps: should the state read again show the request done, only what its reply would have shown is shown. Elsewhere it is shown at once.
    /// </summary>
    public static void Notice(Action notice)
    {
        if (judging is { } runner)
        {
            runner.heldNotice += notice;
        }
        else
        {
            notice();
        }
    }

    private bool Step()
    {
        var outer = judging;
        judging = footprint is null ? null : this;
        try
        {
            return target.MoveNext();
        }
        finally
        {
            judging = outer;
        }
    }
}
