/*
 * Counts points towards evenly spaced thresholds, by default 100, 200, 300 and so on, and drops
 * points and claims together when it starts over.
 */
namespace Ringhold.Game;

/// <summary>The track of the points that missions or training waves pay.</summary>
public class PointsMilestoneManager(string dataKey) : AbstractMilestoneManager(dataKey)
{
    public int pointsGapBetweenMilestones { get; init; } = 100;

    /// <summary>
    /// Needs at least one reward. The bar lines up with the tiles while the last target equals the
    /// last threshold.
    /// </summary>
    protected override float Fill => Milestones.currentProgress / (float)milestoneRewards[^1].target;

    public void AddPoints(int pointsToAdd) => Saved.Change(data => data.currentProgress += pointsToAdd);

    public void StartOver() => Saved.Replace(_ => new MilestoneData());

    protected override int ThresholdOf(int tileIndex) => pointsGapBetweenMilestones * (tileIndex + 1);

    protected override Payout PayoutOf(RewardData reward) => Payout.Of(reward.rewards);
}
