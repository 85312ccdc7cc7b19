namespace Ringhold.Game;

/// <summary>The rewards of one row of the login calendar. The entry of the first day has the target 1.</summary>
public sealed class DailyRewardsSO : ImprovedDataAsset
{
    public required List<RewardData> dailyRewards { get; init; }

    public override void OnValidate()
    {
        base.OnValidate();
        if (dailyRewards.Index().Any(day => day.Item.target != day.Index + 1))
        {
            throw new InvalidDataException("The days' targets must count up from 1.");
        }
    }
}
