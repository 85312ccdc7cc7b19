/*
 * Plays runs through the rig and checks how GameManager keeps health, revives and the outcome, and
 * what a run leaves behind. StartEmptyRun serves tests that set the numbers by hand, while
 * StartRun is used where enemies have to come. Tests reach the boss by writing timeSinceLevelStart
 * and then wait, since spawning and the outcome follow over later frames. Where progress or
 * rewards matter, the test leaves the end screen or restarts before it compares them.
 */
namespace Ringhold.Game.Tests;

public sealed class RunDirectorTests : GameTest
{
    private static GameManager Director => GameManager.Instance;

    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    [Fact]
    public void DefenceSoftensHitsAndHealsScaleWithWhatIsLeft()
    {
        Rig.StartEmptyRun();
        // The rows fit |hit| × 50 / (50 + defence): 10 × 50 / 200 = 2.5. The sign of a hit is
        // ignored, so -10 costs health too.
        foreach (var (defence, hit, loss) in new[] { (0, 10f, 10f), (50, 10f, 5f), (150, -10f, 2.5f) })
        {
            (PlayerStats.BaseDef, Director.Health) = (defence, 100f);
            Director.player.Damage(hit);
            Assert.Equal(100f - loss, Director.Health, 3);
        }

        // A heal gives back a share of the missing health: 0.1 of 50 is 5. The second comes within
        // the one-second time of the first and adds nothing, or the result would be 59.5.
        Director.Health = 50f;
        Director.Heal(0.1f, time: 1f);
        Director.Heal(0.1f, time: 1f);
        Assert.Equal(55f, Director.Health, 3);

        Rig.Wait(1.1f);
        Director.Heal(10f, time: 1f);
        Assert.Equal(100f, Director.Health);
    }

    [Fact]
    public void AHealTakesNothingFromHealthThatACardRaisedAboveTheMaximum()
    {
        Rig.StartEmptyRun();
        Rig.PickChoice("Core Patch");
        Assert.Equal(130f, Director.Health, 3);

        // Clamping to the maximum here would cut the 130 down, so the heal has to leave higher
        // health as it is.
        Rig.TakeAndPlayCard("Field Repair");

        Assert.Equal(130f, Director.Health, 3);
    }

    [Fact]
    public void EachFallUsesOneReviveAndTheOfferComesLast()
    {
        Rig.StartEmptyRun();
        (PlayerStats.LevelStartHealth, PlayerStats.IsResurrect, PlayerStats.ResurrectHealthTimes) = (240f, true, 0.25f);
        TechTreeManager.Instance.techTreeRevive = true;

        // The first fall restores 240 × 0.25 = 60, the second half of 240. The third finds no
        // revive left, so health stays at 0 and the offer opens.
        foreach (var restored in new[] { 60f, 120f, 0f })
        {
            Assert.False(UIManager.Instance.ScreenThatAsksYouRevive.Active);
            Director.Health = 0f;
            Rig.Step();
            Assert.Equal(restored, Director.Health);
        }

        Assert.True(UIManager.Instance.ScreenThatAsksYouRevive.Active);
    }

    [Fact]
    public void ABossThatFallsWithTheCoreWinsAfterTheRevive()
    {
        Rig.StartRun();
        var boss = BringBoss();

        // Both happen before the next frame, so the run sees core and boss fall together.
        Director.Health = 0f;
        boss.Damage(float.MaxValue, 0f);
        Rig.Wait(1f);
        Assert.Equal(RunOutcome.Undecided, Director.Outcome);

        Rig.Tap(UIManager.Instance.Offer.reviveButton);
        Rig.WaitUntil(() => Director.Outcome == RunOutcome.Win);
    }

    [Fact]
    public void AMinuteOfPauseMovesAndHarmsNothing()
    {
        Rig.StartRun();
        // An idle bot lets the enemies reach the barricades, so damage is under way when the pause
        // begins.
        new Bot(Rig) { Idles = true }.PlayUntil(() => BarricadeSystem.Instance.Barricades.Exists(IsDamaged));
        Rig.Tap("Pause");
        Rig.Step();
        var before = Snapshot();

        Rig.Wait(60f);

        Assert.Equal(before, Snapshot());

        static bool IsDamaged(Barricade segment) => segment.currentHealth < segment.startHealth;
        static float[] Snapshot() =>
        [
            Controller.timeSinceLevelStart,
            Director.Health,
            .. BarricadeSystem.Instance.Barricades.Select(segment => segment.currentHealth),
            .. EnemyManager.instances.SelectMany(enemy => new[] { enemy.position.X, enemy.position.Y }),
        ];
    }

    [Fact]
    public void NothingOfAWonOrAnAbandonedRunReachesTheNext()
    {
        Rig.StartRun();
        var boss = BringBoss();
        PlayerInGameExpManager.Instance.UpdateExperience(1000);
        boss.Damage(float.MaxValue, 0f);
        Rig.LeaveEndScreen();
        Assert.Equal(2, PlayerStats.CurrentChapter);

        StartCleanRun();
        // Jumping to the end of the clock and waiting for allEnemiesSpawned abandons this run at a
        // late stage, so that anything it leaves behind would show in the next one.
        Controller.timeSinceLevelStart = RunClock.Length;
        Rig.WaitUntil(() => Controller.allEnemiesSpawned);
        Director.PlayerLostA();
        Rig.LeaveEndScreen();
        Assert.Equal(2, PlayerStats.CurrentChapter);

        StartCleanRun();

        void StartCleanRun()
        {
            new Bot(Rig).Start(1);
            Rig.Wait(5f);
            Assert.Equal(5f, Controller.timeSinceLevelStart, 0.2f);
            Assert.Equal(["Run"], ScreenName.Open().Select(screen => screen.Name));
            Assert.NotEmpty(EnemyManager.instances);
            Assert.All(EnemyManager.instances, enemy => Assert.Equal(EnemyType.Normal, enemy.enemyType));
        }
    }

