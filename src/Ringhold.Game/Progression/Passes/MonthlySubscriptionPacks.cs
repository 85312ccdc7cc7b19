namespace Ringhold.Game;

/// <summary>The two monthly passes and the bonus that they give together.</summary>
public sealed class MonthlySubscriptionPacks : Component
{
    /// <summary>The fraction added to gold and experience that are earned by the hour.</summary>
    public static float sentryRewardsPercent { get; private set; }

    public required IAPItem monthly { get; init; }

    public required IAPItem superMonthly { get; init; }

    public static int WithBonus(int amount) => amount + (int)(sentryRewardsPercent * amount);

    protected override void OnCreate() =>
        sentryRewardsPercent = monthly.Terms.rewardPercent + superMonthly.Terms.rewardPercent;
}
