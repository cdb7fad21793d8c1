/*
 * Keeps routines in starting order and resumes them in two passes, the second at the end of the
 * frame. Ended ones stay listed until that second pass removes them, so indexes hold while steps
 * run.
 */
namespace Tundrel.Engine;

/// <summary>Steps every running routine, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");
            return routine;
        }
        // Listed before its first step, so that StopAll called from within that step reaches it.
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        // The count is fixed first: a routine started during the pass has already taken its first
        // step and waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeAtEndOfFrame();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
