namespace Ringhold.Game;

/// <summary>Shows on its label what is left of a cooldown, and nothing once that is over.</summary>
public sealed class CooldownTimerUI : Component
{
    public required string actionId { get; init; }

    protected override void OnUpdate()
    {
        var text = Node.Get<Label>();
        text.Enabled = CooldownManager.IsLoaded && !CooldownManager.CanPerformAction(actionId);
        if (text.Enabled)
        {
            var end = CooldownManager.GetLastActionTime(actionId)
                .AddSeconds(CooldownManager.GetCooldownDuration(actionId));

            // A whole day would read as no time at all.
            text.Text = TickingDisplay.HoursMinutesSeconds(end - Time.UtcNow - TimeSpan.FromTicks(1));
        }
    }
}
