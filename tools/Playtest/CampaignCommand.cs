namespace Ringhold.Playtest;

internal sealed class CampaignCommand : PlaytestCommand
{
    private const int MostRunsPerChapter = 30;

    private readonly Option<int> until = new("--until")
    {
        Description = "The last chapter to win.",
        DefaultValueFactory = _ => 10,
        HelpName = "N",
    };

    public CampaignCommand()
        : base("campaign", "Lets a bot play as a new player: both tutorials, and then chapter after chapter.") =>
        Options.Add(until);

    protected override void Execute(ParseResult given)
    {
        using var rig = new Rig(RigOptions with { Tutorials = true });
        var bot = new Bot(rig);
        bot.FinishTutorials();
        List<int> runsPerChapter = [];
        for (var chapter = 1; chapter <= Math.Min(given.GetValue(until), MapConfig.LastChapter); chapter++)
        {
            runsPerChapter.Add(Win(bot, chapter));
            Shot(rig, $"after-chapter-{chapter}");
        }

        Print(new { runsPerChapter, days = Math.Round((rig.Clock.Now - RigOptions.Start).TotalDays, 2) });
    }

    /// <returns>The runs that it took.</returns>
    private static int Win(Bot bot, int chapter)
    {
        var runs = 0;
        for (; PlayerStats.CurrentChapter <= chapter; runs++)
        {
            if (runs == MostRunsPerChapter)
            {
                throw new StuckException($"Chapter {chapter} is not won after {runs} runs.");
            }

            bot.Start(chapter);
            bot.PlayToMenu();
        }

        return runs;
    }
}
