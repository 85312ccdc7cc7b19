namespace Ringhold.Game;

/// <summary>Counts the days, and on the last day the hours and minutes, to the end of a period.</summary>
public abstract class EndOfPeriodDisplay(string prefix) : TickingDisplay(prefix)
{
    protected static TimeSpan LastSecond => new(23, 59, 59);

    public static string FormatTime(TimeSpan remaining) => remaining.Days >= 1
        ? $"{remaining.Days} day{(remaining.Days == 1 ? "" : "s")}"
        : $"{remaining.Hours:D2}:{remaining.Minutes:D2}";

    /// <summary>Whether it goes on to the next period once this one has ended, instead of stopping.</summary>
    public bool StartsOver { get; init; }

    protected abstract DateTime EndOfPeriod(DateTime current);

    protected override void OnActivate() => StartTicking();

    protected override void Tick()
    {
        var remaining = EndOfPeriod(Time.UtcNow) - Time.UtcNow;
        Show(FormatTime(remaining));
        stopUpdating = remaining <= TimeSpan.Zero && !StartsOver;
    }
}

public sealed class EndOfWeekTimeDisplay() : EndOfPeriodDisplay("")
{
    /// <summary>Gives, for the present time, the day whose next Saturday ends the count.</summary>
    public Func<DateTime, DateTime> CountsFrom { get; init; } = now => now;

    /// <summary>The end of the next Saturday; on a Saturday, of the one a week later.</summary>
    public static DateTime GetEndOfWeek(DateTime current)
    {
        var days = DayOfWeek.Saturday - current.DayOfWeek;
        return current.Date.AddDays(days > 0 ? days : 7) + LastSecond;
    }

    protected override DateTime EndOfPeriod(DateTime current) => GetEndOfWeek(CountsFrom(current));
}

public sealed class EndOfMonthTimeDisplay() : EndOfPeriodDisplay("End of Month : ")
{
    protected override DateTime EndOfPeriod(DateTime current) =>
        current.Date.AddDays(DateTime.DaysInMonth(current.Year, current.Month) - current.Day) + LastSecond;
}
