namespace Ringhold.Game;

/// <summary>Shows on its label what is left of a cooldown, and nothing once that is over.</summary>
public sealed class CooldownTimerUI : Component
{
    /// <summary>Its own label when none is given.</summary>
    public Label? text { get; set; }

    public required string actionId { get; init; }

    /// <summary>Hours, minutes and seconds, as in "01h 02m 03s"; a whole day reads "24h 00m 00s".</summary>
    public static string Format(TimeSpan remaining) => remaining >= TimeSpan.FromDays(1)
        ? $"{(int)remaining.TotalHours:D2}h {remaining.Minutes:D2}m {remaining.Seconds:D2}s"
        : TickingDisplay.HoursMinutesSeconds(remaining);

    protected override void OnCreate() => text ??= Node.Find<Label>();

    protected override void OnUpdate()
    {
        if (text is null)
        {
            Log.Error("MISSING TEXT FOR COOLDOWN TIMER UI: " + Node.Name);
            return;
        }

        text.Enabled = CooldownManager.IsLoaded && !CooldownManager.CanPerformAction(actionId);
        if (text.Enabled)
        {
            var end = CooldownManager.GetLastActionTime(actionId)
                .AddSeconds(CooldownManager.GetCooldownDuration(actionId));
            text.Text = Format(end - Time.UtcNow);
        }
    }
}
