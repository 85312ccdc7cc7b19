/*
 * Assembles the growth pass page, its controller and its menu entry, all in the constructor. Row
 * and Cell do not run there: they are reached through AddRow, which the controller calls for each
 * level when its screen is first activated. They build their nodes with empty texts and hand them
 * to components, which fill them in when the controller calls SetInstance.
 */
namespace Ringhold.Game;

/// <summary>The growth pass and its entry on the menu.</summary>
public sealed class GrowthPassSetup
{
    public GrowthPassSetup(Stage stage, MenuSetup menu)
    {
        // Shared by the list, which holds it, and by AddRow, which fills it later.
        var rows = Ui.Column(0);
        var screen = stage.PopUps.AddChild(Ui.Page("Growth Pass", Ui.Column(14,
            Ui.Body("Every account level opens two rewards."),
            Ui.Row(180, Heading("Recruit", Theme.Sky), Heading("Commander", Theme.Gold)).Height(84),
            Ui.List(rows).Ref(out ScrollView list))));
        Controller = screen.Add(new GrowthPassController
        {
            Levels = Content.Load<List<GrowthPassLevel>>("rewards/growth-pass"),
            AddRow = level => Row(rows, level),
            List = list,
        });
        // The check is passed as a method, not a value, so the menu can ask again; it answers
        // false until both claim lists have loaded.
        menu.AddEntry(MenuSide.Left, "Growth", "rewards/growth", screen.Show, Controller.CheckIfAnyRewardAvailable);
    }

    public GrowthPassController Controller { get; }

    private static Node Heading(string text, Color color) => Ui.Well(Ui.Text(text, Theme.HeadingSize, color)).Flex();

    private static GrowthPassInstance Row(Node rows, GrowthPassLevel level)
    {
        var free = Cell("Free", level.free);
        var paid = Cell("Paid", level.paid);
        var rung = Ui.Box(
            Ui.Fill(Theme.Ink).Width(26),
            Ui.Picture(Theme.FaceOf(Tone.Dark), Ui.Text("", 72).At(Anchors.Center, 0, 7).Ref(out Label number))
                .Size(116, 122).Ref(out Image plate));
        var row = Ui.Row(0, free.Node, rung.Width(180), paid.Node).Height(196).Named($"Level {level.levelNumber}").Add(
            new GrowthPassInstance
            {
                levelNumber = level.levelNumber,
                freeInstance = free,
                paidInstance = paid,
                xpLevelNumber = number,
                LevelPlate = plate,
            });
        // Rows are appended, so they stand in the order of the AddRow calls, which the controller
        // makes in the order of Levels.
        rows.AddChild(row.Node);
        return row;
    }

    private static GrowthPassRewardInstance Cell(string name, GrowthPassReward reward)
    {
        var cell = Ui.Card(
                Ui.Picture(Theme.TileOf(Rarity.Uncommon)).Ref(out Node highlight),
                Ui.Row(10,
                    Ui.Icon((Sprite?)null, 128).Ref(out Image icon),
                    Ui.Column(0,
                        Ui.Text("", Theme.HeadingSize).Ref(out Label amount),
                        Ui.Text("Claim", color: Theme.Gold).Ref(out Node claimable),
                        Ui.Text("Claimed", Theme.BodySize, Theme.Green).Ref(out Node claimed)).Width(210)))
            .Flex().Margin(0, 8).Named(name).Pressable().Ref(out Button button);
        // Claimed and unavailable cells both have a disabled button. White leaves their colours as
        // they are, so the InputGroup's alpha does the dimming, and a claimed cell stays at full
        // strength.
        button.DisabledTint = Color.White;
        return cell.Add(new GrowthPassRewardInstance
        {
            Reward = reward,
            rewardIcon = icon,
            amount = amount,
            claimButton = button,
            claimedText = claimed,
            unClaimedText = claimable,
            unClaimedBg = highlight,
            cG = cell.Add(new InputGroup()),
        });
    }
}
