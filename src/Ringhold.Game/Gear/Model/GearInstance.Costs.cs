namespace Ringhold.Game;

/// <summary>The price of going from one level to the next.</summary>
public sealed record UpgradeData(int level, int blueprint_cost, int gold_required);

/// <summary>The cost table: a row for each level, from level 1 on. A level without a row costs nothing.</summary>
public sealed record UpgradeDataList(List<UpgradeData> levels) : IValidated
{
    public void OnValidate()
    {
        if (levels.Where((row, i) => row.level != i + 1 || row.blueprint_cost <= 0 || row.gold_required <= 0).Any())
        {
            throw new InvalidDataException("The levels must count up from 1, and every cost must be above 0.");
        }
    }
}

public sealed partial class GearInstance
{
    private static UpgradeDataList? costTable;

    public static UpgradeDataList UpgradeDataList =>
        costTable ??= Content.Load<UpgradeDataList>("tables/TurretUpgrades");

    /// <summary>The sums of the first rows: what a piece of one level more than that has cost.</summary>
    public static (int Gold, int Blueprints) GetUpgradeCosts(int uptoLevel)
    {
        var rows = UpgradeDataList.levels.Take(uptoLevel).ToList();
        return (rows.Sum(row => row.gold_required), rows.Sum(row => row.blueprint_cost));
    }

    public static UpgradeData? GetUpgradeData(int keyLevel) =>
        UpgradeDataList.levels.Find(row => row.level == keyLevel);

    /// <summary>The highest level that the balances reach, with its whole price.</summary>
    public static UpgradeData GetUpgradeData(int maxGold, int maxBlueprint, int currentLevel, int maxLevel)
    {
        Log.Info($"CUrrentLevel {currentLevel}");
        var reached = new UpgradeData(currentLevel, 0, 0);
        while (reached.level < maxLevel && GetUpgradeData(reached.level) is { } row)
        {
            var next = new UpgradeData(
                reached.level + 1,
                reached.blueprint_cost + row.blueprint_cost,
                reached.gold_required + row.gold_required);
            if (next.gold_required > maxGold || next.blueprint_cost > maxBlueprint)
            {
                break;
            }

            reached = next;
        }

        return reached;
    }

    /// <summary>The price of the next level.</summary>
    public (int Gold, int Blueprints) GetUpgradeCosts() =>
        GetUpgradeData(level) is { } row ? (row.gold_required, row.blueprint_cost) : (0, 0);

    /// <summary>Everything that was spent on levelling this piece.</summary>
    public (int Gold, int Blueprints) GetSpentCosts() => GetUpgradeCosts(level - 1);

    public UpgradeData GetMaxUpgradeCosts(int goldAvailable, int blueprintAvailable, int maxLevel) =>
        GetUpgradeData(goldAvailable, blueprintAvailable, level, maxLevel);
}
