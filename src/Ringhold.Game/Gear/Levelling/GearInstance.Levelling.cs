namespace Ringhold.Game;

// A level and its price change together or not at all, and the piece shows the level only once they have.
public sealed partial class GearInstance
{
    private const string GoldCode = nameof(CurrencyType.GD);

    /// <summary>Whether the piece is below its cap and the player can pay its next level.</summary>
    public bool CanLevelUp()
    {
        var (gold, blueprints) = GetUpgradeCosts();
        return level < GetLevelCap()
            && PlayerStats.Currencies.GetCurrency(CurrencyType.GD) >= gold
            && PlayerStats.Currencies.GetCurrency(Type.Blueprint()) >= blueprints;
    }

    public void SetGearUpgradeCosts(GameCurrencyUI goldCostUIText, GameCurrencyUI bluePrintCostUIText)
    {
        var (gold, blueprints) = GetUpgradeCosts();
        goldCostUIText.SetCost(gold);
        bluePrintCostUIText.SetCost(blueprints);
        Log.Info($"Gold costText: {gold}");
        Log.Info($"Blueprint costText: {blueprints}");
    }

    /// <summary>Buys one level. The caller has checked the cap.</summary>
    public void Upgrade(Action? onUpgraded, string blueprintType, Action? onFailed = null)
    {
        var (gold, blueprints) = GetUpgradeCosts();
        ChangeLevel(
            level + 1,
            new() { [GoldCode] = -gold, [blueprintType] = -blueprints },
            Succeed,
            onFailed,
            alongside: GearAchievements.FinishLevelingLesson);

        void Succeed()
        {
            GearAchievements.ReportLevelUp();
            onUpgraded?.Invoke();
        }
    }

    /// <summary>
    /// Buys as many levels as the balances allow. If that is none, it fails without sending anything.
    /// </summary>
    public void MaxUpgrade(
        int availableGold,
        int availableBlueprint,
        int maxLevelPossible,
        string blueprintType,
        Action? onUpgraded,
        Action? onFailed = null)
    {
        var (reached, blueprints, gold) = GetMaxUpgradeCosts(availableGold, availableBlueprint, maxLevelPossible);
        if (reached == level)
        {
            onFailed?.Invoke();
            return;
        }

        ChangeLevel(reached, new() { [GoldCode] = -gold, [blueprintType] = -blueprints }, onUpgraded, onFailed);
    }

    /// <summary>Goes back to level 1 for a full refund.</summary>
    public void LevelDown(Action? onLevelDown, string blueprintType, Action? onFailed = null)
    {
        var (gold, blueprints) = GetSpentCosts();
        ChangeLevel(1, new() { [GoldCode] = gold, [blueprintType] = blueprints }, ShowRefund, onFailed);

        void ShowRefund()
        {
            onLevelDown?.Invoke();
            RewardsPopUpManager.Instance.ShowRefunds(
                PreRewardPopUp.Of(this) with { Amount = 1 },
                PreRewardPopUp.Of(GoldCode, gold),
                PreRewardPopUp.Of(blueprintType, blueprints));
        }
    }

    /// <param name="alongside">Saved together with the level, or not at all.</param>
    private void ChangeLevel(
        int newLevel, Dictionary<string, int> changes, Action? onChanged, Action? onFailed, Action? alongside = null)
    {
        var gears = GearsManager.Instance;
        var pricedFrom = level;
        GearsManager.Trade(
            () =>
            {
                // The price was worked out for the level that this object had. If the piece has moved on, it is void.
                if (gears.GetGear(itemInstanceId) is not { } owned || owned.level != pricedFrom)
                {
                    Transaction.Refuse("The piece has changed meanwhile.");
                    return;
                }

                var stored = (GearInstance)owned.MemberwiseClone();
                stored.level = newLevel;
                PlayerCurrencyManager.AdjustMultipleCurrencies(changes);
                gears.UpdateInventoryItemCustomData(itemInstanceId, stored);
                alongside?.Invoke();
            },
            () =>
            {
                level = newLevel;
                gears.GetGear(itemInstanceId)?.level = newLevel;
                GearAchievements.ReportLevels();
                onChanged?.Invoke();
            },
            onFailed);
    }
}
