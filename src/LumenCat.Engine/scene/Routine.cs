/*
 * Runs an iterator, and those it yields, as a stack whose top is the innermost. Step advances the
 * top until something yields a wait, which WaitFor turns into the conditions that IsDue and
 * IsReleased test for RoutineRunner. Stop ends the whole stack.
 */
using System.Collections;

namespace LumenCat.Engine;

/// <summary>The handle of a running routine. Another routine yields it to wait for its end.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nested = new();
    private bool isStepping;
    private bool isStopRequested;
    private Moment moment;
    private long notBeforeFrame;
    private double notBeforeTime;
    private Routine? awaited;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        // Paired with the one decrement in Stop; Component.Refresh stops routines on hiding only
        // while this count is above zero.
        owner.RoutineCount++;
        nested.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Whether the routine it waits for has ended, so that it can go on within this frame.</summary>
    internal bool IsReleased => !IsDone && awaited?.IsDone == true;

    /// <summary>Ends the routine, after the step that is running if there is one. Its finally blocks run.</summary>
    public void Stop()
    {
        isStopRequested = true;
        // An iterator cannot be disposed while it is executing, so a stop from inside a step is
        // left to the end of Step.
        if (isStepping || IsDone)
        {
            return;
        }

        // Set before the finally blocks run, so one that calls Stop again returns at once.
        IsDone = true;
        Owner.RoutineCount--;
        while (nested.Count > 0)
        {
            EndInnermost();
        }
    }

    internal bool IsDue(Moment now) =>
        !IsDone && awaited is null && moment == now && App.Time.Frame >= notBeforeFrame && App.Time.HasReached(notBeforeTime);

    internal void Step()
    {
        isStepping = true;
        awaited = null;
        while (nested.Count > 0 && !isStopRequested)
        {
            if (!TryAdvance(nested.Peek(), out var yielded))
            {
                // A finished or failed inner iterator is popped and the loop goes on with its
                // caller in the same step; an error does not end the outer ones.
                EndInnermost();
            }
            else if (yielded is IEnumerator inner)
            {
                nested.Push(inner);
            }
            else
            {
                WaitFor(yielded);
                break;
            }
        }

        isStepping = false;
        if (nested.Count == 0 || isStopRequested)
        {
            Stop();
        }
    }

    private static bool TryAdvance(IEnumerator steps, out object? yielded)
    {
        yielded = null;
        try
        {
            if (!steps.MoveNext())
            {
                return false;
            }

            yielded = steps.Current;
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    private void WaitFor(object? yielded)
    {
        var wait = yielded as Wait;
        awaited = yielded is Routine { IsDone: false } other ? other : null;
        moment = wait?.Moment ?? Moment.Frame;
        // Seconds(0.5) yielded in frame 10 at time 3 resumes no earlier than frame 11 and time
        // 3.5. The other moments have no frame limit, so they can still come within this frame.
        notBeforeFrame = moment == Moment.Frame ? App.Time.Frame + 1 : 0;
        notBeforeTime = App.Time.Exact + (wait?.Duration ?? 0);
    }

    private void EndInnermost()
    {
        try
        {
            (nested.Pop() as IDisposable)?.Dispose();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
