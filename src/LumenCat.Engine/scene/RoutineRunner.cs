/*
 * Owns the scene's list of routines: Start runs the first step at once, and Resume steps those due
 * at a given moment, then those whose awaited routine has ended. Finished routines leave the list
 * only when Resume begins, so stopping one never shifts the others.
 */
using System.Collections;

namespace LumenCat.Engine;

/// <summary>Resumes a scene's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> due = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive)
        {
            Log.Error($"The routine {steps.GetType().Name} cannot start on the hidden object \"{owner.Object}\".");
            // Gives the caller a handle that is already done, and takes back the owner's count.
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so StopAll finds it if that step hides the owner.
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    public void Resume(Moment moment)
    {
        routines.RemoveAll(routine => routine.IsDone);
        due.Clear();
        foreach (var routine in routines)
        {
            if (routine.IsDue(moment))
            {
                due.Add(routine);
            }
        }

        foreach (var routine in due)
        {
            // An earlier step may have stopped this one.
            if (!routine.IsDone)
            {
                routine.Step();
            }
        }

        // Searches afresh after each step, as that may release another: if A awaits B and B awaits
        // C, the end of C can finish all three in one call.
        while (routines.Find(routine => routine.IsReleased) is { } released)
        {
            released.Step();
        }
    }
}
