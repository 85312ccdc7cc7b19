/*
 * Builds two star panels, adds the manager that feeds them, and hangs badges where unpaid stars
 * should be noticed. The home panel shows progress only; the one in the chapter dialog also fills
 * in the prize labels of the three goals beneath it. Both panels must exist before the manager is
 * added, as it takes them as a list and binds them to its saved record.
 */
namespace Ringhold.Game;

/// <summary>The chapters' stars, with a panel on the battle page and one in the dialog that starts a chapter.</summary>
public sealed class StarsSetup
{
    public StarsSetup(Stage stage, MenuSetup menu, ChaptersSetup chapters)
    {
        // These texts are fixed. The times match the manager's limits of 120 and 240 seconds for
        // one and two stars, and completing the chapter gives three, so a change there needs one
        // here.
        List<Node> goals =
        [
            Goal("Survive 2:00", CurrencyType.GD),
            Goal("Survive 4:00", CurrencyType.GM),
            Goal("Beat the boss", CurrencyType.RB),
        ];
        var home = Panel([]);
        // The labels sit in the goals' row, outside the panel's own node, so they are collected
        // here for the controller to fill.
        var start = Panel([.. goals.SelectMany(goal => goal.FindAllInChildren<GameCurrencyUI>(includeHidden: true))]);
        menu.StarsSlot.AddChild(Ui.Panel(home.Node.Margin(new Insets(0, 0, 0, 14))).Size(590, 196));
        chapters.StarPanelSlot.Height(320)
            .AddChild(Ui.Column(16, start.Node.Height(150), Ui.Row(12, goals).Height(150)));
        Manager = stage.Add(new ChapterStarRewardManager { Panels = [home, start] });

        // A first clear moves the battle page on to the next chapter, so marks lead back to the stars that it earned.
        foreach (var stop in chapters.Controller.chapters)
        {
            stop.Node.AddChild(Ui.Badge(() => Manager.CanClaimStarRewardForChapter(stop.chapterNumber)));
        }

        chapters.MapEmblem.AddChild(Ui.Badge(() => Manager.HasClaimable));
    }

    public ChapterStarRewardManager Manager { get; }

    private static Node Goal(string text, CurrencyType currency) => Ui.Well(Ui.Column(2,
        Ui.Body(text),
        GameCurrencyUI.Build(currency, CurrencyUIType.Reward, 210).Height(64))).Flex();

    private static ChapterStarRewardUIController Panel(IReadOnlyList<GameCurrencyUI> prizes)
    {
        // The number of icons matters beyond the drawing: the controller also uses it as the
        // number of stars whose prizes it adds up.
        List<Node> stars = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon("icons/star-empty", 94))];
        // The claim button, the idle ribbon and the claimed mark share one box. Only the ribbon
        // starts visible, and UpdateStarUI then keeps exactly one of the three active.
        var panel = Ui.Row(20,
            Ui.Column(0,
                Ui.Row(2, stars).Height(96),
                Ui.Amount(Sprite.Named("icons/clock"), "00m 00s", Theme.BodySize, 160).Height(50)
                    .Ref(out Label longest)).Width(290),
            Ui.Box(
                Ui.Button("Claim", Tone.Claim).Size(210, 116).Hidden().Ref(out Button claim),
                Ui.Ribbon("Claim", Tone.Dark).Size(210, 116).Ref(out Label idleText).Ref(out Node idle),
                Ui.Column(0, Ui.Icon("icons/check", 80), Ui.Text("Claimed", Theme.BodySize, Theme.Green))
                    .Hidden().Ref(out Node claimed)).Width(210));
        claim.Node.AddChild(Ui.Badge());
        idleText.Size = Theme.HeadingSize;
        idleText.Color = Theme.Grey;
        return panel.Named("Stars").Add(new ChapterStarRewardUIController
        {
            starImages = [.. stars.Select(star => star.Get<Image>())],
            claimButton = claim,
            idleClaimButton = idle,
            alreadyClaimedImage = claimed,
            longestSurvivedText = longest,
            Prizes = prizes,
        });
    }
}
