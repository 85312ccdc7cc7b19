/*
 * Builds the gear page's node tree once, in the constructor, and keeps references to the parts
 * that change later. Slot tiles come from Slot and inventory tiles from InventoryTile, both
 * through GearTile, so they share one look and behaviour at two sizes. The grid is not filled
 * here; until it has an active child, WhileEmpty keeps a hint on view.
 */
namespace Ringhold.Game;

/// <summary>The menu's gear page: the loadout around a picture of the base, and the inventory below.</summary>
public sealed class GearPageView
{
    private const float SlotSize = 180f;
    private const float ButtonSize = 188f;

    public GearPageView(Node page, MenuManager hub)
    {
        // Flattens the slots of the given kinds into one row or column, kind by kind in argument
        // order, so the right column lists barricade slots before support staff.
        Node Slots(Func<float, IEnumerable<Node>, Node> line, params GearType[] kinds) =>
            line(14, kinds.SelectMany(kind => kind.Slots().Select(slot => Slot(slot, kind, hub))));

        var loadout = Ui.Box(
            Ui.Box(Ui.Glow(760, Theme.Sky.WithAlpha(0.3f)), Ui.Icon("gear-screen/base", 370))
                .Size(370).At(Anchors.Top, 0, 4),
            Slots(Ui.Column, GearType.Turret).Width(SlotSize).At(Anchors.Left, 50, 0),
            Slots(Ui.Row, GearType.Drone).Height(SlotSize).At(Anchors.Bottom),
            Slots(Ui.Column, GearType.Barricade, GearType.SupportStaff).Width(SlotSize).At(Anchors.Right, -50, 0));
        page.AddChild(Ui.Column(14,
                Ui.Row(30,
                    Ui.Stat("icons/sword", "ATK", out var attack),
                    Ui.Stat("icons/heart", "HP", out var health)),
                loadout.Height(3 * SlotSize + 28).Named("Loadout"),
                Ui.Row(12,
                        Ui.Button(Tone.Dark, null, Captioned("gear-screen/filter", "", out var order))
                            .Size(320, 116).Named("Sort").Ref(out Button sort),
                        Ui.Spring(),
                        Ui.Button(Tone.Special, null, Captioned("gear-screen/fuse", "Fuse", out _))
                            .Size(320, 116).Named("OpenFuse").Ref(out Button fuse))
                    .Margin(10, 0),
                Ui.Well(
                        Ui.Body("Gear that you win or buy appears here.").Ref(out var hint),
                        Ui.Box(
                                Ui.List(Ui.Grid(5, new Vector2(ButtonSize), 12).Named("Inventory").Ref(out var grid))
                                    .Ref(out ScrollView list))
                            .Margin(8, 10).Ref(out var place))
                    .Flex())
            .Margin(new Insets(20, 20, 20, 50)));
        // The conditional assignment does nothing if the grid's box has no layout.
        grid.Get<Box>().Layout?.Padding = 14f;
        hint.Add(new WhileEmpty(grid));

        Attack = attack;
        Health = health;
        Order = order;
        SortButton = sort;
        FuseButton = fuse;
        Grid = grid;
        Inventory = list;
        InventoryPlace = place;
        FuseMark = fuse.Node.AddChild(Ui.Badge().Hidden());
        // Searches only the loadout, so inventory tiles stay out. Sorting by name makes the order
        // independent of where the tiles stand on the page, but names compare as text: "Slot10"
        // would come before "Slot2", so position follows slot number only while the numbers have
        // equally many digits.
        SlotTiles = [.. loadout.FindAllInChildren<CheckWeapons>().OrderBy(tile => tile.Node.Name)];
    }

    public IReadOnlyList<CheckWeapons> SlotTiles { get; }

    public Label Attack { get; }

    public Label Health { get; }

    public Label Order { get; }

    public Button SortButton { get; }

    public Button FuseButton { get; }

    public Node FuseMark { get; }

    public Node Grid { get; }

    public ScrollView Inventory { get; }

    public Node InventoryPlace { get; }

    public static Node InventoryTile() => GearTile.Create(ButtonSize);

    private static Node Captioned(string icon, string text, out Label label) =>
        Ui.Row(6, Ui.Icon(icon, 64), Ui.Text(text, 62).Flex().Ref(out label)).Margin(14, 0);

    private static Node Slot(int slot, GearType kind, MenuManager hub)
    {
        var tile = GearTile.Create(SlotSize, kind).Named($"Slot{slot}");
        if (!kind.AddsMainStat())
        {
            // No arrow urges the player to buy levels that add nothing.
            return tile;
        }

        // The arrow starts hidden, and its component gets this same tile's CheckWeapons, so it
        // follows the piece in its own slot.
        var arrow = tile.AddChild(
            Ui.Picture("ui/pill", Ui.Icon("icons/up", 58)).Size(68).At(Anchors.TopRight, 16, 10).Hidden());
        return tile.With(new UpgradeArrow { hub = hub, arrow = arrow, checkWeapons = tile.Get<CheckWeapons>() });
    }

    /// <summary>Shows its node's text only while a list shows nothing.</summary>
    private sealed class WhileEmpty(Node list) : Component
    {
        /// <summary>
        /// Inactive children do not count, so the text also shows when tiles exist but are all
        /// hidden. Only the label is switched, because its node carries this component too.
        /// </summary>
        protected override void OnLateUpdate() =>
            Node.Get<Label>().Enabled = !list.Children.Any(static child => child.Active);
    }
}
