/*
 * Builds the passes pop-up from the data file, with a tile for each entry, and adds the menu entry
 * that opens it. Tile joins a pass to its two buttons and to the PassTile that keeps them current.
 * Gems can be collected by showing the pop-up or by tapping a button, and both ways end in the
 * claims of the same IAPItem, whose cooldowns decide what can be paid.
 */
namespace Ringhold.Game;

/// <summary>The two monthly passes, their screen and its entry on the menu.</summary>
public sealed class PassesSetup
{
    public PassesSetup(Stage stage, MenuSetup menu)
    {
        // Collected into a list at once, because Tile builds nodes: a lazy query would build new
        // tiles on every pass over it, and the pop-up, the notification and the bonus must share
        // the same items.
        List<IAPItem> passes = [.. Content.Load<List<PassTerms>>("rewards/monthly-passes").Select(Tile)];
        var screen = stage.PopUps.AddChild(Ui.ClosablePopUp("Passes", Ui.Column(20, passes.Select(pass => pass.Node))));
        screen.Add(new MonthlyPassNotification { passItems = passes });
        // Goes by position, so the file needs at least two entries. A third would get a tile and
        // its claims but add nothing to the bonus.
        Packs = stage.Add(new MonthlySubscriptionPacks { monthly = passes[0], superMonthly = passes[1] });
        // The condition is worked out anew on each call and holds while either kind of gems can be
        // claimed on at least one pass.
        menu.AddEntry(
            MenuSide.Left,
            "Passes",
            "rewards/pass-gold",
            screen.Show,
            () => passes.Exists(pass => pass.CanClaimDaily || pass.CanClaimOneTime));
    }

    public MonthlySubscriptionPacks Packs { get; }

    private static IAPItem Tile(PassTerms terms)
    {
        var pass = new IAPItem(terms);
        // The percentage is stored as a fraction and shown in whole numbers, so 0.25 reads "+25%".
        var tile = Ui.Card(Ui.Column(14,
                Ui.Row(26,
                    Ui.Icon(terms.picture, 200),
                    Ui.Column(8,
                        Ui.Text(terms.title, Theme.HeadingSize, Theme.Gold).Aligned(Anchors.Left),
                        Benefit("currencies/gold-hours", $"+{terms.rewardPercent * 100:0}% idle gold and XP"),
                        Benefit("icons/video", "Rewards without the ads")).Flex()).Height(200),
                Ui.Text("", Theme.BodySize, Theme.Sky).Ref(out Label active),
                Gems("currencies/gems", $"{terms.gemsToReward} gems", "every day", out var daily, out var dailyStatus),
                Gems("currencies/gems-pile", $"{terms.oneTimeGemsToReward} gems", "every 30 days", out var bonus,
                    out var bonusStatus))
            .Margin(new Insets(28, 20, 28, 32)));
        daily.Node.Named("Daily");
        // A tap shows its own reward, unlike the claim made on opening, where
        // MonthlyPassNotification shows one sum for all passes.
        daily.Clicked.Bind(() => pass.GetDailyClaim(out _, showRewards: true));
        bonus.Clicked.Bind(pass.GetOneTimeClaim);
        tile.Height(660).Named(terms.title).With(
            pass,
            new PassTile
            {
                Pass = pass,
                ActiveStatus = active,
                DailyButton = daily,
                DailyStatus = dailyStatus,
                BonusButton = bonus,
                BonusStatus = bonusStatus,
            });
        return pass;
    }

    /// <summary>A claim of gems in a well of its own, with its button.</summary>
    private static Node Gems(string icon, string gems, string how, out Button button, out Label status) =>
        Ui.Well(Ui.Row(14,
                Ui.Icon(icon, 100),
                Ui.Column(0,
                    Ui.Text(gems).Aligned(Anchors.Left),
                    Ui.Body(how).Aligned(Anchors.Left)).Flex(),
                Ui.Button("Claim", Tone.Claim).Size(290, 116).Ref(out button).Ref(out status))
            .Margin(20, 0)).Height(140);

    private static Node Benefit(string icon, string text) =>
        Ui.Row(12, Ui.Icon(icon, 56), Ui.Body(text, color: Color.White).Flex().Aligned(Anchors.Left)).Height(58);
}
