/*
 * Assembles the node tree of the gear details dialog and wires it to an EquipScreen. Create makes
 * a sheet and the rows of prices and buttons, wraps both with PopUp, then hands the collected
 * references to the component that fills and drives them. The out variables of the Ref calls carry
 * those references from the layout to the initializers, so each layout has to be built before its
 * component. PopUp and Sheet can also be used without the controls, for a piece that is only
 * looked at.
 */
namespace Ringhold.Game;

/// <summary>Builds the pop-up of one piece.</summary>
public static class EquipScreenView
{
    /// <summary>
    /// True because GearTypes.AddsMainStat leaves drones out, while a piece's perks are looked up
    /// by its rarity.
    /// </summary>
    private const string DroneNote =
        "A drone fights with your total ATK. Its own level and\nATK add nothing: only a higher rarity brings more.";

    public static EquipScreen Create(Node layer, MenuManager hub)
    {
        var sheet = Sheet();
        // Prices and the cap note share one row because EquipScreen shows one or the other. Equip
        // and Unequip likewise take turns, so two buttons of 425 and a gap of 14 fill 864, which
        // is the dialog's 960 less its two side margins of 48.
        var actions = Ui.Column(16,
            Ui.Well(Ui.Row(30,
                    Price(CurrencyType.GD, out var gold),
                    Price(CurrencyType.TB, out var blueprints),
                    Ui.Text("MAX LEVEL REACHED", color: Theme.Gold).Flex().Ref(out var maxed)).Margin(24, 0))
                .Height(100),
            Ui.Row(14,
                Ui.Button("Level Up", Tone.Main).Size(425, 130).Ref(out Button levelUp),
                Ui.Button("Max Level", Tone.Claim).Size(425, 130).Ref(out Button maxLevel)),
            Ui.Body("", color: Theme.Gold).Hidden().Ref(out Label replaced),
            Ui.Row(14,
                Ui.Button("Level Down", Tone.Dark).Size(425, 130).Ref(out Button levelDown),
                Ui.Button("Equip", Tone.Plain).Size(425, 130).Ref(out Button equip),
                Ui.Button("Unequip", Tone.Danger).Size(425, 130).Ref(out Button unequip)));
        var popUp = layer.AddChild(PopUp("GearDetails", sheet, actions));
        var levelDownPanel = LevelDownView.Create(layer);
        // Having controls makes this screen register as EquipScreen.Instance, which gear tiles
        // call when tapped. The level-down panel must exist by now, as the controls require it.
        var screen = popUp.Add(new EquipScreen
        {
            sheet = sheet,
            controls = new EquipControls
            {
                equip = equip,
                unEquip = unequip,
                replacedNote = replaced,
                levelUpButton = levelUp,
                levelDownButton = levelDown,
                maxLevelButton = maxLevel,
                goldCost = gold,
                bluePrintCost = blueprints,
                maxLevelReachedInfo = maxed,
                levelDownController = levelDownPanel,
            },
        });
        // This button confirms inside the panel, unlike the one above that opens it. It is passed
        // along so that LevelDown can disable it until the request succeeds or fails.
        levelDownPanel.levelDownButton.Clicked.Bind(() => screen.LevelDown(levelDownPanel.levelDownButton));
        screen.onUpgradeFinish.Bind(hub.OnChange);
        return screen;
    }

    /// <summary>A hidden dialog around a sheet, whose name plate is its heading.</summary>
    public static Node PopUp(string name, GearSheet sheet, params IEnumerable<Node> below)
    {
        var dialog = Ui.Panel(Ui.Column(20, [sheet.Node, .. below]).Margin(new Insets(48, 0, 48, 52)))
            .Width(960).FitHeight().PoppingIn();
        var screen = Ui.Overlay(name, dialog);
        // Added last because its handler needs the finished overlay: it hides the whole screen,
        // not just the dialog.
        dialog.AddChild(Ui.CloseButton(screen.Hide).Floating().At(Anchors.TopRight, 22, 34));
        return screen;
    }

