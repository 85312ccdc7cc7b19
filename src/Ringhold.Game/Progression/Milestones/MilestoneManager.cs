namespace Ringhold.Game;

/// <summary>The login-day track: a threshold every second day, in pages of five with the same rewards.</summary>
public sealed class MilestoneManager() : AbstractMilestoneManager("dailyLoginMileStones")
{
    public const int TilesPerPage = 5;

    private const int DaysPerTile = 2;
    private const int DaysPerPage = TilesPerPage * DaysPerTile;

    protected override float Fill => (Milestones.currentProgress - PageBase) / (float)DaysPerPage;

    /// <summary>A page turns once all of its tiles have been claimed.</summary>
    private int PageBase => Milestones.currentRewards.Count / TilesPerPage * DaysPerPage;

    public override void LoadMilestonesData() =>
        Saved.Load(() => Saved.Change(data => data.currentProgress = DailyLoginManager.TotalLogInDays));

    protected override int ThresholdOf(int tileIndex) => PageBase + DaysPerTile * (tileIndex + 1);

    /// <summary>This track pays by code and converts no hours.</summary>
    protected override Payout PayoutOf(RewardData reward) => reward.rewards.Aggregate(
        new Payout(),
        (payout, line) => line.currency is { } currency ? payout.Add(currency.currencyCode, line.amount) : payout);
}
