using System.Globalization;

namespace Ringhold.Game;

/// <summary>The sentry, which earns gold and experience by the full hour and blueprints by four, for a day.</summary>
public sealed partial class AFKManager : Component
{
    private const int MostHours = 24;
    private const int MinutesPerHour = 60;
    private const int HoursPerBlueprints = 4;
    private const int AdsRewardHours = 4;
    private const string AdButtonKey = "AFKADs";

    private readonly Claim claim = new();
    private readonly Claim adClaim = new();
    private Routine? RewardCalculationCR;

    public required IdleView View { get; init; }

    /// <summary>The full hours that a claim would pay for now.</summary>
    private int EarnedHours => (int)Math.Min(Elapsed.TotalHours, MostHours);

    private bool CanClaim => EarnedHours > 0 && !claim.IsPending;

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

    /// <summary>
    /// Pays the full hours and moves the clock on by as much, so that the part of an hour goes on counting. Only time
    /// past the day's cap, which earns nothing, is dropped.
    /// </summary>
    public void ClaimReward()
    {
        if (!CanClaim || lastClaimTimeCache is not { } lastClaim)
        {
            return;
        }

        var hours = EarnedHours;
        var paidUntil = Elapsed.TotalHours >= MostHours ? Time.UtcNow : lastClaim.AddHours(hours);
        var carried = (blueprintHours + hours) % HoursPerBlueprints;
        Pay(claim, Earnings(hours), mark: () =>
        {
            SaveLastClaimTime(paidUntil, carried);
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
                EarningsOf(AdsRewardHours, AdsRewardHours),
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

    protected override void OnUpdate()
    {
        if (GiveWayToTheClock())
        {
            StartRewardCalculationRoutine();
        }

        afktest();
    }

    private static string RateText(int perHour)
    {
        // Rounded, because the sum of the passes' fractions is not exact in binary.
        var bonus = Math.Round(MonthlySubscriptionPacks.sentryRewardsPercent * (double)perHour, 2);
        return bonus > 0
            ? $"{perHour}<color=green>+{bonus.ToString(CultureInfo.InvariantCulture)}</color>/hr"
            : $"{perHour}/hr";
    }

    /// <param name="blueprintHours">Hours toward blueprints, which come by four full ones.</param>
    private static (int Gold, int Xp, int Blueprints) EarningsOf(int hours, int blueprintHours)
    {
        var rates = GetRewardsForChapter(0);
        var blueprints = blueprintHours / HoursPerBlueprints * rates.bpPer4Hours;
        return (hours * rates.goldPerHour, hours * rates.xpPerHour, blueprints);
    }

    /// <summary>
    /// What a claim pays for these hours, with the passes' bonus and the hours carried toward blueprints.
    /// </summary>
    private (int Gold, int Xp, int Blueprints) Earnings(int hours)
    {
        var (gold, xp, blueprints) = EarningsOf(hours, blueprintHours + hours);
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
        var (gold, xp, blueprints) = Earnings(EarnedHours);
        View.UpdateRewardUI(gold, xp, blueprints);

        // Until the first full hour nothing can be claimed, so that is what the player waits for.
        var isCounting = lastClaimTimeCache is not null && EarnedHours == 0;
        View.UpdateRewardUI(remainingMinutes: isCounting ? MinutesPerHour - Elapsed.TotalMinutes : 0);
        View.claimButton.Interactable = CanClaim;
        View.AdsButton.Interactable = View.AdsNotification.Active = View.AdVFX.Active = CanClaimAd;

        // The passes' bonus is not paid on these hours, which the rates above include.
        View.AdsTerms.Text = !CooldownManager.IsLoaded || CooldownManager.CanPerformAction(AdButtonKey)
            ? "at the base rate"
            : "again in " + CooldownManager.GetRemainingTimeFormatted(AdButtonKey);
    }
}