    public static GearSheet Sheet()
    {
        // Kept as a list because it is read twice, for the layout and for the sheet; a lazy query
        // would build separate rows each time. Unique rarities get no row, since they count as
        // epic.
        List<RarityDescriptionUI> perks = [.. RarityValues.Ladder.Select(PerkRow)];
        // The plate holds both a label and an image because a kind may show a sprite in place of
        // its name.
        var plate = Ui.Picture(Theme.FaceOf(Tone.Plain),
                Ui.Title("").Margin(30, 0).At(Anchors.Center, 0, 8).Ref(out Label name),
                Ui.Picture((Sprite?)null).Margin(40, 26).Ref(out Image nameImage))
            .Size(700, GearSheet.PlateHeight).Floating().At(Anchors.Top, 0, 56);
        var picture = Ui.Box(
                Ui.Rays(400, Color.White).Ref(out Image highlight),
                Ui.Picture(Theme.TileOf(Rarity.Common), Ui.Icon(215).Ref(out Image item))
                    .Size(280).Ref(out Image frame),
                Ui.Box().With(Sparks.Flash(24)))
            .Size(320, 290);
        var figures = Ui.Column(10,
            Ui.Text("", Theme.HeadingSize).Aligned(Anchors.Left).Ref(out Label rarity),
            Ui.Well(Ui.Text("").Aligned(Anchors.Left).Margin(26, 0).Ref(out Label level)).Height(92),
            Ui.Well(Ui.Row(14,
                    Ui.Icon("icons/sword", 68).Ref(out var attack),
                    Ui.Icon("icons/heart", 68).Ref(out var health),
                    Ui.Text("", Theme.HeadingSize).Aligned(Anchors.Left).Flex().Ref(out Label stat)).Margin(22, 0))
                .Height(100));
        // The plate floats, so this box of fixed height keeps its room in the column.
        var root = Ui.Column(18,
            Ui.Box(plate).Height(GearSheet.PlateRoom),
            Ui.Row(26, picture, figures.Flex()),
            Ui.Body("", lines: 2).Ref(out Label description),
            Ui.Body(DroneNote, lines: 2, size: 42, color: Theme.Gold).Ref(out var droneNote),
            Ui.Column(8, perks.Select(row => row.Node)));
        return root.Add(new GearSheet
        {
            item = item,
            gearRarityBg = frame,
            gearRarityBgHighlight = highlight,
            backgrounds1 = plate.Get<Image>(),
            MainStatImageATK = attack,
            MainStatImageHP = health,
            gearName = name,
            gearNameThatsAnImage = nameImage,
            rarityName = rarity,
            gearLevel = level,
            statAmount = stat,
            mainDescriptionText = description,
            droneNote = droneNote,
            rarityDescriptionUis = perks,
        });
    }

    private static RarityDescriptionUI PerkRow(Rarity rarity) =>
        Ui.Well(Ui.Row(18,
                Ui.Picture(Theme.TileOf(rarity), Ui.Icon(46).Ref(out Image icon)).Size(76),
                Ui.Body("", lines: 2).Aligned(Anchors.Left).Flex().Ref(out Label text))
                .Margin(16, 0))
            .Height(104)
            .Add(new RarityDescriptionUI
            {
                rarity = rarity,
                lockSprite = Sprite.Named("gear-screen/locked"),
                unLockSprite = Sprite.Named("icons/check"),
                unlockColor = Color.White,
                lockColor = Theme.Muted,
                rarityIcon = icon,
                rarityDescriptionText = text,
            });

    /// <summary>
    /// The blueprint currency given here is only a start: EquipScreen sets it again for each piece,
    /// for example to BB for a barricade.
    /// </summary>
    private static Node Price(CurrencyType currency, out GameCurrencyUI label) =>
        GameCurrencyUI.Build(currency, CurrencyUIType.ItemCost, 380).Ref(out label);
}
