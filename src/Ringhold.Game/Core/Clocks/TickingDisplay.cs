namespace Ringhold.Game;

/// <summary>A label that shows a time, renewed once a second until it ends or is hidden. All times are UTC.</summary>
public abstract class TickingDisplay(string prefix) : Component
{
    private Routine? ticking;

    public required Label timeText { get; init; }

    /// <summary>Stands before the time, with a space between them.</summary>
    public string textToShowWithTime { get; init; } = prefix;

    /// <summary>Set whenever it is not ticking.</summary>
    public bool stopUpdating { get; protected set; } = true;

    /// <summary>Hours, minutes and seconds, as in "01h 30m 00s". Whole days are left out.</summary>
    public static string HoursMinutesSeconds(TimeSpan time) =>
        $"{time.Hours:D2}h {time.Minutes:D2}m {time.Seconds:D2}s";

    protected abstract void Tick();

    protected void StartTicking()
    {
        stopUpdating = false;
        ticking?.Stop();
        ticking = StartRoutine(TickEverySecond());
    }

    protected void Show(string time) => timeText.Text = $"{textToShowWithTime} {time}";

    protected override void OnDeactivate() => stopUpdating = true;

    private IEnumerator<Wait> TickEverySecond()
    {
        while (!stopUpdating)
        {
            Tick();
            yield return Wait.Seconds(1f);
        }
    }
}
