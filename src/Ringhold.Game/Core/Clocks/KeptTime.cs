using System.Globalization;

namespace Ringhold.Game;

/// <summary>
/// A time that the game keeps from the clock gives way to it, as the backend's energy and login day do. One that lies
/// ahead was kept while the clock ran ahead, or on a computer whose clock is later; left as it is, it would hold back
/// what it times until the clock caught up, for as long as a year. What the player may take once more for it is the
/// price of not locking out a clock that ran ahead.
/// </summary>
public static class KeptTime
{
    /// <summary>The kept moment, or now if it lies ahead of the clock; that is warned of.</summary>
    /// <param name="what">Names the moment in the warning.</param>
    public static DateTime NoLaterThanNow(DateTime kept, string what)
    {
        var now = Time.UtcNow;
        if (kept <= now)
        {
            return kept;
        }

        Warn($"{what}, {kept.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}", "it counts from now");
        return now;
    }

    /// <summary>Warns that a kept period started after the present one, which it has given way to.</summary>
    public static void WarnOfPeriod(string what, DateOnly kept)
    {
        var day = kept.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Warn($"{what}, which starts {day}", "its list starts afresh");
    }

    private static void Warn(string what, string instead) => Log.Warning($"The clock is behind {what}; {instead}.");
}
