namespace Ringhold.Engine;

/// <summary>
/// The handle of a started routine. Ask <see cref="IsRunning"/> instead of clearing handles by hand: it also turns
/// false when the node is hidden, so a pooled object never wakes up with a dead handle.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private long dueFrame;
    private Wait wait;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = owner.Node.ActiveInScene && !owner.IsDestroyed ? steps : null;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration;

    /// <summary>Ends the routine where it waits; nothing after that wait runs.</summary>
    public void Stop() => steps = null;

    internal void ResumeIfDue(RoutinePhase phase, long frame)
    {
        if (wait.Phase == phase && frame >= dueFrame)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || wait.Condition?.Invoke() == false || steps is not { } running)
            {
                return;
            }

            if (running.MoveNext())
            {
                wait = running.Current;
                dueFrame = wait.Phase == RoutinePhase.Timed ? Time.Frame + FramesIn(wait.Duration) : 0;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            World.Current.Report(exception);
        }
    }

    // The margin keeps a wait of exactly n frames from rounding up to n + 1.
    private static long FramesIn(float seconds) => (long)Math.Clamp(Math.Ceiling(seconds * 60.0 - 0.001), 1, 1e15);
}
