namespace Ringhold.Game;

/// <summary>A row of the level table: the experience that reaches the level, and where its bar starts.</summary>
public sealed record AccountLevel(int cumulativeXP, int xpRequired);

/// <summary>What reaching a level pays, by currency code; "BPrandom" is random blueprints.</summary>
public sealed record LevelReward(
    int level = 0,
    int GD = 0,
    int GM = 0,
    int BPrandom = 0,
    int GB = 0,
    int SK = 0,
    int GK = 0);

/// <summary>
/// The account level, which follows from the experience balance, and its rewards. The last level that has been paid is
/// the counter of the mission "PlayerLevel".
/// </summary>
public sealed class PlayerXPManager : SceneSingleton<PlayerXPManager>
{
    private const string dataKey = "AccountLevels";
    private const string levelupRewardsKey = "LevelupRewards";
    private const string Mission = "PlayerLevel";
    private const int HighestRewardedLevel = 50;
    private const float SecondsBetweenChecks = 1f;

    private OrderedDictionary<int, AccountLevel> xpData = [];
    private bool isPaying;

    public bool readLocal { get; init; } = true;

    public required Image xpBar { get; init; }

    public required Label currentLevelTxt { get; init; }

    /// <summary>While this holds, as during a run, a level-up waits.</summary>
    public Func<bool> IsHeld { get; set; } = () => false;

    public int PlayerXp => PlayerStats.Currencies.GetCurrency(CurrencyType.XP);

    public int PlayerLevel => CalculatePlayerLevel(PlayerXp);

    public void OnLogin()
    {
        xpData = [];
        TitleDataFetcher.ReadTable<OrderedDictionary<int, AccountLevel>>(dataKey, readLocal, table => xpData = table);
    }

    public int CalculatePlayerLevel(int currentXP)
    {
        var reached = 1;
        foreach (var (level, row) in xpData)
        {
            if (row.cumulativeXP > currentXP)
            {
                break;
            }

            reached = level;
        }

        return reached;
    }

    /// <summary>Where this level's bar starts and ends. At the last level the two are equal.</summary>
    public (int Start, int End) GetXpDetails()
    {
        var start = xpData.GetValueOrDefault(PlayerLevel)?.xpRequired ?? 0;
        return (start, xpData.GetValueOrDefault(PlayerLevel + 1)?.xpRequired ?? start);
    }

    /// <summary>Redraws the level and pays the levels that have been gained.</summary>
    public void OnXpUpdated()
    {
        var level = PlayerLevel;
        var (start, end) = GetXpDetails();
        currentLevelTxt.Text = $"{level}";
        xpBar.FillAmount = end > start ? Utils.Remap(PlayerXp, start, end, 0f, 1f) : level > 1 ? 1f : 0f;

        var missions = AllAchievementsSystem.AllTime;
        if (level > 1 && missions.IsReady && !IsHeld()
            && missions.GetAchievement(Mission) is { CurrentProgress1: var paid } && paid < level)
        {
            Pay(paid + 1, level, mark: () => missions.SetAchievementProgress(Mission, level), onPaid: () =>
            {
                GameServicesAchievementsManager.UpdateLevelAchievements(level);
                BackendGameLog.Instance.UpdateAchievement(Mission, level);
            });
        }
    }

    /// <summary>Pays the rewards of a range of levels, without recording them as paid.</summary>
    public void PlayerLevelupRewards(int startlevel, int endlevel) => Pay(startlevel, endlevel, null, null);

    protected override void OnActivate()
    {
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(OnXpUpdated);
        StartRoutine(CatchUp());
    }

    protected override void OnDeactivate() => PlayerCurrencyManager.OnVirtualCurrencyFetched.Remove(OnXpUpdated);

    private static Payout Total(Dictionary<int, LevelReward> table, int start, int end)
    {
        if (start <= 0 || end <= 0)
        {
            Log.Error("INVALID LEVEL UP NUMBER");
        }

        var isValid = Math.Min(start, end) > 0 && Math.Max(start, end) <= HighestRewardedLevel;
        var rows = table.Where(row => isValid ? row.Key >= start && row.Key <= end : row.Key == 1)
            .Select(row => row.Value).ToList();
        return new Payout()
            .Add(CurrencyType.GD, rows.Sum(row => row.GD))
            .Add(CurrencyType.GM, rows.Sum(row => row.GM))
            .Add(CurrencyType.GB, rows.Sum(row => row.GB))
            .Add(CurrencyType.SK, rows.Sum(row => row.SK))
            .Add(CurrencyType.GK, rows.Sum(row => row.GK))
            .Add(CurrencyType.RB, rows.Sum(row => row.BPrandom));
    }

    /// <summary>Picks up a level-up that had to wait, or whose payment failed.</summary>
    private IEnumerator<Wait> CatchUp()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            OnXpUpdated();
        }
    }

    private void Pay(int start, int end, Action? mark, Action? onPaid)
    {
        if (isPaying)
        {
            return;
        }

        isPaying = true;
        TitleDataFetcher.ReadTable<Dictionary<int, LevelReward>>(levelupRewardsKey, readLocal: false, table =>
        {
            var payout = Total(table, start, end);
            Transaction.Run(
                payout.Grant + mark,
                () =>
                {
                    isPaying = false;
                    LevelupRewardsPopUpManager.Instance.Show(PreRewardPopUp.Of(payout.Amounts));
                    onPaid?.Invoke();
                },
                message =>
                {
                    isPaying = false;
                    Log.Error("Error adjusting currencies: " + message);
                });
        });
        Log.Info("END of PlayerLevelupRewards");
    }
}
