namespace Ringhold.Game;

/// <summary>How far the player has come in the tech tree. This is the stored record.</summary>
public sealed class PlayerTechTreeLevel
{
    /// <summary>The levels that must be complete for each further special node.</summary>
    public const int LevelsPerSpecial = 5;

    /// <summary>The level whose nodes are on sale. Those below it are complete.</summary>
    public int currentLevel { get; set; } = 1;

    /// <summary>The special node that was opened last, from 1; 0 while none has been.</summary>
    public int currentSpecialLevel { get; set; }

    /// <summary>That special node is bought, or none has been opened.</summary>
    public bool unlockSpecial { get; set; } = true;

    public bool unlockAtk { get; set; }

    public bool unlockHp { get; set; }

    public bool unlockDef { get; set; }

    /// <param name="level">The node's level, or a special node's number.</param>
    public bool Owns(TechTreeUpgradeType type, int level)
    {
        var (current, bought) = Frontier(type);
        return level < current || (level == current && bought);
    }

    /// <inheritdoc cref="Owns"/>
    public bool IsOnSale(TechTreeUpgradeType type, int level) => Frontier(type) == (level, false);

    /// <summary>Takes the node of that type which is on sale, and opens whatever that opens.</summary>
    public void Buy(TechTreeUpgradeType type)
    {
        unlockHp |= type == TechTreeUpgradeType.HP;
        unlockAtk |= type == TechTreeUpgradeType.ATK;
        unlockDef |= type == TechTreeUpgradeType.DEF;
        if (type == TechTreeUpgradeType.Special)
        {
            BuySpecialUpgrade();
        }

        if (unlockHp && unlockAtk && unlockDef)
        {
            ProgressToNextLevel();
        }

        if (unlockSpecial && (currentSpecialLevel + 1) * LevelsPerSpecial < currentLevel)
        {
            MakeNextSpecialUpgradeAvailable();
        }
    }

    public void BuySpecialUpgrade() => unlockSpecial = true;

    public void MakeNextSpecialUpgradeAvailable()
    {
        currentSpecialLevel++;
        unlockSpecial = false;
    }

    private void ProgressToNextLevel()
    {
        currentLevel++;
        unlockHp = unlockAtk = unlockDef = false;
    }

    private (int Level, bool Bought) Frontier(TechTreeUpgradeType type) => type switch
    {
        TechTreeUpgradeType.HP => (currentLevel, unlockHp),
        TechTreeUpgradeType.ATK => (currentLevel, unlockAtk),
        TechTreeUpgradeType.DEF => (currentLevel, unlockDef),
        _ => (currentSpecialLevel, unlockSpecial),
    };
}
