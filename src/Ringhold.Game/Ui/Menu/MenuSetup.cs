namespace Ringhold.Game;

/// <summary>The pages of the main menu, in the order of the tab bar.</summary>
public enum MenuTab
{
    Shop,
    Gear,
    Battle,
    Tech,
    Training,
}

public enum MenuSide
{
    Left,
    Right,
}

/// <summary>
/// The frame of the main menu: the top bar, five tab pages and the tab bar. Features fill its pages and slots.
/// </summary>
public sealed class MenuSetup
{
    private const float TopBarHeight = 150f;
    private const float TabBarHeight = 180f;

    /// <summary>Pixels by which the chosen tab's plate stands above the tab bar; the pages end above it.</summary>
    private const float RaisedTab = 44f;

    private static readonly string[] TabIcons = ["chest", "shield", "battle", "up", "target"];

    private readonly Node[] pages;
    private readonly Node[] sides = [Side(Anchors.TopLeft), Side(Anchors.TopRight)];

    public MenuSetup(Stage stage)
    {
        var tabs = Enum.GetValues<MenuTab>();
        pages = [.. tabs.Select(tab => Ui.Box().AsScreen(tab.ToString()).FadingIn().Hidden())];
        Page(MenuTab.Battle).WithChildren(sides);
        Tabs = new ManagerFloatingBtn { Tabs = [.. tabs.Select(BuildTab)] };

        Backdrop = Ui.Backdrop();
        TopBar = Ui.Picture("ui/strip", LevelSlot, Balances).Blocking().Height(TopBarHeight + 6).At(Anchors.Top, 0, 6);
        Screen = stage.Menu.AddChild(Ui.Box(
                Backdrop,
                Ui.Box(pages).Margin(new Insets(0, TopBarHeight, 0, TabBarHeight + RaisedTab)),
                TopBar,
                Ui.Picture("ui/strip", Ui.Row(0, Tabs.Tabs.Select(tab => tab.Button.Node)))
                    .Blocking().Height(TabBarHeight + 6).At(Anchors.Bottom, 0, -6).Named("Tab Bar").With(Tabs))
            .With(new InputGroup(), new CanvasGroupController()).Named("Main Menu").Hidden());
    }

    /// <summary>The whole menu, with its <see cref="CanvasGroupController"/>.</summary>
    public Node Screen { get; }

    public Node Backdrop { get; }

    public Node TopBar { get; }

    /// <summary>The square at the top bar's left end, for the account level.</summary>
    public Node LevelSlot { get; } = Ui.Box().Size(124).At(Anchors.Left, 18, -2);

    /// <summary>The row of balances in the top bar.</summary>
    public Node Balances { get; } = Ui.Row(16).Margin(new Insets(160, 6, 20, 0));

    /// <summary>Under the picture of the chosen chapter, for its stars.</summary>
    public Node StarsSlot { get; } = Ui.Box().Size(520, 150);

    public ManagerFloatingBtn Tabs { get; }

    /// <summary>The room between the two bars, 1080 x 1590, which is shown while its tab is chosen.</summary>
    public Node Page(MenuTab tab) => pages[(int)tab];

    /// <summary>Adds a button, named after its caption, to a side of the battle page. A side holds six.</summary>
    public Node AddEntry(MenuSide side, string caption, string icon, Action open, Func<bool>? badge = null)
    {
        var button = Ui.Button(Tone.Dark, open, Ui.Icon(icon, 98)).Size(138, 148).Named(caption);
        if (badge is not null)
        {
            button.AddChild(Ui.Badge(badge));
        }

        sides[(int)side].AddChild(Ui.Column(-2, button, Ui.Text(caption, 46)).Named($"{caption} Entry"));
        return button;
    }

    /// <summary>Adds a dot to a tab. With a condition, it shows itself while that holds.</summary>
    public Node AddBadge(MenuTab tab, Func<bool>? when = null) =>
        Tabs.Tabs[(int)tab].Button.Node.AddChild(Ui.Badge(when).At(Anchors.TopRight, -22, -18));

    private static Node Side(Vector2 corner) =>
        Ui.Column(22).Width(176).FitHeight().Margin(8, 40).At(corner).Named("Entries");

    private MenuTabParts BuildTab(MenuTab tab)
    {
        var plate = Ui.Picture(Theme.FaceOf(Tone.Plain))
            .Margin(new Insets(0, -RaisedTab, 0, -50))
            .Floating()
            .PoppingIn();
        var icon = Ui.Icon($"icons/{TabIcons[(int)tab]}", 118).With(new Animator(
            new AnimationState("VectorBattle", 0.12f, _ => Raise(tab, 0f)),
            new AnimationState("VectorBattleBack", 0.25f, t => Raise(tab, Ease.OutBack.At(t)))));
        var label = Ui.Text(tab.ToString()).At(Anchors.Bottom, 0, 14);
        var padlock = Ui.Icon("icons/lock", 90).Hidden();
        var button = Ui.Box(plate.Hidden(), icon, label.Hidden(), padlock).Flex().Named($"{tab} Tab")
            .Pressable(() => Tabs.Select(tab));
        return new MenuTabParts(button.Get<Button>(), plate, icon, label, padlock, Page(tab));
    }

    private void Raise(MenuTab tab, float share)
    {
        var icon = Tabs.Tabs[(int)tab].Icon;
        icon.LocalPosition = new Vector2(0f, 50f * share);
        icon.SetScale(1f + 0.22f * share);
    }
}
