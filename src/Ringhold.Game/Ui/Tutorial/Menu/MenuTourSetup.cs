namespace Ringhold.Game;

/// <summary>
/// The tour of the menu: buy a tech node, open a chest, equip what was in it, level a piece. Only its bubble keeps
/// touches from the menu; if the player strays, the hand leads back.
/// </summary>
public sealed class MenuTourSetup
{
    /// <summary>The Skip button stands out of the bubble's upper right corner.</summary>
    private static readonly Vector2 SkipSize = new(150f, 88f);
    private static readonly Vector2 SkipAt = new(-24f, 52f);

    private readonly Stage stage;
    private readonly MenuSetup menu;

    public MenuTourSetup(Stage stage, MenuSetup menu, ShopSetup shop, Node dailyLogin)
    {
        this.stage = stage;
        this.menu = menu;

        // Each step names the one that follows it, so they are built from the last to the first.
        var finish = Ui.Box().Named("Finish").Hidden().Add(new DelayedActionOnActivate());
        var toBattle = GoTo(MenuTab.Battle, "That's all there is to it. Back to the battle!", finish.Node);
        var level = Step("Level", "Gold and blueprints make gear stronger. Level a turret up.", MenuTab.Gear,
                () => [InPopUp("Level Up"), On(MenuTab.Gear, "Slot0")])
            .With(new NextPanelOnFlagActive { tutorialKeyname = TutorialFlags.Leveling, nextPanel = toBattle });
        var equip = Step("Equip", "New gear! Open it in your inventory and equip it.", MenuTab.Gear,
                () => [InPopUp("Equip"), SpareGear()])
            .With(new NextPanelOnFlagActive { tutorialKeyname = TutorialFlags.Equip, nextPanel = level });
        var opening = Ui.Box().Named("Opening").Hidden().With(new NextPanelOnFlagActive
        {
            tutorialKeyname = TutorialFlags.Shop,
            resetEquipTutorial = true,
            nextPanel = equip,
        });
        var chest = OpenChest(shop, opening);
        var toShop = GoTo(MenuTab.Shop, "That upgrade is yours for good. Now visit the shop.", chest);
        // Any node of the first level ends the step, so the words name none: the hand shows one, or the one opened.
        var tech = Step("Tech", "Click a node of level 1 and upgrade it.", MenuTab.Tech,
                () => [InPopUp("Upgrade") ?? On(MenuTab.Tech, "Upgrade"), FirstAttackNode()])
            .With(new DeactivateOnTechLevel { nextPanel = toShop });
        // The first step comes up on the battle page, where the player may rather play on.
        var play = On(MenuTab.Battle, "PLAY")?.Node;
        var toTech = GoTo(MenuTab.Tech, "Well fought! Let's get stronger. Open the tech tree.", tech, play);

        Root = new DisableMenuTutorialScript
        {
            Lessons =
            [
                (TutorialFlags.Tech, toTech),
                (TutorialFlags.Shop, toShop),
                (TutorialFlags.Equip, equip),
                (TutorialFlags.Leveling, level),
                (TutorialFlags.Menu, toBattle),
            ],
        };
        finish.onEnabling.Bind(Root.CompleteMenuTutorial);
        Root.Completed.Bind(Farewell(dailyLogin).Show);
        stage.Tutorial.AddChild(Ui.Box(toTech, tech, toShop, chest, opening, equip, level, toBattle, finish.Node)
            .Named("Menu Tour").Hidden().With(Root, new InputGroup(), new SeenWhile(() => !IsCovered)));
    }

    public DisableMenuTutorialScript Root { get; }

    /// <summary>What the tour's bubble covers, about its middle: the bubble and its Skip button.</summary>
    private static IReadOnlyList<Rect> BubbleShape { get; } =
    [
        .. Coach.BubbleShape,
        Rect.Around(Coach.BubbleSize / 2f + SkipAt + SkipSize * new Vector2(-0.5f, -0.5f), SkipSize),
    ];

    private bool IsCovered => stage.Rewards.FindInChildren<ScreenName>() is not null;

