/*
 * Builds the tech tree's page from the settings and connects it to a new TechTreeManager. The
 * constructor makes a special node for each perk, then a group of level rows for each special
 * node, and stacks the groups in a scrolling list. The manager receives those same groups and
 * nodes, along with the info panels and the shine effect, so it works on the objects that are on
 * screen. After that the page runs on callbacks: changed stats refresh the totals and the gear,
 * opening the page scrolls to the player's level, and the gear hub's fetch checks for an
 * affordable node.
 */
namespace Ringhold.Game;

/// <summary>The tech tree and its page: three rails of nodes that climb from level 1, with a perk every five.</summary>
public sealed class TechTreeSetup
{
    private const float RowHeight = 200f;
    private const float SpecialHeight = 280f;
    private const float NodeSize = 156f;
    private const float RailSpacing = 270f;

    /// <summary>The rails stand right of the middle, to leave room for the level numbers.</summary>
    private const float MiddleRail = 80f;

    /// <summary>
    /// From left to right. Row places index 1 on MiddleRail and the others one RailSpacing to
    /// either side, so a fourth entry would put the rails off centre.
    /// </summary>
    private static readonly TechTreeUpgradeType[] Rails =
        [TechTreeUpgradeType.HP, TechTreeUpgradeType.ATK, TechTreeUpgradeType.DEF];

    private readonly TechTreeSettingSO settings = Content.Load<TechTreeSettingSO>("gear/tech-tree");

    public TechTreeSetup(Stage stage, MenuSetup menu, GearSetup gear)
    {
        List<SpecialTreeNode> specials = [.. settings.techTreeSpecialUpgradesList.Select(Special)];
        // Groups stay in ascending order, lowest levels first, for the manager and for the scroll
        // lookup below. Only the displayed column is reversed, which puts level 1 at the bottom.
        List<TechTree5Level> groups = [.. specials.Select(Group)];
        var page = menu.Page(MenuTab.Tech).WithChildren(Ui.Column(0,
            Ui.Row(14,
                    Ui.Stat("icons/heart", "HP", out var health, 335),
                    Ui.Stat("icons/sword", "ATK", out var attack, 335),
                    Ui.Stat("icons/shield", "DEF", out var defence, 335))
                .Height(128),
            Ui.List(Ui.Column(0, [.. groups.Select(group => group.Node).Reverse(), Ui.Box().Height(70)]))
                .Ref(out ScrollView list)));
        var room = page.AddChild(Ui.Box().Margin(new Insets(16, 30, 16, 50)));
        var shine = Sparks.Flash(26);
        room.AddChild(Ui.Box(Ui.Glow(330, Theme.Gold)).With(shine).Hidden());

        // The order of the initialisers matters: missingGoldPanel declares the label that
        // missingGoldAmountText then uses. The callbacks below need Manager, so they are bound
        // after this.
        Manager = stage.Add(new TechTreeManager
        {
            techTreeSettingSo = settings,
            techTree5Levels = groups,
            specialTreeNodes = specials,
            infoPanel = InfoPanel(room, Theme.Gold),
            defaultInfoPanel = InfoPanel(room, Theme.Sky),
            missingGoldPanel = stage.PopUps
                .AddChild(Ui.ClosablePopUp("Not Enough Gold", Ui.Text("").Ref(out Label missing))),
            missingGoldAmountText = missing,
            shineEffect = shine,
        });

        // Reads base stats that the manager's ApplyStats writes from the record, so it is bound to
        // StatsChanged and not run here.
        void ShowTotals()
        {
            health.Text = $"+{PlayerStats.BaseHp}";
            attack.Text = $"+{PlayerStats.BaseAttack}";
            defence.Text = $"+{PlayerStats.BaseDef}";
        }

        // All rows in ascending order, so the row of level n is at index n - 1.
        List<TechTreeSingleLevel> rows = [.. groups.SelectMany(group => group.TechTreeLevels)];
        var shown = page.Add(new DelayedActionOnActivate());
        // The current level passes the last row once the whole tree is bought: with 50 rows, level
        // 51 is clamped to 50 and gives index 49. Math.Clamp throws if there are no rows, so the
        // tree needs at least one.
        shown.onEnabling.Bind(() =>
            list.ScrollTo(rows[Math.Clamp(Manager.PlayerLevel, 1, rows.Count) - 1].Node, jump: true));
        shown.onDisabling.Bind(Manager.UpdateUI);
        Manager.StatsChanged.Bind(ShowTotals, gear.Loadout.UpdateStats, gear.Hub.OnChange);
        gear.Hub.AddToOnFetch(() =>
        {
            // False until the record has loaded, so an early fetch raises no notification.
            if (Manager.CanBuySomething())
            {
                gear.Hub.UpgradeNotification();
            }
        });
    }

    public TechTreeManager Manager { get; }

