namespace Ringhold.Game;

/// <summary>A health, attack or defence node. A tap opens its panel.</summary>
public class TechTreeSingleNodeUpgrade : Component
{
    public required Button button { get; init; }

    public required TechTreeUpgradeType techTreeUpgradeType { get; init; }

    /// <summary>Marks the node while it is on sale.</summary>
    public required Node notifyIcon { get; init; }

    /// <summary>What is greyed until the node is bought: its plate, its icon and the rail that leads to it.</summary>
    public required IReadOnlyList<Image> allImages { get; init; }

    /// <summary>The level of its row, or a special node's number.</summary>
    public int level { get; set; } = 1;

    public virtual void Upgrade()
    {
        Log.Info($"Upgrdae Type : {techTreeUpgradeType} Level : {level}");
        OpenPanel();
    }

    public void SetAccess(PlayerTechTreeLevel progress)
    {
        var color = TechTree5Level.ColorFor(progress.Owns(techTreeUpgradeType, level));
        foreach (var image in allImages)
        {
            image.Color = color;
        }

        notifyIcon.Active = progress.IsOnSale(techTreeUpgradeType, level);
    }

    protected override void OnCreate() => button.Clicked.Bind(Upgrade);

    protected void OpenPanel()
    {
        TechTreeManager.Instance.ShowInfoPanel(techTreeUpgradeType, level, Node);
        TechTreeManager.Instance.OnSkillClicked(Node);
    }
}

/// <summary>The node of a perk.</summary>
public sealed class SpecialTreeNode : TechTreeSingleNodeUpgrade
{
    public override void Upgrade()
    {
        Log.Info($"Special Upgrade Level : {level}");
        OpenPanel();
    }
}

/// <summary>The row of one level, with its three nodes.</summary>
public sealed class TechTreeSingleLevel : Component
{
    public required Label levelText { get; init; }

    /// <summary>Greyed until the level is complete.</summary>
    public required Image levelPlate { get; init; }

    public required IReadOnlyList<TechTreeSingleNodeUpgrade> singleUpgrades { get; init; }

    public int level { get; private set; } = 1;

    public void SetLevelAndLevelText(int level)
    {
        this.level = level;
        Node.Name = $"Level{level}";
        levelText.Text = $"{level}";
        foreach (var node in singleUpgrades)
        {
            node.level = level;
        }
    }

    public void SetAccess(PlayerTechTreeLevel progress)
    {
        levelPlate.Color = TechTree5Level.ColorFor(level < progress.currentLevel);
        foreach (var node in singleUpgrades)
        {
            node.SetAccess(progress);
        }
    }
}

/// <summary>The rows between two special nodes.</summary>
public sealed class TechTree5Level : Component
{
    private static readonly Color accessibleColor = Color.White;
    private static readonly Color unAccessibleColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>From the lowest level up.</summary>
    public required IReadOnlyList<TechTreeSingleLevel> TechTreeLevels { get; init; }

    public static Color ColorFor(bool bought) => bought ? accessibleColor : unAccessibleColor;

    public void SetupLevel(int startLevel)
    {
        foreach (var (index, row) in TechTreeLevels.Index())
        {
            row.SetLevelAndLevelText(startLevel + index);
        }
    }

    public void SetAccess(PlayerTechTreeLevel progress)
    {
        foreach (var row in TechTreeLevels)
        {
            row.SetAccess(progress);
        }
    }
}
