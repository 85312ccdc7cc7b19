/*
 * Builds the idle rewards pop-up and its menu entry in the constructor, then exposes their labels,
 * buttons and badges as properties for other code to fill and bind. After that only the two
 * UpdateRewardUI overloads redraw anything here. One takes the minutes left and drives the
 * countdown; the other takes the totals and switches between the reward tiles and a hint. The
 * countdown line lies inside that hint, so it can be seen only while the totals are zero.
 */
namespace Ringhold.Game;

/// <summary>The panel of the idle rewards and its entry on the menu.</summary>
public sealed class IdleView
{
    private readonly GameCurrencyUI goldRewardUI;
    private readonly GameCurrencyUI xpRewardUI;
    private readonly GameCurrencyUI bpRewardUI;
    private readonly Node nothingYet;
    private readonly CoolDownDisplay countdown;

    public IdleView(Stage stage, MenuSetup menu)
    {
        // The Ref calls hand out parts of the tree while it is being built, so the assignments
        // below must come after this statement. Closed can be used here because property
        // initialisers run before the constructor's body.
        Screen = stage.PopUps.AddChild(Ui.ClosablePopUp("Idle Rewards", Ui.Column(22,
                Ui.Picture("rewards/sentry-post").Size(860, 380),
                Ui.Text("", Theme.HeadingSize).Ref(out Label elapsed),
                Ui.Row(20,
                    Rate(CurrencyType.GD).Ref(out Label gold),
                    Rate(CurrencyType.XP).Ref(out Label xp)).Height(90),
                Ui.Well(
                    Ui.Row(60,
                        RewardTiles.Preview(150, CurrencyType.GD).Ref(out goldRewardUI),
                        RewardTiles.Preview(150, CurrencyType.XP).Ref(out xpRewardUI),
                        RewardTiles.Preview(150, CurrencyType.RB).Ref(out bpRewardUI)),
                    Ui.Column(8,
                        Ui.Body("The sentry pays for every full hour,\nup to a whole day.", lines: 2),
                        Ui.Text("", color: Theme.Sky).Ref(out Label waiting)).Ref(out nothingYet)).Height(280),
                Ui.Row(24,
                    Ui.Button(
                            Tone.Special,
                            null,
                            Ui.Column(0,
                                Ui.Amount(Sprite.Named("icons/video"), "+4 hours", Theme.TextSize),
                                Ui.Text("", Theme.SmallSize).Width(360).Ref(out Label bonusTerms)))
                        .Named("Bonus").Ref(out Button bonus),
                    Ui.Button("Claim", Tone.Claim).Ref(out Button claim)).Height(140)),
            Closed.Raise));
        goldHeader = gold;
        xpHeader = xp;
        AdsButton = bonus;
        AdsTerms = bonusTerms;
        claimButton = claim;
        // A node of its own, so that the sparks can be switched off while the button stays
        // visible.
        AdVFX = bonus.Node.AddChild(Ui.Box().Size(0).At(Anchors.Center).With(Sparks.Rising(Theme.Gold, 150f)));
        AdsNotification = bonus.Node.AddChild(Ui.Badge());
        ElapsedTimeDisplay = elapsed.Node.Add(new ElapsedTimeDisplay { timeText = elapsed });
        // Sits on the waiting label's own node, so hiding countdown.Node removes that line and
        // leaves the hint above it.
        countdown = waiting.Node.Add(new CoolDownDisplay { timeText = waiting });

        // The action given here does nothing, so opening Screen is up to whoever binds a handler
        // to Entry.
        Entry = menu.AddEntry(MenuSide.Right, "Idle", "rewards/sentry", () => { }).Get<Button>();
        Entry.DisabledTint = new Color(0.5f, 0.5f, 0.5f);
        notifyImage = Entry.Node.AddChild(Ui.Badge());
        clearNotice = Ui.Text("Clear\nchapter 1", 40, Theme.Gold).Size(150, 80).Floating().At(Anchors.Top, 0, -26);

        // Beside the button and not in it, which would grey the notice too.
        clearNotice.SetParent(Entry.Node.Parent);
    }

    public Node Screen { get; }

    public Signal Closed { get; } = new();

    public Label goldHeader { get; }

    public Label xpHeader { get; }

    public ElapsedTimeDisplay ElapsedTimeDisplay { get; }

    public Button claimButton { get; }

    public Button AdsButton { get; }

    /// <summary>Says at which rate the advertisement pays, or when it can be watched again.</summary>
    public Label AdsTerms { get; }

    public Node AdsNotification { get; }

    /// <summary>Sparkles over the advertisement's button while it can be used.</summary>
    public Node AdVFX { get; }

    public Button Entry { get; }

    public Node notifyImage { get; }

    /// <summary>Lies on the entry while it is locked.</summary>
    public Node clearNotice { get; }

    /// <summary>Shows the wait for the first claim, if any of it is left.</summary>
    public void UpdateRewardUI(double remainingMinutes)
    {
        // At zero or below the line is hidden, as there is nothing left to wait for.
        countdown.Node.Active = remainingMinutes > 0;
        countdown.SetTargetTime(remainingMinutes);
    }

    public void UpdateRewardUI(int totalGold, int totalXP, int totalBP)
    {
        Show(goldRewardUI, totalGold);
        Show(xpRewardUI, totalXP);
        Show(bpRewardUI, totalBP);
        // Relies on totals that are not negative, as only then does a zero sum mean that each is
        // zero. With 0, 0 and 3 the hint goes and the third tile stands alone.
        nothingYet.Active = totalGold + totalXP + totalBP == 0;
    }

    private static void Show(GameCurrencyUI label, int amount)
    {
        // A tile that pays nothing is hidden instead of showing 0. Its amount is still set, so no
        // old figure is left in it.
        label.Node.Active = amount > 0;
        label.SetCost(amount);
    }

    /// <summary>
    /// The amount starts empty and is written later through goldHeader or xpHeader. The icon is
    /// read at once, so the currency's data must be available when the panel is built.
    /// </summary>
    private static Node Rate(CurrencyType currency) =>
        Ui.Well(Ui.Amount(PlayerCurrencyManager.GetCurrencySo(currency).currencyIcon, "", 60, 290)).Flex();
}
