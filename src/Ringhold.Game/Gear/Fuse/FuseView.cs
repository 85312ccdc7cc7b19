/*
 * Lays out the fuse page and creates the FuseController that runs it, with the result screen it
 * opens. The inventory's scroll view comes from the caller and is not placed here: InventoryPlace
 * is the empty box that can receive it. The controller's two selection signals decide whether the
 * well shows the hint or the comparison. The way back is only raised as a signal, for the owner to
 * bind.
 */
namespace Ringhold.Game;

/// <summary>The fuse machine's screen: the machine above, room for the inventory below.</summary>
public sealed class FuseView
{
    private const float SlotSize = 190f;
    /// <summary>
    /// Has three lines, as many as the body text below is given; change both together.
    /// </summary>
    private const string Hint = "Three equal pieces make one of the next rarity.\n"
        + "It keeps the level of the piece that you pick first.\n"
        + "Fuse All also takes equipped pieces: equip anew after it.";

    public FuseView(Stage stage, ScrollView inventory)
    {
        // The order counts: the base is first, then the fodder, and the preview is appended as the
        // last of gearsUI. The offers stand at 0 and 300, right on the fodder slots, so the base
        // has none.
        List<CheckWeapons> slots = [Slot("Base", -300), Slot("Fodder1", 0), Slot("Fodder2", 300)];
        List<GoldenOffer> offers = [Offer(1, 0), Offer(2, 300)];
        var preview = GearTile.Create(210).Named("Preview").At(Anchors.Top, 0, -20).Get<CheckWeapons>();
        var comparison = FuseComparison.Create(Theme.BodySize);
        var filter = Filter();
        var content = Ui.Column(12,
            Ui.Picture("gear-screen/machine",
                    [preview.Node, .. slots.Select(slot => slot.Node), .. offers.Select(offer => offer.Group)])
                .Size(900, 520),
            Ui.Well(Ui.Body(Hint, lines: 3).Ref(out var hint), comparison.Node).Height(224),
            Ui.Well(Ui.Box().Margin(8, 10).Ref(out var place)).Flex(),
            Ui.Row(16,
                    filter.Node,
                    Ui.Button("Fuse All", Tone.Special).Size(380, 140).Ref(out Button fuseAll),
                    Ui.Box(
                            Ui.Glow(520, Theme.Gold).Ref(out var highlight),
                            Ui.Button("Fuse", Tone.Main).Size(380, 140).Named("StartFuse").Ref(out Button fuse))
                        .Size(380, 140))
                .Height(150));
        // Back can be used here because property initialisers run before the constructor's body.
        Screen = stage.PopUps.AddChild(Ui.Page("Fuse", content, Back.Raise));
        InventoryPlace = place;
        // The initialiser fills in every part before the controller joins the stage, as its
        // OnCreate binds the buttons, the offers and the result screen.
        Controller = stage.Add(new FuseController
        {
            gearsUI = [.. slots, preview],
            dummyCheckWeaponsObject = Screen.AddChild(GearTile.Display(SlotSize).Hidden()).Get<CheckWeapons>(),
            comparison = comparison,
            fuseButton = fuse,
            fuseButtonVFX = highlight,
            fuseAllButton = fuseAll,
            goldenOffers = offers,
            filter = filter,
            inventory = inventory,
            _fuseMachineUI = FuseResultView.Create(stage.PopUps),
        });
        Controller.gearSelected.Bind(hint.Hide, comparison.Node.Show);
        Controller.gearNotSelected.Bind(hint.Show, comparison.Node.Hide);
    }

    public Node Screen { get; }

    /// <summary>
    /// Takes up the height that the rows above and below leave over.
    /// </summary>
    public Node InventoryPlace { get; }

    public FuseController Controller { get; }

    /// <summary>Raised by the way back.</summary>
    public Signal Back { get; } = new();

    private static CheckWeapons Slot(string name, float x) =>
        GearTile.Create(SlotSize).Named(name).At(Anchors.Bottom, x, 20).Get<CheckWeapons>();

    /// <summary>
    /// The place only names the button, as Golden1 or Golden2; which offer a click means follows
    /// from its position in the list.
    /// </summary>
    private static GoldenOffer Offer(int place, float x)
    {
        var group = Ui.Box(
                Ui.Text("", 50).Height(100).At(Anchors.Top, 0, -4)
                    .Ref(out Label description),
                Ui.Button(Tone.Main, null, GameCurrencyUI.Build(CurrencyType.GB, CurrencyUIType.ItemCost, 150, 46)
                        .Ref(out GameCurrencyUI cost))
                    .Size(186, 92).At(Anchors.Bottom).Named($"Golden{place}").Ref(out Button button))
            .Size(SlotSize).At(Anchors.Bottom, x, 20);
        return new GoldenOffer(group, button, description, cost);
    }

    private static CustomDropdown Filter()
    {
        // The menu lists these in this order. None stands for "All", since FilterOnGearType
        // answers it with a full reset; a type without an entry here cannot be picked.
        OrderedDictionary<GearType, Button> options = new()
        {
            [GearType.None] = Option("All"),
            [GearType.Turret] = Option("Turrets"),
            [GearType.Drone] = Option("Drones"),
            [GearType.Barricade] = Option("Barricades"),
            [GearType.SupportStaff] = Option("Staff"),
        };
        // Five options of 108 with four gaps of 8 take 572 of the panel's 640; a sixth would need
        // 688, so the panel would have to grow.
        return Ui.Box(
                Ui.IconButton("Filter", "gear-screen/filter", Tone.Plain, null, 130).Ref(out Button open),
                Ui.Panel(Ui.Column(8, options.Values.Select(option => option.Node)))
                    .Size(400, 640).Floating().At(Anchors.BottomLeft, -20, 150).PoppingIn().Hidden().Ref(out var panel))
            .Size(130, 140)
            .Add(new CustomDropdown { dropDownButton = open, menuPanel = panel, allFilterOptions = options });
    }

    private static Button Option(string name) =>
        Ui.Button(Tone.Plain, null, Ui.Text(name)).Size(340, 108).Named(name).Get<Button>();
}
