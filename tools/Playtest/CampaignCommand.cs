/*
 * Plays the campaign with a bot on one rig: the tutorials first, then chapter after chapter with a
 * report and a screenshot for each, and a summary at the end.
 */
namespace Ringhold.Playtest;

internal sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<int> until = new("--until")
    {
        Description = "The last chapter to win.",
        DefaultValueFactory = _ => 10,
        HelpName = "N",
    };

    public CampaignCommand()
        : base("campaign", "Lets a bot play as a new player: the tutorials, then runs, rewards and upgrades.") =>
        Options.Add(until);

    protected override void Execute(ParseResult given)
    {
        using var rig = new Rig(RigOptions with { Tutorials = true });
        var player = new Campaigner(rig);
        player.FinishTutorials();
        List<int> runsPerChapter = [];
        // The loop relies on WinChapter to move CurrentChapter on. A limit beyond the last chapter
        // is cut to LastChapter.
        while (PlayerStats.CurrentChapter <= Math.Min(given.GetValue(until), MapConfig.LastChapter))
        {
            var report = player.WinChapter();
            runsPerChapter.Add(report.Runs);
            Print(report);
            Shot(rig, $"after-chapter-{report.Chapter}");
        }

        // Counted on the rig's clock from its start, not in real time: 36 hours give 1.5.
        var days = Math.Round((rig.Clock.Now - RigOptions.Start).TotalDays, 2);
        Print(new { runsPerChapter, runs = runsPerChapter.Sum(), days });
    }
}
