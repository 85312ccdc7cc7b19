/*
 * Shows the time since a given start through the inherited one-second loop, which
 * StartElapsedTimeTracking sets going. A call while the node is not active in the scene changes
 * nothing.
 */
namespace Ringhold.Game;

/// <summary>Counts up from a moment, for one day at most.</summary>
public sealed class ElapsedTimeDisplay() : TickingDisplay("Time Gone By: ")
{
    public DateTime startTime { get; private set; }

    /// <summary>Raised every second of the first day.</summary>
    public new Signal OnUpdate { get; } = new();

    public void StartElapsedTimeTracking(DateTime startingTime)
    {
        if (Node.ActiveInScene)
        {
            startTime = startingTime;
            Enabled = true;
            StartTicking();
        }
    }

    protected override void Tick()
    {
        // A start that lies ahead of the clock shows as 00:00:00.
        var elapsed = Time.UtcNow > startTime ? Time.UtcNow - startTime : TimeSpan.Zero;
        if (elapsed.Days > 0)
        {
            // Written without Show, so the prefix is left out; the loop then ends and OnUpdate is
            // not raised.
            timeText.Text = "Max 24 Hr";
            stopUpdating = true;
            return;
        }

        Show($"{elapsed.Hours:D2}:{elapsed.Minutes:D2}:{elapsed.Seconds:D2}");
        OnUpdate.Raise();
    }
}
