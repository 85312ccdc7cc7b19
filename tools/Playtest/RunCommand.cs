/*
 * Has a bot play one or more runs and prints a report line for each. Execute settles the chapter
 * and the profile, then builds one rig and one bot that serve the whole series, so a run begins
 * with what the earlier ones left in the profile. With --boss, SkipToBoss brings a freshly started
 * run to the boss's entrance before PlayToMenu takes over. Photographer supplies the callback that
 * takes pictures during play, and Gold is read before and after to find what the run won.
 */
using System.Diagnostics;

namespace Ringhold.Playtest;

internal sealed class RunCommand : PlaytestCommand
{
    /// <summary>The cards that a player has usually picked when the boss comes.</summary>
    private const int LevelUpsBeforeBoss = 14;

    /// <summary>
    /// Game seconds at which a run is pictured, in rising order, because Photographer looks only at
    /// the front of its queue.
    /// </summary>
    private static readonly int[] ShotSeconds = [30, 120, 200];

    private readonly Option<int> chapter = new("--chapter") { DefaultValueFactory = _ => 1, HelpName = "N" };
    private readonly Option<int?> training = new("--training") { Description = "A training stage.", HelpName = "N" };
    private readonly Option<int> repeat = new("--repeat") { DefaultValueFactory = _ => 1, HelpName = "K" };
    private readonly Option<bool> idle = new("--idle") { Description = "Neither aims nor revives." };
    private readonly Option<bool> clumsy = new("--clumsy") { Description = "Plays like a beginner." };
    private readonly Option<string?> turrets = new("--turrets") { Description = "Item ids.", HelpName = "A,B,C" };
    private readonly Option<string?> boss = new("--boss")
    {
        Description = "Starts at this boss's entrance, in its own chapter if it has one, with a run's worth of levels.",
        HelpName = "KEY",
    };

    private readonly Option<string?> gear = GearOption();

    public RunCommand()
        : base("run", "Lets a bot play from PLAY back to the menu.")
    {
        foreach (var option in (Option[])[chapter, boss, training, gear, turrets, repeat, idle, clumsy])
        {
            Options.Add(option);
        }
    }

    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    protected override void Execute(ParseResult given)
    {
        var (bossKey, stage) = (given.GetValue(boss), given.GetValue(training));
        // The first value that is not null decides: the training stage, then the boss's own
        // chapter, then --chapter with its default of 1. ChapterOf is therefore called only when
        // no stage is given.
        var number = stage ?? ChapterOf(bossKey, given.GetResult(chapter)) ?? given.GetValue(chapter);
        if (number < 1 || number > MapConfig.LastChapter)
        {
            throw new StuckException($"There is no chapter {number}.");
        }

        var profile = StartingProfile.Named(given.GetValue(gear) ?? "par", number);
        profile = given.GetValue(turrets) is { } ids ? profile.WithTurrets(ids.Split(',')) : profile;
        var isKept = RigOptions.ProfileDirectory is { } kept && File.Exists(Path.Combine(kept, "profile.db"));
        using var rig = new Rig(RigOptions with { Profile = isKept ? null : profile });

        var bot = new Bot(rig)
        {
            Idles = given.GetValue(idle),
            Revives = !given.GetValue(idle),
            IsClumsy = given.GetValue(clumsy),
        };
        // A count of 0 or less plays nothing and prints no report.
        for (var run = 1; run <= given.GetValue(repeat); run++)
        {
            var watch = Stopwatch.StartNew();
            var gold = Gold(rig);
            bot.Start(number, training: stage is not null);
            if (bossKey is not null)
            {
                SkipToBoss(bot, bossKey);
            }

            var report = bot.PlayToMenu(Photographer(rig, $"run{run}"));
            // Arguments are evaluated from left to right, so the wall time includes the closing
            // read of the gold.
            Print(report, Gold(rig) - gold, watch.Elapsed);
        }
    }

    /// <summary>The gold that the backend holds, once the calls under way have ended.</summary>
    private static int Gold(Rig rig)
    {
        // The order matters: calls under way finish first, then the balance is requested, and two
        // steps pass before the client's copy is read.
        rig.WaitUntil(() => !rig.Session.Services.IsBusy);
        PlayerCurrencyManager.GetPlayerVirtualCurrency();
        rig.Step(2);
        return PlayerStats.Currencies.GetCurrency(CurrencyType.GD);
    }