    // The tech tree's panel opens on its page, but stands over it as a dialog does.
    private bool IsDialogOpen => stage.PopUps.FindInChildren<ScreenName>() is not null
        || ScreenName.Open().Exists(screen => screen.Name == "TechInfo");

    private static Control? Below(Node? node, string name) =>
        node?.FindAllInChildren<Control>().FindLast(control => control.Node.Name == name);

    private static Button? SpareGear() => PlayerEquipment.Instance.GearInstanceList
        .LastOrDefault(entry => !PlayerEquipment.Instance.Holds(entry.Key)).Value?.button;

    private Control? InPopUp(string name) => Below(stage.PopUps, name);

    private Control? On(MenuTab tab, string name) => Below(menu.Page(tab), name);

    private Control? FirstAttackNode() =>
        Below(menu.Page(MenuTab.Tech).Tree().FirstOrDefault(node => node.Name == "Level1"), "ATK");

    /// <param name="route">What to click on that tab's page, the last click first.</param>
    /// <param name="inView">What the bubble leaves in view besides what the hand points at.</param>
    private Node Step(
        string name, string advice, MenuTab tab, Func<IEnumerable<Control?>> route, params Node?[] inView)
    {
        var tabButton = menu.Tabs.Tabs[(int)tab].Button;
        var hand = Coach.PointsAt(() =>
        [
            .. menu.Page(tab).ActiveInScene ? route() : [tabButton],
            Below(stage.Notices, "Close"),
            InPopUp("Close"),
            InPopUp("Back"),
        ]);
        var skip = Ui.Button(Tone.Dark, () => Root.Skip(), Ui.Text("Skip", Theme.BodySize)).Named("Skip Tour")
            .Size(SkipSize.X, SkipSize.Y).At(Anchors.TopRight, SkipAt.X, SkipAt.Y);
        var bubble = Coach.Says(advice, 660f).WithChildren(skip)
            .With(new AvoidsPointer(hand.Get<TutorialPointer>(), BubbleShape, () => IsDialogOpen, () => inView));
        return Coach.Panel(name, bubble, hand);
    }

    private Node GoTo(MenuTab tab, string advice, Node next, params Node?[] inView) =>
        Step($"To {tab}", advice, tab, () => [], inView)
            .With(new DeactivateOnGOActive { goTracking = menu.Page(tab), nextPanel = next });

    private Node OpenChest(ShopSetup shop, Node next)
    {
        var card = shop.Supplies.productUI?.Node ?? throw new InvalidOperationException("The shop has no chest.");
        var scroll = shop.Manager.shopScrollRect;

        // Until the free chest is open, gems cannot be spent on one by mistake.
        foreach (var button in shop.Supplies.Node.FindAllInChildren<Button>().Where(b => b.Node.Name == "Open"))
        {
            button.Node.Add(new DeactivateButtonsOnEnable { button = button });
        }

        return Step("Chest", "Chests hold new gear, and this one is free. Open it!", MenuTab.Shop,
                () => [Below(card, "Watch"), On(MenuTab.Shop, "To Chests")], card)
            .With(
                new ForcePositionOnEnable { scroller = scroll, child = card },
                new DisableScrollOnEnable { scrollDisable = scroll },
                new NextPanelOnFlagActive { tutorialKeyname = TutorialFlags.Shop, nextPanel = next },
                new GoToShopTutorialScript
                {
                    shop = shop.Supplies,
                    goActive = shop.Gacha.LootBoxController.View.parentObject,
                    goInactive = menu.Page(MenuTab.Battle),
                    nextPanel = next,
                });
    }

    private Node Farewell(Node dailyLogin)
    {
        var farewell = Ui.PopUp("Ready!", Ui.Column(24,
            Ui.Picture("tutorial/engineer").Size(275, 300),
            Ui.Body("Ten chapters lie ahead. Beat each boss to open the next, and come back daily for gifts.", 3, 54),
            Ui.Button("Get Gift", Tone.Claim).Ref(out Button close)));
        close.Clicked.Bind(farewell.Hide);
        return stage.PopUps.AddChild(farewell.AsScreen("Tutorial Farewell"))
            .With(new ActivateObjectOnDisable { nextPanel = dailyLogin, once = true });
    }
}
