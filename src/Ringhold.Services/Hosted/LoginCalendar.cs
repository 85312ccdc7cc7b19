namespace Ringhold.Services;

/// <summary>What happens once a day. Days begin at midnight UTC, and one that has been counted never returns.</summary>
internal sealed class LoginCalendar(PlayerStore player, TimeProvider clock)
{
    private const string LastLoginDay = "last login day";
    private const string ConsecutiveDays = "consecutive login days";
    private const string TotalDays = "total login days";
    private const string LastFreeReviveDay = "last free revive day";

    public bool CanReviveForFree => player.GetCounter(LastFreeReviveDay) is not { } day || day < Today;

    private int Today => DayOf(clock.GetUtcNow().UtcDateTime);

    /// <summary>The first day ever counts 1 in a row; the day after a missed one counts 0.</summary>
    public (long Consecutive, long Total, bool IsNewDay) CheckIn()
    {
        var today = Today;
        var lastDay = player.GetCounter(LastLoginDay) ?? today - 1;
        var consecutive = player.GetCounter(ConsecutiveDays) ?? 0;
        var total = player.GetCounter(TotalDays) ?? 0;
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
}