    private static int? ChapterOf(string? bossKey, System.CommandLine.Parsing.OptionResult? chapterGiven)
    {
        // An unknown key is refused here, as is an enemy whose death does not win a run.
        if (bossKey is not null && !EnemyTemplates.Kinds.Any(kind => kind.Key == bossKey && kind.WinsRun))
        {
            throw new StuckException($"There is no boss \"{bossKey}\" whose death wins a run.");
        }

        var chapters = Content.Load<EnemySpawnDataTable>("tables/" + EnemySpawnDataTable.Key).Chaptersnew;
        // The search starts at row 1, and a row's index serves as its chapter number: a boss named
        // in row 4 gives chapter 4.
        var index = chapters.FindIndex(1, row => row.BossName == bossKey);
        // Implicit marks a value that came from the default. A --chapter that was typed therefore
        // wins over the boss's own chapter, and null sends the caller on to that value.
        return index > 0 && chapterGiven is null or { Implicit: true } ? index : null;
    }

    /// <summary>
    /// Gives the run the levels it would have gained by playing, then moves it to the boss. It
    /// needs a run that has just been started.
    /// </summary>
    private static void SkipToBoss(Bot bot, string key)
    {
        var experience = PlayerInGameExpManager.Instance;
        while (experience.LevelUps < LevelUpsBeforeBoss)
        {
            // Grants the whole of the current target each time, and reads the target afresh
            // because it can change with a level.
            experience.UpdateExperience(PlayerStats.NextExpTarget);
        }

        foreach (var turret in Search.All<WeaponSystemExp>())
        {
            for (var level = 0; level < WeaponSystemExp.EvolvedLevel; level++)
            {
                turret.LevelUp();
            }
        }

        // The levels granted above leave choices waiting. The bot answers them before the clock
        // moves, so that the boss does not arrive behind an open choice.
        bot.PlayUntil(() => experience.choicesToDisplay == 0 && !PromptQueue.Instance.IsBusy);
        // The boss is named before the clock jumps to the end of the run, so the key is in place
        // when that time is acted on.
        QuadrantSpawning.instance.SpawningData.BossName = key;
        Controller.timeSinceLevelStart = RunClock.Length;
    }

    private Action Photographer(Rig rig, string run)
    {
        // Seconds already past are left out. After SkipToBoss the clock stands at RunClock.Length,
        // so a time at or below that gets no late picture.
        var due = new Queue<int>(ShotSeconds.Where(second => second > Controller.timeSinceLevelStart));
        Array.ForEach([302, 312, 325], due.Enqueue);
        var hasEnded = false;
        return () =>
        {
            // At most one timed picture is taken a call, and none while play is halted; it then
            // waits in the queue. The one due at 30 in the first run is named "run1-030s".
            if (BooleanManager.Instance.IsPlaying && due.TryPeek(out var second)
                && Controller.timeSinceLevelStart >= second)
            {
                Shot(rig, $"{run}-{due.Dequeue():000}s");
            }

            // The finish screen stays active over many calls, so the flag limits it to one
            // picture. The two seconds pass even when no folder was given for pictures.
            if (!hasEnded && UIManager.Instance.FinishScreen.Node.Active)
            {
                hasEnded = true;
                rig.Wait(2f);
                Shot(rig, $"{run}-end");
            }
        };
    }

    /// <summary>
    /// Hands an anonymous object to the base Print, with units put into the names where the
    /// report's own lack them. The heap is measured after a forced collection, so garbage is left
    /// out, and the wall time was taken before that collection. Shifting by 20 bits turns bytes
    /// into whole mebibytes: 52,428,800 becomes 50.
    /// </summary>
    private void Print(RunReport report, int goldWon, TimeSpan wall) => Print(new
    {
        outcome = report.Outcome.ToString().ToLowerInvariant(),
        runSeconds = Math.Round(report.RunSeconds, 1),
        report.Kills,
        report.LevelUps,
        firstLevelUpSeconds = report.FirstLevelUp,
        report.Evolutions,
        report.CardsPlayed,
        report.Revives,
        firstBreachSeconds = report.FirstBreach,
        lowestHealthPercent = report.LowestHealth,
        report.Waves,
        report.Boss,
        report.StateHash,
        goldWon,
        wallSeconds = Math.Round(wall.TotalSeconds, 1),
        heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1),
        workingSetMb = Environment.WorkingSet >> 20,
    });
}
