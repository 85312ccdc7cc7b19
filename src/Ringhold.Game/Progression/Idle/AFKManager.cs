using System.Globalization;

namespace Ringhold.Game;

/// <summary>The sentry, which earns gold and experience by the full hour and blueprints by four, for a day.</summary>
public sealed partial class AFKManager : Component
{
    private const int MinutesToFirstClaim = 10;
    private const int MostHours = 24;
    private const int HoursPerBlueprints = 4;
    private const int AdsRewardHours = 4;
    private const string AdButtonKey = "AFKADs";

    private readonly Claim claim = new();
    private readonly Claim adClaim = new();
    private Routine? RewardCalculationCR;

    public required IdleView View { get; init; }

    private bool CanClaim => Elapsed.TotalMinutes >= MinutesToFirstClaim && !claim.IsPending;

    private bool CanClaimAd => !adClaim.IsPending && CooldownManager.CanPerformAction(AdButtonKey);

    public static bool CheckForClearingChapter1() => PlayerStats.CurrentChapter > 1;

    public void OnPanelOpen()
    {
        View.Screen.Show();
        var rates = GetRewardsForChapter(0);
        View.goldHeader.Text = RateText(rates.goldPerHour);
        View.xpHeader.Text = RateText(rates.xpPerHour);
        CalculateReward();
        GetLastClaimTime();
    }

    public void OnPanelClose()
    {
        StopRewardCalculationRoutine();
        View.Screen.Hide();
    }

    /// <summary>Pays what has been earned and restarts the clock; the part of an hour is forfeited.</summary>
    public void ClaimReward()
    {
        if (!CanClaim)
        {
            return;
        }

        Pay(claim, Earnings(), mark: () =>
        {
            SetLastClaimToNow();
            AllAchievementsSystem.CountDailyAndWeekly("ClaimSentry");
        });
    }

    /// <summary>Once a day: a few hours' worth without the passes' bonus, and without touching the clock.</summary>
    public void ClaimAdRewards() => AdsManager.Ads.ShowAd(() =>
    {
        if (CanClaimAd)
        {
            Pay(
                adClaim,
                EarningsOf(AdsRewardHours),
                mark: () => CooldownManager.PerformAction(AdButtonKey, CooldownManager.OneDay));
        }
    });

    /// <summary>Dresses the menu's entry, which opens once the first chapter has been cleared.</summary>
    public void afktest()
    {
        var isUnlocked = CheckForClearingChapter1();
        View.Entry.Interactable = isUnlocked;
        View.clearNotice.Active = !isUnlocked;
        View.notifyImage.Active = isUnlocked && Elapsed.TotalHours >= 1;
    }

    protected override void OnCreate()
    {
        View.Entry.Clicked.Bind(OnPanelOpen);
        View.Closed.Bind(OnPanelClose);
        View.claimButton.Clicked.Bind(ClaimReward);
        View.AdsButton.Clicked.Bind(ClaimAdRewards);
    }

    protected override void OnUpdate() => afktest();

    private static string RateText(int perHour)
    {
        // Rounded, because the sum of the passes' fractions is not exact in binary.
        var bonus = Math.Round(MonthlySubscriptionPacks.sentryRewardsPercent * (double)perHour, 2);
        return bonus > 0
            ? $"{perHour}<color=green>+{bonus.ToString(CultureInfo.InvariantCulture)}</color>/hr"
            : $"{perHour}/hr";
    }

    private static (int Gold, int Xp, int Blueprints) EarningsOf(int hours)
    {
        var rates = GetRewardsForChapter(0);
        return (hours * rates.goldPerHour, hours * rates.xpPerHour, hours / HoursPerBlueprints * rates.bpPer4Hours);
    }

    private (int Gold, int Xp, int Blueprints) Earnings()
    {
        var (gold, xp, blueprints) = EarningsOf((int)Math.Min(Elapsed.TotalHours, MostHours));
        return (MonthlySubscriptionPacks.WithBonus(gold), MonthlySubscriptionPacks.WithBonus(xp), blueprints);
    }

    private void Pay(Claim source, (int Gold, int Xp, int Blueprints) earnings, Action mark)
    {
        var payout = new Payout()
            .Add(CurrencyType.GD, earnings.Gold)
            .Add(CurrencyType.XP, earnings.Xp)
            .Add(CurrencyType.RB, earnings.Blueprints);
        source.Pay(
            payout,
            mark,
            onPaid: () =>
            {
                payout.Burst();
                CalculateReward();
            },
            onFailed: _ =>
            {
                Log.Error("FAAAIIILLLEEEEED !!!!!");
                CalculateReward();
            });
        CalculateReward();
    }

    private void StartRewardCalculationRoutine()
    {
        StopRewardCalculationRoutine();
        if (lastClaimTimeCache is { } lastClaim && View.Screen.Active)
        {
            View.ElapsedTimeDisplay.StartElapsedTimeTracking(lastClaim);
            RewardCalculationCR = StartRoutine(RewardCalculationRoutine());
        }
    }

    private void StopRewardCalculationRoutine() => RewardCalculationCR?.Stop();

    private IEnumerator<Wait> RewardCalculationRoutine()
    {
        while (true)
        {
            CalculateReward();
            yield return Wait.Seconds(1f);
        }
    }

    private void CalculateReward()
    {
        var (gold, xp, blueprints) = Earnings();
        View.UpdateRewardUI(gold, xp, blueprints);
        View.UpdateRewardUI(remainingMinutes: MinutesToFirstClaim - Elapsed.TotalMinutes);
        View.claimButton.Interactable = CanClaim;
        View.AdsButton.Interactable = View.AdsNotification.Active = View.AdVFX.Active = CanClaimAd;
    }
}
