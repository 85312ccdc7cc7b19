/*
 * Fills a grid with one tile for each balance that the bag may list, and filters it by tab.
 * Activation selects the first tab, and a selection runs SetupBagItems, which updates quantities
 * from PlayerStats and sets which tiles are active. Tiles are made on first need and then reused
 * by currency code.
 */
namespace Ringhold.Game;

/// <summary>Lists the balances that are things rather than money: blueprints, kits and keys.</summary>
public sealed class MyBag : Component
{
    private const float TileSize = 190f;

    /// <summary>The listing classes that each filter shows.</summary>
    private static readonly CurrencyItemType[][] Filters =
    [
        [CurrencyItemType.Item, CurrencyItemType.Consumable],
        [CurrencyItemType.Item],
        [CurrencyItemType.Consumable],
    ];

    private readonly Dictionary<string, BagItem> BagItems = [];

    public required Node bagItemParent { get; init; }

    /// <summary>One button for each filter.</summary>
    public required TabStrip buttons { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required Node emptyNote { get; init; }

    public static MyBag Create(Node layer) =>
        layer.AddChild(Ui.ClosablePopUp("Bag",
                Ui.Column(20,
                    Ui.Tabs(("All", null), ("Items", null), ("Consumables", null)).Ref(out TabStrip filters),
                    Ui.Well(
                            Ui.List(Ui.Grid(4, new Vector2(TileSize), 16).Ref(out var grid)).Margin(8, 24),
                            Ui.Body("Nothing here yet.").Ref(out var empty))
                        .Height(680))))
            .Add(new MyBag { bagItemParent = grid, buttons = filters, emptyNote = empty });

    /// <summary>
    /// The first filter doubles as the test for what belongs in the bag at all, so a listing class
    /// added to another filter must be added there too, or its tiles are never made.
    /// </summary>
    public static bool IsDisplayCurrency(CurrencySO? vcSo) =>
        vcSo is not null && Filters[0].Contains(vcSo.currencyItemType);

    /// <summary>
    /// The argument is the tab's index, not a CurrencyItemType value. It picks the row of Filters,
    /// so the tabs in Create must keep the same order.
    /// </summary>
    public void PressedButton(int currencyItemType) => SetupBagItems(currencyItemType);

    public void SetupBagItems(int filterCount)
    {
        // An index outside the table, such as 3, gives an empty set, which hides the tile of each
        // balance visited below.
        var shown = Filters.ElementAtOrDefault(filterCount) ?? [];
        foreach (var (code, quantity) in PlayerStats.Currencies.VirtualCurrency)
        {
            if (PlayerCurrencyManager.GetCurrencySo(code) is { } definition && IsDisplayCurrency(definition))
            {
                var tile = TileOf(code, definition);
                // A balance of zero keeps its tile; Setup merely hides the number.
                tile.Setup(quantity, definition);
                tile.Node.Active = shown.Contains(definition.currencyItemType);
            }
        }

        emptyNote.Active = !BagItems.Values.Any(tile => tile.Node.Active);
    }

    protected override void OnCreate() => buttons.Selected.Bind(PressedButton);

    protected override void OnActivate() => buttons.Select(0);

    private BagItem TileOf(string code, CurrencySO definition)
    {
        if (!BagItems.TryGetValue(code, out var tile))
        {
            // The rarity is read just here, when the tile is made; later calls refresh the
            // quantity and icon alone.
            BagItems[code] = tile = BagItem.On(Ui.Tile(definition.rarity, null, size: TileSize).Named(code));
            // A tap looks up the name and description by this id, so without it the tile would
            // have nothing to tell.
            tile.id = code;
            bagItemParent.AddChild(tile.Node);
        }

        return tile;
    }
}
