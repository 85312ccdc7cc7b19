namespace Ringhold.Game;

/// <summary>The stored state of one row of the login calendar.</summary>
public sealed class ClaimData
{
    /// <summary>Counted from 0.</summary>
    public List<int> claimedDays { get; init; } = [];

    public bool hasClaimedToday { get; set; }

    /// <summary>
    /// The server's count of login days when the row last turned to a new day; none in rows stored before it was kept.
    /// A row that lags behind that count has missed its new day, as when its save failed and the game was closed.
    /// </summary>
    public int? loginDay { get; init; }

    /// <summary>Whether that day is the next of the row.</summary>
    public bool CanClaimForToday(int day) =>
        day >= 0 && !claimedDays.Contains(day) && Enumerable.Range(0, day).All(claimedDays.Contains);

    public void ClaimForToday(int day)
    {
        if (!claimedDays.Contains(day))
        {
            claimedDays.Add(day);
            hasClaimedToday = true;
        }
    }

    public void ResetClaim() => hasClaimedToday = false;
}