    [Fact]
    public void TheEndScreenShowsTheTimeUpToTheBossAndNoNegativeKills()
    {
        var screen = UIManager.Instance.FinishScreen;
        // Time stops at the five minutes of the run, so 412 s reads as 300 s, and a count of -2 is
        // shown as 0.
        foreach (var (seconds, kills, time, count) in new[]
        {
            (59.9f, 3, "0m :59s", "3"), (127f, 0, "2m :07s", "0"), (300f, -2, "5m :00s", "0"), (412f, 9, "5m :00s", "9"),
        })
        {
            screen.UpdateWinScreen(won: kills > 0, "Chapter 1", seconds, kills);
            Assert.Equal((time, count), (screen.WinScreenTimeSpent.Text, screen.WinScreenKillCount.Text));
            Assert.Equal(kills > 0 ? "VICTORY!" : "DEFEAT", screen.Verdict.Text);
        }
    }

    [Fact]
    public void AGainGivesOneLevelAtMostAndTheRestCarriesOver()
    {
        Rig.StartEmptyRun();
        var experience = PlayerInGameExpManager.Instance;
        PlayerStats.NextExpTarget = 10;
        experience.IncreaseExpGainedMultiplier(0.5f);

        // 25 × 1.5 = 37.5; less the target of 10 and cut to a whole number, 27 remains. That is
        // more than the old target again, yet only one level is given.
        experience.UpdateExperience(25);

        Assert.Equal((1, 27), (experience.LevelUps, PlayerStats.CurrentExp));
        Assert.Equal(MathF.Ceiling(10 * experience.nextExpTargetMultiplier), PlayerStats.NextExpTarget);
    }

    [Fact]
    public void ASingleEnemyTakesTheChaptersPlaceAndItsEndWins()
    {
        Controller.spawnOneEnemyTemplate = ObjectPooler.Instance.objectsDictionary["Normal Zombot"].templateObject;
        Rig.StartRun();

        Assert.Single(EnemyManager.instances).Damage(float.MaxValue, 0f);

        // The one-second limit shows that the win does not wait for the run's clock or a boss.
        Rig.WaitUntil(() => Director.Outcome == RunOutcome.Win, timeout: 1f);
        Rig.LeaveEndScreen();
    }

    /// <summary>
    /// The moments build on one another: the core falls, then Give Up, then Continue. The restart
    /// cuts in after the last step that the case names, and the totals must be the same wherever it
    /// does.
    /// </summary>
    [Theory]
    [InlineData("in the fight")]
    [InlineData("on the revive offer")]
    [InlineData("on the end screen")]
    [InlineData("on the way to the menu")]
    public void ClosingTheGameKeepsWhatARunHasEarnedOnce(string moment)
    {
        Rig.StartEmptyRun();
        Director.CurrentKilled = 40;
        Rig.TakeAndPlayCard("Tailwind");
        Controller.timeSinceLevelStart = 250f;
        var experience = PlayerStats.Currencies.GetCurrency(CurrencyType.XP);
        var row = ChaptersRewardManager.Instance.ChapterRewardsList[0];
        if (moment != "in the fight")
        {
            Rig.FellCore(250f);
        }

        if (moment is "on the end screen" or "on the way to the menu")
        {
            Rig.Tap("Give Up");
        }

        if (moment == "on the way to the menu")
        {
            Rig.Tap("Continue");
        }

        Rig.Restart();

        Assert.Equal((40, 1), (Career("Enemies"), Career("SpellCards")));
        var paid = PlayerStats.Currencies.GetCurrency(CurrencyType.XP) - experience;
        Assert.InRange(paid, row.XP_MIN * 0.8f - 1f, row.XP_MAX * 0.8f);

        static int? Career(string mission) => AllAchievementsSystem.AllTime.GetAchievement(mission)?.CurrentProgress1;
    }

    [Fact]
    public void OfTheHitsOnACrowdOnlyTheLargestIsShown()
    {
        Rig.StartEmptyRun();
        for (var i = 0; i < 40; i++)
        {
            // Forty enemies stand within 0.8 units, so their texts would overlap; the filter below
            // matches both 77 and 7777.
            var enemy = QuadrantSpawning.instance.Summon("Normal Zombot", new Vector2(i * 0.02f, 7f), 0f);
            enemy?.SpawnFloatingText(enemy.position, i == 20 ? 7777 : 77);
        }

        Rig.Step(5);

        var drawn = Rig.Draw().Texts.ToArray().Select(run => run.Text);
        Assert.Equal(["7777"], drawn.Where(text => text.StartsWith("77", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Moves the clock to the end of the run, waits until a boss exists and the game is playing,
    /// and then looks the boss up afresh. Single fails if there is more than one.
    /// </summary>
    private EnemyManager BringBoss()
    {
        Controller.timeSinceLevelStart = RunClock.Length;
        Rig.WaitUntil(() => Search.All<EnemyManager>().Exists(enemy => enemy.enemyType == EnemyType.Boss));
        Rig.WaitUntil(() => BooleanManager.Instance.IsPlaying);
        Rig.Step(2);
        return Search.All<EnemyManager>().Single(enemy => enemy.enemyType == EnemyType.Boss);
    }
}
