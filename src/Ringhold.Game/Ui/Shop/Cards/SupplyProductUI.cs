/*
 * Sells one chest in two ways, each opening it with a single pull. The advertisement button is
 * limited by a one-day cooldown, and the other button goes through BuyPulls, which checks the
 * balance. Both end in OnOpened, which refreshes the card and, for one particular chest, plays the
 * effect and counts achievements. SetProductUI only switches badges and the advertisement button,
 * as the timer label looks after itself.
 */
namespace Ringhold.Game;

/// <summary>The card of a chest, with one button for its key and one for the day's advertisement.</summary>
public sealed class SupplyProductUI : ProductUI
{
    public static readonly Vector2 Size = new(500f, 700f);

    private const string SpecOps = "SpecOps Drop";

    private readonly SupplyProductInGame chest;
    private readonly Button adButton;
    private readonly Node adOffer;
    private readonly Node KeyNotificationIcon;
    private readonly Node freeNotificationIcon;

    public SupplyProductUI(ShopsManager shop, SupplyProductInGame chest)
        : base(shop)
    {
        this.chest = chest;
        var cost = GameCurrencyUI.Build(chest.priceCurrency?.currencyType ?? default, CurrencyUIType.ItemCost, 170);
        cost.Get<GameCurrencyUI>().Amount = (int)chest.price;
        adOffer = Ui.Row(8, Ui.Icon("icons/video", 58), Ui.Text("Free").Width(110));
        vfxTutorial = Ui.Picture("ui/frame").Tinted(Theme.Gold).Margin(-12)
            .With(Sparks.Rising(Theme.Gold, 160f)).Hidden();
        // Shares the button with adOffer. The timer shows its label only while the cooldown runs,
        // and SetProductUI shows adOffer only when it is over, so they take turns.
        var timer = Ui.Text("", 40).With(new CooldownTimerUI { actionId = AdId });
        var drops = Ui.IconButton("Drops", "icons/info", Tone.Dark, () => GachaSystem.ShowDrops(chest.typeOfPull), 80);
        Ui.Card(
                Ui.Column(12,
                        Ui.Text(chest.productName, Theme.HeadingSize),
                        Ui.Picture(Theme.TileOf(chest.rarity),
                                Ui.Box().With(IsSpecOps ? [Sparks.Rising(Color.White, 150f)] : []),
                                Ui.Icon(chest.icon, 320),
                                drops.At(Anchors.TopRight, -12, -12))
                            .Height(350),
                        Ui.Body(chest.description, lines: 2, Theme.SmallSize),
                        Ui.Row(12,
                            Ui.Button(Tone.Special, WatchAd, adOffer, timer)
                                .Size(222, 120).Named("Watch").Ref(out adButton)
                                .WithChildren(Ui.Badge().Ref(out freeNotificationIcon), vfxTutorial),
                            Ui.Button(Tone.Main, Buy, cost).Size(222, 120).Named("Open")
                                .WithChildren(Ui.Badge().Ref(out KeyNotificationIcon))))
                    .Margin(22, 14))
            .Named(chest.productName).Add(this);
    }

    /// <summary>The shop tutorial's highlight.</summary>
    public Node vfxTutorial { get; }

    /// <summary>
    /// Matched by product name, so renaming the chest in its data would silently drop its effect
    /// and its achievements.
    /// </summary>
    private bool IsSpecOps => chest.productName == SpecOps;

    private string AdId => chest.productName + "Ad";

    public override void SetProductUI()
    {
        // One reading sets all three, so badge, offer and button cannot disagree.
        freeNotificationIcon.Active = adOffer.Active = adButton.Interactable = IsAvailable(AdId);
        // Only the badge depends on the balance. The button stays usable, and a press without
        // enough keys leads to the screen that tells what is missing.
        KeyNotificationIcon.Active = BalanceFor(chest) >= (int)chest.price;
    }

    private void WatchAd() => StartRewardedAd(() =>
    {
        // The cooldown may have started while the advertisement ran, for instance through a second
        // one.
        if (IsAvailable(AdId))
        {
            // Starting the cooldown takes the place of the payment, so the pull itself costs no
            // currency.
            Pull(chest.typeOfPull, 1, () => CooldownManager.PerformAction(AdId, CooldownManager.OneDay), OnOpened);
        }
    });

    private void Buy() => BuyPulls(chest, chest.typeOfPull, 1, (int)chest.price, () =>
    {
        OnOpened();
        // BuyPulls does not count purchases as Grant does, so it is done here. Opening by
        // advertisement skips it.
        UpdateAchievements();
    });

    private void OnOpened()
    {
        // Updates the badges at once instead of waiting for the next periodic check.
        SetProductUI();
        if (IsSpecOps)
        {
            Shop.specsOpsVFX.Show();
            AllAchievementsSystem.AllTime.IncrementAchievementProgress("SpecOpsDrop", 1);
            GameServicesAchievementsManager.UpdateSpecOpChestsAchievements(1);
            AllAchievementsSystem.CountDailyAndWeekly("OpenChest");
        }
    }
}
