/*
 * Builds the shop's page in the menu, with its gacha, dialogs, sections, jump bar and red dot, and
 * puts the floating gift on the battle page. The constructor's order matters: ShopsManager needs
 * the gacha, the page's InputGroup and its ScrollView, and the sections need the manager.
 * Afterwards, OpenAt and the jump buttons pass a heading to Manager.ScrollTo, which searches the
 * page for a node of that name, so these strings must match the headings that the sections give
 * themselves.
 */
namespace Ringhold.Game;

/// <summary>The shop's page with its sections, the dialogs that it opens, the gacha and the floating gift.</summary>
public sealed class ShopSetup
{
    /// <summary>
    /// The list's top margin, which keeps it clear of the bar: 12 above the bar, its own 100, and
    /// 12 below.
    /// </summary>
    private const float JumpBarHeight = 124f;

    private static readonly Vector2 JumpBarSize = new(1022f, 100f);

    private readonly MenuSetup menu;

    public ShopSetup(Stage stage, MenuSetup menu)
    {
        this.menu = menu;
        Gacha = stage.Add(new GachaSystem { LootBoxController = BuildLootBox(stage) });
        stage.PopUps.WithChildren(ProductInfoPannelOutter.Build(), AllGachaRewardsViewer.Build());

        // Goes into the page empty and is filled further down, because the sections need the
        // manager, which in turn needs this page's scroll view.
        var sections = Ui.Column(36).Margin(new Insets(0, 10, 0, 90));
        var page = menu.Page(MenuTab.Shop).AddChild(Ui.Box(
                Ui.List(Ui.Box(sections)).Margin(new Insets(0, JumpBarHeight, 0, 0)).Ref(out ScrollView scroll),
                JumpBar())
            .With(new InputGroup()));
        Manager = stage.Add(
            new ShopsManager { Gacha = Gacha, shopGroup = page.Get<InputGroup>(), shopScrollRect = scroll });
        // Kept as a property, so that callers can reach its productUI and useVFX. Its productUI
        // stays null until Build has run in the next statement.
        Supplies = new SupplyShop { Manager = Manager, productsFolder = "shop/chests" };
        sections.WithChildren(
            new ChapterPacksShopManager { Manager = Manager, productsFolder = "shop/chapters" }.Build(),
            new DailyShopManager { Manager = Manager, productsFolder = "shop/daily" }.Build(),
            Supplies.Build(),
            new BannerShopManager { Manager = Manager, productsFolder = "shop/banners" }.Build(),
            new CurrencyShop { Manager = Manager, productsFolder = "shop/currency" }.Build());
        menu.AddBadge(MenuTab.Shop, ShopsManager.CheckforFreeProducts);
        GiftGate = AddGift(menu.Page(MenuTab.Battle));
    }

    public GachaSystem Gacha { get; }

    public ShopsManager Manager { get; }

    public SupplyShop Supplies { get; }

    /// <summary>Keeps the gift away until the first chapter is won.</summary>
    public DisableBeforeChapter GiftGate { get; }

    /// <summary>Opens the shop where a currency can be had.</summary>
    public void OpenAt(CurrencyType currency)
    {
        // ScrollTo measures the laid-out page, so the tab is opened before it. A currency other
        // than gold or gems leads to the daily offers.
        menu.Tabs.Select(MenuTab.Shop);
        Manager.ScrollTo(currency switch
        {
            CurrencyType.GD => "Gold",
            CurrencyType.GM => "Gems",
            _ => "Daily Offers",
        });
    }

    /// <summary>
    /// Controller and view need each other: the controller takes the view when it is created, and
    /// the view's controls are bound to the controller afterwards.
    /// </summary>
    private static LootBoxController BuildLootBox(Stage stage)
    {
        var view = new LootBoxView();
        var lootBox = stage.Add(new LootBoxController
        {
            View = view,
            EffectTemplates = [Effect("ui/sparkle", 60), Effect("icons/star", 30)],
        });
        stage.Rewards.AddChild(view.parentObject);
        view.TapArea.Clicked.Bind(lootBox.PlayNextFromButton);
        view.ChestTap.Clicked.Bind(lootBox.PlayAllVfx);
        view.skipButton.Clicked.Bind(lootBox.StopVFXList);
        return lootBox;

        static Template Effect(string sprite, int count) =>
            new("Chest Burst", node => node.With(new Box(), Sparks.Burst(sprite, count, Color.White)));
    }

    private static DisableBeforeChapter AddGift(Node battlePage)
    {
        var rewards = Content.Load<List<FloatingRewards.ItemOffer>>("shop/floating-gift");
        var gift = Ui.Box().Margin(new Insets(170, 0, 170, 420)).With(new FloatingRewards { RewardList = rewards });
        // AddChild hands back the gift, so the gate sits on the same node that it has as its
        // target.
        return battlePage.AddChild(gift.Hidden()).Add(new DisableBeforeChapter { targetObject = gift });
    }

    private Node JumpBar()
    {
        Node[] buttons = [Jump("Daily", "Daily Offers"), Jump("Chests"), Jump("Banners"), Jump("Gems"), Jump("Gold")];
        return Ui.Grid(buttons.Length, JumpBarSize, 8, buttons).Height(JumpBarSize.Y).At(Anchors.Top, 0, -12)
            .With(new GridLayoutAutoExpand { referenceResolution = JumpBarSize });
    }

    /// <summary>
    /// The caption doubles as the heading unless one is given: "Gems" scrolls to "Gems", but
    /// "Daily" needs "Daily Offers". Manager is read at the click, which lets the constructor build
    /// the bar before it sets Manager. ScrollTo throws if no node has the heading's name.
    /// </summary>
    private Node Jump(string caption, string? heading = null) =>
        Ui.Button(Tone.Dark, () => Manager.ScrollTo(heading ?? caption), Ui.Text(caption, 50))
            .Width(null).Height(null).Named($"To {caption}");
}
