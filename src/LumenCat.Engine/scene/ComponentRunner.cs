/*
 * Keeps one list of running components for each repeating phase, and a queue of those still to be
 * started. Component.Refresh reports a switch on or off through Changed, just before it runs the
 * enable or disable handler. Run starts whatever is queued and then walks the phase's list, so
 * OnStart comes before a component's first update.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LumenCat.Engine;

/// <summary>The handlers of a component; each is named "On" plus the phase.</summary>
internal enum Phase
{
    Create,
    Enable,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}

/// <summary>Starts and updates a scene's running components, in the order in which they were enabled.</summary>
internal sealed class ComponentRunner
{
    private static readonly Phase[] Repeating = [Phase.FixedStep, Phase.Update, Phase.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Phase[]> Handled = new();

    private readonly Dictionary<Phase, List<Component?>> listeners = Repeating.ToDictionary(phase => phase, _ => new List<Component?>());
    private readonly Queue<Component> unstarted = new();

    public void Changed(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
        {
            unstarted.Enqueue(component);
        }

        foreach (var phase in Handled.GetOrAdd(component.GetType(), PhasesOf))
        {
            var list = listeners[phase];
            if (component.IsRunning)
            {
                list.Add(component);
            }
            else if (list.IndexOf(component) is >= 0 and var index)
            {
                // The list may be in use; the gap closes at its next run.
                list[index] = null;
            }
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice; this test
            // lets only one entry start it.
            if (component.IsRunning && !component.IsStarted)
            {
                component.IsStarted = true;
                component.Run(Phase.Start);
            }
        }
    }

    public void Run(Phase phase)
    {
        StartPending();
        var list = listeners[phase];
        list.RemoveAll(component => component is null);
        // With the count fixed first, a component that a handler enables is appended but waits for
        // the phase's next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i]?.Run(phase);
        }
    }

    /// <summary>
    /// An override's declaring type is the subclass, so handlers left empty in Component are never
    /// listed or called.
    /// </summary>
    private static Phase[] PhasesOf(Type type) =>
        [.. Repeating.Where(phase => type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))];
}
