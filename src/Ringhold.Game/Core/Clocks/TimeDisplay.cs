/*
 * Shows what CooldownManager gives as left for one action id, from StartTimer until StopTimer is
 * called, the display is deactivated or no time is left.
 */
namespace Ringhold.Game;

/// <summary>Counts down a named cooldown.</summary>
public sealed class TimeDisplay() : TickingDisplay("")
{
    public string actionId { get; private set; } = "";

    public void StartTimer(string actionId)
    {
        this.actionId = actionId;
        StartTicking();
    }

    public void StopTimer() => stopUpdating = true;

    protected override void Tick()
    {
        timeText.Text = CooldownManager.GetRemainingTimeFormatted(actionId);
        stopUpdating = timeText.Text == Utils.NoTimeLeft;
    }
}
