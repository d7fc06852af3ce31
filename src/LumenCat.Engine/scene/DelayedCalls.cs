/*
 * Holds calls sorted by due time, so RunDue only has to look at the head of the list. Component
 * adds, cancels and queries entries by owner and method name, and NamedCall carries them out.
 */
namespace LumenCat.Engine;

/// <summary>A scene's pending calls by method name, kept in the order in which they fall due.</summary>
internal sealed class DelayedCalls
{
    private readonly List<(Component Owner, string Method, double Due, long AddedInFrame)> calls = [];

    public void Add(Component owner, string method, float seconds)
    {
        var due = App.Time.Exact + Math.Max(seconds, 0);
        // Equal times keep their order of adding: with calls due at 2, 5, 5 and 7, a new 5 goes in
        // at index 3.
        calls.Insert(calls.FindLastIndex(call => call.Due <= due) + 1, (owner, method, due, App.Time.Frame));
    }

    public void Cancel(Component owner, string? method)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
            {
                calls.RemoveAt(i);
            }
        }
    }

    public bool Has(Component owner, string method) => calls.Exists(call => call.Owner == owner && call.Method == method);

    public void RunDue()
    {
        // A call added in this frame waits for a later one, so a method that reschedules itself
        // with zero delay cannot loop here forever.
        while (calls.Count > 0 && App.Time.HasReached(calls[0].Due) && calls[0].AddedInFrame < App.Time.Frame)
        {
            var (owner, method, _, _) = calls[0];
            // Removed before it runs, so the method may add or cancel calls, its own name
            // included.
            calls.RemoveAt(0);
            if (!owner.Object.IsDestroyed && !NamedCall.TryInvoke(owner, method, null))
            {
                Log.Error($"{owner.GetType().Name} has no method {method} to call later.");
            }
        }
    }
}
