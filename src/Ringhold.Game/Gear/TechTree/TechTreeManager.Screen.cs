namespace Ringhold.Game;

// What the tree's page shows.
public sealed partial class TechTreeManager
{
    /// <summary>Where a panel's middle lies from its node's, in pixels.</summary>
    private static readonly Vector2 PanelOffset = new(15f, 300f);

    private Node? clickedNode;

    /// <summary>From the lowest levels up.</summary>
    public required IReadOnlyList<TechTree5Level> techTree5Levels { get; init; }

    public required IReadOnlyList<SpecialTreeNode> specialTreeNodes { get; init; }

    /// <summary>The panel of the special nodes.</summary>
    public required TechTreeInfoPanel infoPanel { get; init; }

    /// <summary>The panel of the health, attack and defence nodes.</summary>
    public required TechTreeInfoPanel defaultInfoPanel { get; init; }

    public required Node missingGoldPanel { get; init; }

    public required Label missingGoldAmountText { get; init; }

    /// <summary>Lies on the node that was tapped last, and throws sparks when that is bought.</summary>
    public required UiParticles shineEffect { get; init; }

    public void SetupTechTreeLevels()
    {
        foreach (var (index, group) in techTree5Levels.Index())
        {
            group.SetupLevel(index * PlayerTechTreeLevel.LevelsPerSpecial + 1);
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        HideInfoPanels();
        foreach (var group in techTree5Levels)
        {
            group.SetAccess(playerTechTreeLevel);
        }

        foreach (var node in specialTreeNodes)
        {
            node.SetAccess(playerTechTreeLevel);
        }
    }

    /// <param name="lvl">The node's level, or a special node's number.</param>
    public void ShowInfoPanel(TechTreeUpgradeType upgradeType, int lvl, Node node)
    {
        if (isUpgrading)
        {
            Log.Info("Upgrade in progress. Wait for the current upgrade to finish.");
            return;
        }

        HideInfoPanels();
        if (PriceOf(upgradeType, lvl) is not { } price)
        {
            Log.Info("Tech tree level not found.");
            return;
        }

        var special = upgradeType == TechTreeUpgradeType.Special;
        var missing = price - PlayerStats.Currencies.GetCurrency(CurrencyType.GD);
        var panel = special ? infoPanel : defaultInfoPanel;
        panel.SetInfoPanel(new TechTreeOffer(upgradeType, IsOnSale(upgradeType, lvl), price, missing)
        {
            Increment = special ? 0 : TechTreeLevels[lvl].IncrementOf(upgradeType),
            Perk = special ? techTreeSettingSo.techTreeSpecialUpgradesList[lvl - 1] : null,
            OnPurchase = () => PerformUpgrade(upgradeType, lvl),
            OnMissingGold = special
                ? () => ShowMissingGold(missing)
                : () => InsufficientScreen.Instance.Setup(missing, CurrencyType.GD),
        });
        panel.ShowBeside(node, PanelOffset);
    }

    public void OnSkillClicked(Node button)
    {
        // The effect belongs to the node that is being paid for, not to one that is tapped meanwhile.
        if (!isUpgrading)
        {
            clickedNode = button;
            shineEffect.Node.SetParent(button);
            shineEffect.Node.SiblingIndex = 0;
            shineEffect.Node.Show();
        }
    }

    private void PlayProgressEffect()
    {
        clickedNode?.PunchScale(0.35f, 0.3f);
        shineEffect.Play();
        AudioManager.Play("power-up");
    }

    private void ShowMissingGold(int missing)
    {
        missingGoldAmountText.Text = $"You need <color=red>{missing}</color> more Gold";
        missingGoldPanel.Show();
    }

    private void HideInfoPanels() => infoPanel.Node.Active = defaultInfoPanel.Node.Active = false;
}
