namespace Ringhold.Game;

/// <summary>The lasting upgrades that are bought with gold between runs: base stats by level, and ten perks.</summary>
public sealed partial class TechTreeManager : SceneSingleton<TechTreeManager>
{
    /// <summary>The key of the stored record, and of the level table.</summary>
    public const string PlayerDataKey = "TechTree";

    private const string MissionKey = "TechTreeLevel";

    /// <summary>Seconds between reading the table and reading the record.</summary>
    private const float RecordDelay = 3f;

    private readonly SavedRecord<PlayerTechTreeLevel> record = new(PlayerDataKey, "Tech Tree Data Saved")
    {
        Merge = (_, stored) => Instance.WithinTheTree(stored),
    };
    private readonly Claim purchase = new();

    public required TechTreeSettingSO techTreeSettingSo { get; init; }

    /// <summary>Reads the level table from the game's files instead of title data.</summary>
    public bool readLocal { get; init; } = true;

    public Dictionary<int, TechTreeLevel> TechTreeLevels { get; private set; } = [];

    public PlayerTechTreeLevel playerTechTreeLevel => record.Value;

    public int PlayerLevel => playerTechTreeLevel.currentLevel;

    /// <summary>The table and the record have been read. Nothing is on sale before.</summary>
    public bool IsLoaded => record.IsLoaded;

    public bool isUpgrading => purchase.IsPending;

    /// <summary>Raised when the base stats have been set from the record.</summary>
    public Signal StatsChanged { get; } = new();

    public void OnLogin() => LoadTechTreeData();

    public void LoadTechTreeData() =>
        TitleDataFetcher.ReadTable<Dictionary<int, TechTreeLevel>>(PlayerDataKey, readLocal, table =>
        {
            TechTreeLevels = table;
            After(RecordDelay, GetPlayerData);
        });

    public void GetPlayerData() => record.Load();

    public bool PlayerUnlockedATK() => playerTechTreeLevel.unlockAtk;

    public bool PlayerUnlockedHP() => playerTechTreeLevel.unlockHp;

    public bool PlayerUnlockedDEF() => playerTechTreeLevel.unlockDef;

    /// <summary>True only for a bought node of the level that is on sale.</summary>
    public bool CheckIfThisLevelUpgradeIsUnlocked(int level, TechTreeUpgradeType techTreeUpgradeType) =>
        level == PlayerLevel && playerTechTreeLevel.Owns(techTreeUpgradeType, level);

    /// <summary>The gold that a node costs; null for a node that the tree does not have.</summary>
    public int? PriceOf(TechTreeUpgradeType type, int level) => type == TechTreeUpgradeType.Special
        ? techTreeSettingSo.specialUpgradeCosts.Cast<int?>().ElementAtOrDefault(level - 1)
        : TechTreeLevels.GetValueOrDefault(level)?.GoldCostPerLevel;

    public bool IsOnSale(TechTreeUpgradeType type, int level) =>
        IsLoaded && playerTechTreeLevel.IsOnSale(type, level) && PriceOf(type, level) is not null;

    /// <summary>Whether the player has the gold for any node that is on sale.</summary>
    public bool CanBuySomething() => Enum.GetValues<TechTreeUpgradeType>().Any(type =>
    {
        var level = type == TechTreeUpgradeType.Special ? playerTechTreeLevel.currentSpecialLevel : PlayerLevel;
        return IsOnSale(type, level) && PriceOf(type, level) <= PlayerStats.Currencies.GetCurrency(CurrencyType.GD);
    });

    /// <summary>Buys a node, if it is on sale. The gold and the record change together or not at all.</summary>
    /// <param name="level">The node's level, or a special node's number.</param>
    public void PerformUpgrade(TechTreeUpgradeType upgradeType, int level)
    {
        HideInfoPanels();
        if (!IsOnSale(upgradeType, level) || PriceOf(upgradeType, level) is not { } goldCost)
        {
            return;
        }

        var special = upgradeType == TechTreeUpgradeType.Special;
        var levelBefore = PlayerLevel;
        purchase.Run(
            () =>
            {
                PlayerCurrencyManager.SetPlayerVirtualCurrency(
                    nameof(CurrencyType.GD), goldCost, CurrencyEditMode.Subtract);
                record.Change(progress => progress.Buy(upgradeType));
            },
            () =>
            {
                Log.Info(special ? "Special Upgrade Done" : "Upgrade Done");
                PlayProgressEffect();
                if (PlayerLevel > levelBefore)
                {
                    ReportLevel();
                }
            },
            _ => Log.Error(special ? "ERROR!!!!!! On Special Upgrade" : "ERROR!!!!!!"));
    }

    /// <summary>
    /// A record that lies past the tree, which only a hand edit makes, would own nodes and perks that the tree does not
    /// have; it is set aside as a record that cannot be read. The table is read before the record.
    /// </summary>
    /// <exception cref="InvalidDataException">It does.</exception>
    public PlayerTechTreeLevel WithinTheTree(PlayerTechTreeLevel stored)
    {
        // Once the last level's nodes are bought, the level after it is the current one.
        var levels = TechTreeLevels.Keys.DefaultIfEmpty(0).Max();
        var perks = techTreeSettingSo.techTreeSpecialUpgradesList.Count;
        var isWithin = stored.currentLevel >= 1
            && stored.currentLevel <= levels + 1
            && stored.currentSpecialLevel >= 0
            && stored.currentSpecialLevel <= perks;
        return isWithin ? stored : throw new InvalidDataException(
            $"The level {stored.currentLevel} and the perk {stored.currentSpecialLevel} lie past the tree's "
            + $"{levels} levels and {perks} perks.");
    }

    public void TestStats() => Log.Info(
        $"Def : {PlayerStats.CurrentDef} Attack : {PlayerStats.CurrentAttack}Health : {PlayerStats.CurrentHealth}");

    protected override void OnCreate()
    {
        record.Changed.Bind(ApplyStats, UpdateUI, StatsChanged.Raise);
        SetupTechTreeLevels();
    }

    /// <summary>Each base stat is the sum up to the last level at which its node was bought.</summary>
    private void ApplyStats()
    {
        TechTreeLevel? LastBought(TechTreeUpgradeType type) => TechTreeLevels
            .Where(row => playerTechTreeLevel.Owns(type, row.Key))
            .OrderBy(row => row.Key)
            .LastOrDefault().Value;

        LastBought(TechTreeUpgradeType.ATK)?.UpgradeATK();
        LastBought(TechTreeUpgradeType.HP)?.UpgradeHP();
        LastBought(TechTreeUpgradeType.DEF)?.UpgradeDEF();
    }

    private void ReportLevel()
    {
        AllAchievementsSystem.AllTime.SetAchievementProgress(MissionKey, PlayerLevel);
        BackendGameLog.Instance.UpdateAchievement(MissionKey, PlayerLevel);
        GameServicesAchievementsManager.UpdateTechAchievements(PlayerLevel);
        Log.Info($"Player has progressed to Level {PlayerLevel}");
    }
}
