namespace Ringhold.Game;

/// <summary>What a cell of the growth pass gives.</summary>
public sealed record GrowthPassReward(CurrencyType mCurrencyType, int rewardQuantity);

/// <summary>A rung of the growth pass: the account level that it needs, and the rewards of its two tracks.</summary>
public sealed record GrowthPassLevel(int levelNumber, GrowthPassReward free, GrowthPassReward paid);

/// <summary>The screen of the growth pass, a ladder of rewards by account level. Both tracks are open.</summary>
public sealed class GrowthPassController : Component
{
    private const string FreeRewardsKey = "FreeGrowthPass";
    private const string PaidRewardsKey = "PaidGrowthPass";
    private const string SavedMessage = "GrowthPass Data save";

    // The levels that have been claimed on each track, in the order of their claims.
    private readonly SavedRecord<List<int>> FreeInstances = new(FreeRewardsKey, SavedMessage);
    private readonly SavedRecord<List<int>> PaidInstances = new(PaidRewardsKey, SavedMessage);

    private readonly List<GrowthPassInstance> growthPassInstances = [];

    public required IReadOnlyList<GrowthPassLevel> Levels { get; init; }

    /// <summary>Makes a level's row and puts it into the list.</summary>
    public required Func<GrowthPassLevel, GrowthPassInstance> AddRow { get; init; }

    public required ScrollView List { get; init; }

    private bool IsLoaded => FreeInstances.IsLoaded && PaidInstances.IsLoaded;

    public void OnLogin() => LoadClaimData(OnEnableCalls);

    public bool CheckIfAnyRewardAvailable() => IsLoaded && Levels.Any(level => IsOnOffer(level.levelNumber));

    public void SaveClaimData()
    {
        PaidInstances.Save();
        FreeInstances.Save();
    }

    /// <summary>Brings every row up to date.</summary>
    public void OnEnableCalls()
    {
        foreach (var row in growthPassInstances)
        {
            row.SetLockState(IsLoaded && IsReached(row.levelNumber), FreeInstances, PaidInstances);
        }
    }

    protected override void OnCreate()
    {
        FreeInstances.Changed.Bind(OnEnableCalls);
        PaidInstances.Changed.Bind(OnEnableCalls);
    }

    protected override void OnActivate()
    {
        SetupScreen();
        OnEnableCalls();
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(OnEnableCalls);
        var next = growthPassInstances.Find(row => IsOnOffer(row.levelNumber) || !IsReached(row.levelNumber));
        After(0f, () => List.ScrollTo((next ?? growthPassInstances[^1]).Node, jump: true));
    }

    protected override void OnDeactivate() => PlayerCurrencyManager.OnVirtualCurrencyFetched.Remove(OnEnableCalls);

    private static bool IsReached(int level) => PlayerXPManager.Instance.PlayerLevel >= level;

    private bool IsOnOffer(int level) =>
        IsReached(level) && !(FreeInstances.Value.Contains(level) && PaidInstances.Value.Contains(level));

    private void LoadClaimData(Action onDataPulled) => FreeInstances.Load(() => PaidInstances.Load(onDataPulled));

    /// <summary>The long list is built when it is first looked at.</summary>
    private void SetupScreen()
    {
        foreach (var level in Levels.Skip(growthPassInstances.Count))
        {
            growthPassInstances.Add(AddRow(level));
            growthPassInstances[^1].SetInstance();
        }
    }
}
