/*
 * Runs a new routine to its first wait, then resumes the listed ones phase by phase.
 */
namespace Ringhold.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        var frame = Time.Frame;
        // Routines started during this pass land beyond this count, so they wait for a later one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            routines[i].ResumeIfDue(phase, frame);
        }

        // Removing only after the loop keeps its indices valid; until then, ended routines ignore
        // being resumed.
        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
