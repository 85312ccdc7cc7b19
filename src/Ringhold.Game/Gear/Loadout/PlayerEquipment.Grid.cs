namespace Ringhold.Game;

// The inventory grid: one button for each owned piece.
public sealed partial class PlayerEquipment
{
    private static readonly Rarity[] RarityList =
        [Rarity.Legendary, Rarity.Epic, Rarity.Rare, Rarity.Uncommon, Rarity.Common, Rarity.None];

    private readonly Dictionary<string, CheckWeapons> itemButtonsDict = [];
    private SortMode type;

    private enum SortMode
    {
        Rarity,
        Level,
        Type,
    }

    /// <summary>Makes a gear tile for the grid.</summary>
    public required Func<Node> equipmentButton { get; init; }

    public required Node equipmentButtonsParent { get; init; }

    /// <summary>Names the order that the grid is in.</summary>
    public required Label FilterText { get; init; }

    /// <summary>The button of each piece of the latest inventory, in the inventory's order.</summary>
    public OrderedDictionary<GearInstance, CheckWeapons> GearInstanceList { get; } = [];

    /// <summary>
    /// Brings the grid up to date. A button stays with its instance id, and is given the fresh piece.
    /// </summary>
    public void SpawnAllWeaponsInUI()
    {
        var spare = new Dictionary<string, CheckWeapons>(itemButtonsDict);
        itemButtonsDict.Clear();
        GearInstanceList.Clear();
        foreach (var piece in Owned)
        {
            var id = piece.itemInstanceId ?? "";
            if (!spare.Remove(id, out var button))
            {
                button = equipmentButtonsParent.AddChild(equipmentButton().Named($"{piece.itemName}"))
                    .Get<CheckWeapons>();
            }

            button.ChangeItemInstance(piece);
            itemButtonsDict[id] = GearInstanceList[piece] = button;
        }

        foreach (var gone in spare.Values)
        {
            gone.Node.Hidden().Destroy();
        }

        type = SortMode.Rarity;
        FilterBy();
    }

    public void FilterButtonPressed()
    {
        type = type.Next();
        FilterBy();
    }

    public void FilterBy()
    {
        FilterText.Text = type.ToString();
        Action sort = type switch
        {
            SortMode.Level => ByLevel,
            SortMode.Type => ByType,
            _ => ByRarity,
        };
        sort();
    }

    public void ByRarity() =>
        Arrange(GearInstanceList.Keys.OrderBy(RarityRank).ThenByDescending(piece => piece.level).ThenBy(Name));

    public void ByLevel() =>
        Arrange(GearInstanceList.Keys.OrderByDescending(piece => piece.level).ThenBy(Name).ThenBy(RarityRank));

    public void ByType() => Arrange(GearInstanceList.Keys
        .OrderBy(piece => piece.Type).ThenBy(Name).ThenBy(RarityRank).ThenByDescending(piece => piece.level));

    public void ByName() => Arrange(GearInstanceList.Keys.OrderBy(piece => piece.itemName), "FilterByName");

    /// <summary>The unique rarities are not in the list, which puts them first.</summary>
    private static int RarityRank(GearInstance piece) => Array.IndexOf(RarityList, piece.rarity);

    private static string Name(GearInstance piece) => piece.FormattedItemName;

    private void Arrange(IEnumerable<GearInstance> order, string logHeading = "FilterByType")
    {
        List<GearInstance> pieces = [.. order];
        foreach (var (position, piece) in pieces.Index())
        {
            GearInstanceList[piece].Node.SiblingIndex = position;
        }

        Log.Info($"{logHeading}: {string.Join(", ", pieces.Select(piece => $"{piece.Type} / {Name(piece)}"))}");
    }
}
