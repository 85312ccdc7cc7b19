/*
 * Arranges the inventory's tiles for fusing and undoes this when the tab closes. Opening the tab,
 * an inventory change while it is open and the filter's None choice share one path: a reset clears
 * the selection and regroups the pieces, then equipped and fusable tiles move to the front. The
 * groups stay in allMergePlayerGears, which the sorting reads to look up tiles, so changed tiles
 * must be regrouped before they are sorted.
 */
namespace Ringhold.Game;

/// <summary>
/// The fuse machine, which turns three equal pieces into one of the next rarity. This part arranges the inventory's
/// tiles while its tab is open.
/// </summary>
public sealed partial class FuseController : Component
{
    private OrderedDictionary<NewGearForMerge, List<GearInstance>> allMergePlayerGears = [];

    public static FuseController Instance { get; private set; } = null!;

    /// <summary>The most results of one fuse-all.</summary>
    public int maxNewMergeAllItems { get; init; } = 12;

    public required Button fuseAllButton { get; init; }

    public required CustomDropdown filter { get; init; }

    public required ScrollView inventory { get; init; }

    public required FuseMachineUI _fuseMachineUI { get; init; }

    private static OrderedDictionary<GearInstance, CheckWeapons> Tiles => PlayerEquipment.Instance.GearInstanceList;

    private static IEnumerable<CheckWeapons> EquippedTiles =>
        Tiles.Where(entry => PlayerEquipment.Instance.Holds(entry.Key)).Select(entry => entry.Value);

    public void OnOpenFuseScreen()
    {
        ResetFuseScreen();
        foreach (var tile in EquippedTiles)
        {
            tile.Node.SiblingIndex = 0;
        }

        // The reset has sorted once already, but the equipped tiles have since gone to index 0.
        // Sorting again puts the fusable ones ahead of them.
        SortAscendingIfMergePossible();
    }

    public void OnCloseFuseScreen()
    {
        // Has to come first, because it shows each tile and sets the fuse marks anew; the loops
        // below then take away the marks and the equipped tiles.
        ResetFuseScreen();
        foreach (var tile in Tiles.Values)
        {
            tile.notifyMark.Hide();
        }

        foreach (var tile in EquippedTiles)
        {
            tile.isEquippedObject.Hide();
            tile.Node.Hide();
        }
    }

    /// <summary>Starts afresh with the new pieces, if the tab is open.</summary>
    public void OnInventoryChanged()
    {
        if (EquipmentAndFuseUIManager.CurrentActiveEquipmentScreen == CurrentEquipmentScreen.Fuse)
        {
            OnOpenFuseScreen();
        }
    }

    public void FilterOnGearType(GearType gearType)
    {
        if (gearType == GearType.None)
        {
            OnOpenFuseScreen();
            return;
        }

        filter.Mark(gearType);
        Filter(piece => piece.Type == gearType);
    }

    protected override void OnCreate()
    {
        Instance = Singleton.Keep(Instance, this);
        fuseButton.Clicked.Bind(Fuse);
        fuseAllButton.Clicked.Bind(FuseAll);
        _fuseMachineUI.Revealed.Bind(() => StartRoutine(ShowRefund()));
        foreach (var (index, offer) in goldenOffers.Index())
        {
            // The two offers pass 1 and 2, the places of the fodder slots in gearsUI, where 0 is
            // the base.
            offer.Button.Clicked.Bind(() => UseCurrencyInstead(index + 1));
        }
    }

    private void ResetFuseScreen()
    {
        ClearSelection();
        fuseAllButton.Node.Show();
        fuseAllButton.Interactable = IsMergeAllPossible();
        filter.Node.Show();
        filter.Mark(GearType.None);
        foreach (var (piece, tile) in Tiles)
        {
            tile.tickMark.Hide();
            tile.button.Interactable = true;
            tile.isEquippedObject.Active = PlayerEquipment.Instance.Holds(piece);
            tile.Node.Show();
        }
    }

    /// <summary>
    /// More than a test: it also renews the groups, the marks and the order. Four equal pieces make
    /// one group and all four are marked, though a fuse takes three; two make none.
    /// </summary>
    private bool IsMergeAllPossible()
    {
        allMergePlayerGears = FusePlan.GroupsOf(Tiles.Keys);
        var fusable = allMergePlayerGears.Values.SelectMany(group => group).ToHashSet();
        foreach (var (piece, tile) in Tiles)
        {
            tile.notifyMark.Active = fusable.Contains(piece);
        }

        SortAscendingIfMergePossible();
        return fusable.Count > 0;
    }

    /// <summary>Brings one tile of each kind that can be fused to the front.</summary>
    private void SortAscendingIfMergePossible()
    {
        // Each move to index 0 pushes the earlier ones back, so the kind that comes last ends up
        // foremost.
        foreach (var piece in allMergePlayerGears.Values.Select(group => group[0]).DistinctBy(piece => piece.itemName))
        {
            Tiles[piece].Node.SiblingIndex = 0;
        }
    }

    private void Filter(Func<GearInstance, bool> shown)
    {
        foreach (var (piece, tile) in Tiles)
        {
            tile.Node.Active = shown(piece);
        }

        inventory.Offset = 0f;
    }
}
