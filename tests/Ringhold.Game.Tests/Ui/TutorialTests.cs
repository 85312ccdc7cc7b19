namespace Ringhold.Game.Tests;

public sealed class TutorialTests() : GameTest(new RigOptions { Tutorials = true })
{
    private static int Balance(CurrencyType type) => PlayerStats.Currencies.GetCurrency(type);

    [Fact]
    public void TheFirstBattleCostsAndPaysNothingAndTheNextRunIsAChapter()
    {
        var bot = new Bot(Rig);
        var (energy, gold) = (Balance(CurrencyType.EN), Balance(CurrencyType.GD));
        Rig.Tap("Skip");
        bot.FollowTutorialsUntil(() => TutorialTriggerCheck.IsDone(TutorialFlags.Battle));
        Assert.True(BarricadeSystem.Instance.BarricadePartialDown());
        Assert.Equal(MapConfig.trainingMap, Rig.Find<LevelController>().Map);

        Rig.QuitRun();
        Assert.Equal((energy, gold), (Balance(CurrencyType.EN), Balance(CurrencyType.GD)));

        bot.Start(1);
        bot.PlayUntil(() => ScriptBasedWaveSpawning.Instance.timeSinceLevelStart > 1f, timeout: 10f);
        Assert.NotEmpty(EnemyManager.instances);
        Assert.Equal(MapConfig.OfChapter(1), Rig.Find<LevelController>().Map);
        Assert.Equal(100f, GameManager.Instance.Health);
        Assert.Null(Bot.TutorialStep);
        Assert.Empty(Search.All<KillOnActionCardPlayed>(includeHidden: true));
    }

    [Fact]
    public void TheBruteThatMustBreakTheRingSurvivesAHitInItsFirstFrame()
    {
        void HitTheBrute() => Search.First<KillOnActionCardPlayed>()?.enemyManager.Damage(50f, 0f);
        Rig.FrameEnded += HitTheBrute;
        Rig.Tap("Skip");

        new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Collect");
    }

    [Theory]
    [InlineData("Play", "Film", true)]
    [InlineData("Collect", "Film", false)]
    [InlineData("Horde", "To Tech", true)]
    [InlineData("Horde", "To Tech", false)]
    public void ClosingTheGameInTheFirstBattleRepeatsItOnlyIfItsLessonsWereNotOver(
        string step, string resumed, bool quit)
    {
        var gold = Balance(CurrencyType.GD);
        Rig.Tap("Skip");
        new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial " + step);
        Rig.Step(10);

        Rig.Restart(quit: quit);

        Assert.Equal(("Tutorial " + resumed, gold), (Bot.TutorialStep, Balance(CurrencyType.GD)));
    }

    [Fact]
    public void TheTourOfTheMenuGoesOnAfterARestartAtEveryLesson()
    {
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        foreach (var step in (string[])["Tutorial To Shop", "Tutorial Equip", "Tutorial Level", "Tutorial To Battle"])
        {
            new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == step);
            Rig.Restart();

            // The game opens on the battle page, which is all that the last step asks for.
            Assert.Equal(step == "Tutorial To Battle" ? "Tutorial Farewell" : step, Bot.TutorialStep);
        }

        Rig.Restart();
        Assert.Null(Bot.TutorialStep);
        Assert.All(TutorialTriggerCheck.tutorialFlags.Values, Assert.True);
    }

    [Fact]
    public void SkippingTheTourUnlocksTheChestsForGood()
    {
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        Rig.Tap("Shop Tab");
        Rig.Step(2);
        var open = Rig.Controls.First(control => control.Node.Name == "Open");
        Assert.False(open.Interactable);

        Rig.Tap("Skip Tour");
        Rig.Step(5);
        Assert.True(open.Interactable);

        Rig.Restart();
        Assert.Null(Bot.TutorialStep);
    }

    [Fact]
    public void FlagsThatAreSlowToLoadNeitherStartTheBattleNorAreOverwritten()
    {
        TutorialTriggerCheck.SetMenuTutorialCompleted();
        Rig.Options = Rig.Options with
        {
            WaitUntilReady = false,
            Prepare = game => game.Services.Faults.FailWhen(call => call.Parameter?.Contains("TutorialFlags") == true),
        };
        Rig.Restart();
        Rig.Wait(15f);
        TutorialTriggerCheck.SetTutorialFlags(TutorialFlags.Equip, false);

        Rig.Session.Services.Faults.Clear();
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));

        Assert.False(UIManager.Instance.IsInRun);
        Assert.Equal([TutorialFlags.Equip], TutorialTriggerCheck.tutorialFlags.Where(f => !f.Value).Select(f => f.Key));
    }
}