    /// <summary>
    /// Numbers the node from 1, as the manager's prices and the record's special levels expect;
    /// Group subtracts 1 to get back to the settings entry.
    /// </summary>
    private static SpecialTreeNode Special(SpecialTechTreeUpgradeInformation perk, int index)
    {
        var node =
            Plate("tech-tree/special", perk.icon, 230, out var images, out var mark).Named($"Special{index + 1}");
        return node.Add(new SpecialTreeNode
        {
            button = node.Get<Button>(),
            techTreeUpgradeType = TechTreeUpgradeType.Special,
            level = index + 1,
            notifyIcon = mark,
            allImages = images,
        });
    }

    /// <summary>
    /// Icon and badge offsets scale with size, so a 156 node gets an icon of about 87 and a 230 one
    /// about 129. The caller gets the images to grey and the badge to show while the node is on
    /// sale.
    /// </summary>
    private static Node Plate(string plate, Sprite? icon, float size, out List<Image> images, out Node mark)
    {
        var node = Ui.Box(
            Ui.Picture(plate).Ref(out Image back),
            Ui.Icon(icon, size * 0.56f).Ref(out Image front),
            Ui.Badge().At(Anchors.TopRight, -size * 0.04f, -size * 0.08f).Ref(out mark));
        images = [back, front];
        return node.Size(size).Pressable();
    }

    private static TechTreeInfoPanel InfoPanel(Node room, Color accent) =>
        room.AddChild(Ui.Panel(Ui.Column(8,
                    Ui.Text("", Theme.HeadingSize, accent).Ref(out Label header),
                    Ui.Well(Ui.Row(12,
                            Ui.Icon(76).Ref(out Image icon),
                            Ui.Text("", 60).Flex().Aligned(Anchors.Left).Ref(out Label info),
                            Ui.Amount(PlayerCurrencyManager.GetCurrencySo(CurrencyType.GD).currencyIcon, "", 56, 120)
                                .Ref(out Label price)).Margin(18, 0))
                        .Height(108),
                    Ui.Body("", lines: 3, size: 44).Ref(out Label description),
                    Ui.Button("Upgrade", Tone.Main).Size(400, 116).Ref(out Button purchase)).Margin(34, 0))
                .Width(720).PoppingIn().AsScreen("TechInfo").Hidden())
            .Add(new TechTreeInfoPanel
            {
                header = header,
                desc = description,
                info = info,
                goldCost = price,
                icon = icon,
                purchaseButton = purchase,
                room = room.Get<Box>(),
            });

    /// <summary>
    /// Builds the rows without numbers: each stays at level 1 until TechTree5Level.SetupLevel is
    /// called.
    /// </summary>
    private TechTree5Level Group(SpecialTreeNode special)
    {
        List<TechTreeSingleLevel> rows =
            [.. Enumerable.Range(0, PlayerTechTreeLevel.LevelsPerSpecial).Select(_ => Row())];
        var perk = settings.techTreeSpecialUpgradesList[special.level - 1];
        // Centred on the middle rail and 820 wide, it spans -330 to 490, while the outer nodes
        // reach only from -268 to 428.
        var crown = Ui.Panel(Ui.Row(24,
                special.Node,
                Ui.Column(0,
                    Ui.Text(perk.name, 60, Theme.Gold).Aligned(Anchors.Left),
                    Ui.Body(perk.description, lines: 3, size: 42).Aligned(Anchors.TopLeft)).Flex()).Margin(30, 0))
            .Size(2 * RailSpacing + 280, SpecialHeight).At(Anchors.Center, MiddleRail, 0);
        // The perk heads the column with its rows descending below it, but TechTreeLevels keeps
        // the ascending list, because SetupLevel numbers rows by index.
        return Ui.Column(0, [crown, .. rows.Select(row => row.Node).Reverse()])
            .Add(new TechTree5Level { TechTreeLevels = rows });
    }

    private TechTreeSingleLevel Row()
    {
        var row = Ui.Box(
                Ui.Picture(Theme.FaceOf(Tone.Plain), Ui.Text("", 76).At(Anchors.Center, 0, 6).Ref(out Label number))
                    .Size(130, 124).At(Anchors.Left, 60, 0).Ref(out Image plate))
            .Height(RowHeight);
        List<TechTreeSingleNodeUpgrade> nodes = [];
        foreach (var (index, type) in Rails.Index())
        {
            // Gives -190, 80 and 350 for the three rails.
            var x = MiddleRail + (index - 1) * RailSpacing;
            var node = Plate("tech-tree/node", settings.IconOf(type), NodeSize, out var images, out var mark);
            // The rail piece is as tall as the row, so the pieces of stacked rows meet in one
            // line. It also goes into allImages, so it is coloured together with its node.
            row.WithChildren(
                Ui.Picture("tech-tree/rail").Size(30, RowHeight).At(Anchors.Center, x, 0).Ref(out Image rail),
                node.Named($"{type}").At(Anchors.Center, x, 0));
            nodes.Add(node.Add(new TechTreeSingleNodeUpgrade
            {
                button = node.Get<Button>(),
                techTreeUpgradeType = type,
                notifyIcon = mark,
                allImages = [rail, .. images],
            }));
        }

        return row.Add(new TechTreeSingleLevel { levelText = number, levelPlate = plate, singleUpgrades = nodes });
    }
}
