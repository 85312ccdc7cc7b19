namespace Ringhold.Services;

/// <summary>
/// What happens once a day. Days begin at midnight UTC, and one that has been counted never returns; but a day kept
/// from a clock that ran more than a day ahead gives way to today, or the gifts would stop until that day came.
/// </summary>
internal sealed class LoginCalendar(PlayerStore player, TimeProvider clock, Action<string> warn)
{
    private const string LastLoginDay = "last login day";
    private const string ConsecutiveDays = "consecutive login days";
    private const string TotalDays = "total login days";
    private const string LastFreeReviveDay = "last free revive day";

    /// <summary>The last day that a date can hold; a day, or a count of days, beyond it was never the game's.</summary>
    private static readonly int LastDay = DateOnly.MaxValue.DayNumber;

    public bool CanReviveForFree => DayOf(LastFreeReviveDay, "last free revive") is not { } day || day < Today;

    private int Today => DayOf(clock.GetUtcNow().UtcDateTime);

    /// <summary>The first day ever counts 1 in a row; the day after a missed one counts 0.</summary>
    public (long Consecutive, long Total, bool IsNewDay) CheckIn()
    {
        var today = Today;
        var lastDay = DayOf(LastLoginDay, "last login") ?? today - 1;
        var consecutive = player.GetCounter(ConsecutiveDays, 0, LastDay) ?? 0;
        var total = player.GetCounter(TotalDays, 0, LastDay) ?? 0;
        if (today > lastDay)
        {
            consecutive = today == lastDay + 1 ? consecutive + 1 : 0;
            player.SetCounter(LastLoginDay, today);
            player.SetCounter(ConsecutiveDays, consecutive);
            player.SetCounter(TotalDays, ++total);
        }

        return (consecutive, total, today > lastDay);
    }

    public void RecordFreeRevive(DateTime utc) => player.SetCounter(LastFreeReviveDay, DayOf(utc));

    private static int DayOf(DateTime utc) => DateOnly.FromDateTime(utc).DayNumber;

    /// <summary>The stored day, with one that lies more than a day ahead brought back to today.</summary>
    private long? DayOf(string counter, string name)
    {
        var today = Today;
        var stored = player.GetCounter(counter, 0, LastDay);
        if (stored is not { } day || day - today <= 1)
        {
            return stored;
        }

        warn($"The clock is more than a day behind the {name} day, {DateOnly.FromDayNumber((int)day):yyyy-MM-dd}; "
            + "it counts from today, with nothing for the gap.");
        player.SetCounter(counter, today);
        return today;
    }
}
