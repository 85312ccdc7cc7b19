/*
 * Builds the currency widgets on the stage and wires them together, all in the constructor. Each
 * loaded energy offer becomes a card in the energy dialog. A completed purchase plays the shared
 * spark burst and closes that dialog, while a refused one closes it and opens the shortage dialog.
 * The pills follow the wallet by themselves, and the properties hand out the pieces that other
 * code has to reach.
 */
namespace Ringhold.Game;

/// <summary>The top bar's balances, the energy dialog, the shortage dialog and the currency tooltip.</summary>
public sealed class CurrencySetup
{
    /// <summary>
    /// Built once, when the type is initialised. The four minutes are fixed text, which agrees with
    /// the countdown's period when RechargeMaxAmount is 360: 86400 / 360 = 240 seconds.
    /// </summary>
    private static readonly string Rules =
        $"A run costs {UIManager.chapterEnergyCost} energy.<br>A point comes back every four minutes.";

    public CurrencySetup(Stage stage, MenuSetup menu)
    {
        Ads = stage.Add(new AdsManager { LoadingPanelLayer = stage.Loading });
        var energy = GameCurrencyUI.Pill(CurrencyType.EN).Ref(out GameCurrencyUI energyLabel);
        var burst = new UiParticles(EnergySparks()) { Attractor = energy };
        var offers = Content.Load<List<EnergyOffer>>("menu/energy-offers").ConvertAll(offer => Offer(offer, burst));
        EnergyDialog = stage.PopUps.AddChild(Ui.ClosablePopUp("Energy",
            Ui.Column(28,
                Ui.Body(Rules, 2, Theme.TextSize),
                Ui.Row(28, offers.Select(offer => offer.Node))))
            .With(new SettlingPopUp()));
        // Bound only now because the cards had to exist before the dialog that holds them. Closing
        // through SettlingPopUp keeps the second tap of a double tap from reaching what lies
        // behind.
        offers.ForEach(offer => offer.Finished.Bind(EnergyDialog.Get<SettlingPopUp>().Close));

        energy.Pressable(EnergyDialog.Show).WithChildren(
            Ui.Text("", 38, Theme.Green).Width(200).At(Anchors.Bottom, 34, -12).Ref(out Label countdown));
        // Shares the pill's label so that each balance shown also decides whether the countdown is
        // visible: it is hidden once energy reaches RechargeCap.
        energy.Add(new EnergyRechargeTimerScript { text = countdown, gameCurrency = energyLabel });
        // The gem and gold pills get no action here; their buttons are exposed for that.
        menu.Balances.WithChildren(
            energy,
            GameCurrencyUI.Pill(CurrencyType.GM).Pressable().Ref(out Button gems),
            GameCurrencyUI.Pill(CurrencyType.GD).Pressable().Ref(out Button gold));
        GoldBalance = gold;
        GemBalance = gems;

        Shortage = InsufficientScreen.Build();
        // The burst has a node outside the energy dialog, since a purchase starts it and closes
        // the dialog straight after.
        stage.Notices.WithChildren(Shortage.Node, CurrencyInfoPanel.Build(), Ui.Box().Size(10).With(burst));
    }

    public AdsManager Ads { get; }

    public Node EnergyDialog { get; }

    public InsufficientScreen Shortage { get; }

    public Button GoldBalance { get; }

    public Button GemBalance { get; }

    /// <summary>
    /// A price of 0 or less makes the free card, the same test as PurchaseEnergyScript.IsFree,
    /// which picks the button's action; change both together.
    /// </summary>
    private static PurchaseEnergyScript Offer(EnergyOffer offer, UiParticles burst)
    {
        var free = offer.priceValue <= 0;
        var price = PlayerCurrencyManager.GetCurrencySo(offer.priceType).currencyIcon;
        var button = free
            ? Ui.Button(Tone.Claim, null, Ui.Text("FREE", Theme.HeadingSize)).Named("Free Energy")
            : Ui.Button(Tone.Special, null, Ui.Amount(price, $"{offer.priceValue}", 68)).Named("Buy Energy");
        var terms = Ui.Body(free ? "Once a day" : "As often as you like");
        var wait = Ui.Row(8, Ui.Icon("icons/clock", 46), Ui.Text("", Theme.BodySize).Width(150).Ref(out Label time));
        var card = Ui.Card(
            Ui.Column(12,
                    Ui.Icon(PlayerCurrencyManager.GetCurrencySo(offer.productType).currencyIconBig, 190),
                    Ui.Title($"+{offer.productValue}"),
                    Ui.Box(terms, wait.Hidden()).Height(Theme.BodySize),
                    button.Size(330, 130))
                .Margin(24, 28));
        // Terms and the wait row share one box, and the script shows one or the other. TimeDisplay
        // sits on the row itself, so switching its node switches clock and time together.
        return card.Width(410).Add(new PurchaseEnergyScript
        {
            Offer = offer,
            Button = button.Get<Button>(),
            energyParticles = burst,
            Terms = terms,
            Wait = wait.Add(new TimeDisplay { timeText = time }),
        });
    }

    private static ParticleSettings EnergySparks() => new()
    {
        Sprite = PlayerCurrencyManager.GetCurrencySo(CurrencyType.EN).currencyIcon,
        EndColor = Color.White,
        Life = new Vector2(0.6f, 0.9f),
        Speed = new Vector2(200f, 800f),
        Size = new Vector2(70f, 96f),
        Drag = 3f,
    };
}
