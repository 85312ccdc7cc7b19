namespace Ringhold.Engine;

public abstract partial class Component
{
    /// <summary>Raised to stop all routines at once: a routine lives only as long as this number stays.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps at once up to their first wait. Hiding the node stops them without clean-up; on a hidden node
    /// they do not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>A routine that waits some seconds and then makes one call.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(CallAfter(seconds, action));

    public void StopAllRoutines() => RoutineGeneration++;

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
