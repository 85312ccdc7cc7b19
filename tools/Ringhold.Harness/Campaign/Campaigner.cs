namespace Ringhold.Harness;

/// <summary>How a chapter went.</summary>
/// <param name="Runs">All runs from reaching the chapter to winning it, replays of the one before included.</param>
/// <param name="Attempts">The runs in the chapter itself.</param>
/// <param name="Arrival">What the player took into the first attempt.</param>
/// <param name="History">Each run in turn: the chapter played, W or L, and the seconds that it lasted.</param>
public sealed record ChapterReport(
    int Chapter, int Runs, int Attempts, int Revives, Belongings Arrival, IReadOnlyList<string> History);

/// <summary>
/// A new player who works through the campaign in a few sittings a day. It always tries the newest chapter first.
/// Once beaten, it spends the rest of the sitting on the chapter before, because only a win pays gear and blueprints.
/// </summary>
public sealed class Campaigner(Rig rig)
{
    private const int RunsPerSitting = 5;

    /// <summary>Runs after which a chapter counts as a wall.</summary>
    private const int MostRunsPerChapter = 40;

    /// <summary>The hours of the day, in UTC, at which it sits down to play.</summary>
    private static readonly int[] SittingHours = [8, 13, 20];

    private readonly Random seeds = new(rig.Options.Seed);
    private Bot bot = new(rig);
    private int runsThisSitting;
    private bool isBeaten;

    public void FinishTutorials() => bot.FinishTutorials();

    /// <summary>Plays until the newest chapter is won.</summary>
    public ChapterReport WinChapter()
    {
        var chapter = PlayerStats.CurrentChapter;
        GetReady();
        var report = new ChapterReport(chapter, 0, 0, 0, Belongings.Now(), []);
        while (true)
        {
            var isAttempt = !isBeaten || chapter == 1;
            var played = isAttempt ? chapter : chapter - 1;
            bot.Start(played);
            var run = bot.PlayToMenu();
            runsThisSitting++;
            isBeaten |= run.Outcome == RunOutcome.Loss;
            report = report with
            {
                Runs = report.Runs + 1,
                Attempts = report.Attempts + (isAttempt ? 1 : 0),
                Revives = report.Revives + run.Revives,
                History =
                [
                    .. report.History,
                    $"{played}{(run.Outcome == RunOutcome.Win ? 'W' : 'L')}{Maths.RoundToInt(run.RunSeconds)}",
                ],
            };

            bot.ClearMenu();
            if (PlayerStats.CurrentChapter > chapter)
            {
                return report;
            }

            if (report.Runs == MostRunsPerChapter)
            {
                throw new StuckException($"Chapter {chapter} is not won after {report.Runs} runs.");
            }

            GetReady();
        }
    }

    private void GetReady()
    {
        if (runsThisSitting == RunsPerSitting || EnergyRechargeTimerScript.energyTracker < UIManager.chapterEnergyCost)
        {
            ComeBackLater();
        }

        new Collector(rig, bot).CollectEverything();
        new Outfitter(rig, bot).Improve();
    }

    private void ComeBackLater()
    {
        var now = rig.Clock.Now;
        var midnight = now - now.TimeOfDay;
        var next = SittingHours.Append(SittingHours[0] + 24).Select(hour => midnight.AddHours(hour))
            .First(time => time > now);

        // With the same seed, every sitting would have the same luck.
        rig.Options = rig.Options with { Seed = seeds.Next() };
        rig.Restart(away: next - now);
        (bot, runsThisSitting, isBeaten) = (new Bot(rig), 0, false);
        bot.ClearMenu();
    }
}
