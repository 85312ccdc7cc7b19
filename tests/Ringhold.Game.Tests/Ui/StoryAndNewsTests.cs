/*
 * Plays the boss splashes, the story comic, the announcements and the boss's health bar through
 * the rig, and checks what they show and whether they hold the run. The pause flag is shared by
 * splashes, comic and the player's own pause, so several tests check that none of them leaves it
 * set or lifts it wrongly.
 */
namespace Ringhold.Game.Tests;

public sealed class StoryAndNewsTests : GameTest
{
    private static bool IsPaused => BooleanManager.Instance.isGamePaused;

    /// <summary>
    /// A boss template without a splash under its key fails here.
    /// </summary>
    [Fact]
    public void EveryBossHasASplash() => Assert.All(
        EnemyTemplates.Kinds.Where(kind => kind.enemyType == EnemyType.Boss),
        boss => Assert.NotNull(BossSplash.instance.FindSplash(boss.Key)));

    [Fact]
    public void ASplashHoldsTheRunForItsZoomOnlyAndNeverLiftsAnotherPause()
    {
        Rig.StartEmptyRun();
        var splash = BossSplash.instance.bossSplashes[0].Get<BossSplashIndividual>();
        splash.RunComic();
        Assert.True(IsPaused);
        splash.SkipComic();
        Assert.False(IsPaused);

        // Left alone, the splash must give up its hold within 0.3 seconds, without a skip.
        splash.RunComic();
        Rig.Wait(0.3f);
        Assert.False(IsPaused);
        // This pause is the player's, and a splash run during it must leave it standing.
        Rig.Tap("Pause");
        Rig.Wait(5f);
        splash.RunComic();
        Rig.Wait(5f);
        Assert.True(IsPaused);
    }

    [Fact]
    public void TheBossComesFourSecondsAfterTheSplashShowsAlsoThroughAPause()
    {
        Rig.StartRun();
        // Moving the level clock to the run's full length brings the boss on without playing the
        // whole run.
        ScriptBasedWaveSpawning.Instance.timeSinceLevelStart = RunClock.Length;
        Rig.WaitUntil(() => Search.All<BossSplashIndividual>().Any());
        Rig.Wait(0.5f);
        Rig.Tap("Pause");
        // Together with the 0.5 seconds before, 3.8 have passed: the splash still shows and no
        // boss is there. The wait below allows 0.4 more, so the boss must come by about 4.2
        // seconds, with the pause still on.
        Rig.Wait(3.3f);
        Assert.Single(Search.All<BossSplashIndividual>());
        Assert.DoesNotContain(Search.All<EnemyManager>(), enemy => enemy.enemyType == EnemyType.Boss);

        Rig.WaitUntil(() => Search.All<EnemyManager>().Any(enemy => enemy.enemyType == EnemyType.Boss), timeout: 0.4f);
        Assert.True(IsPaused);
        Assert.Empty(Search.All<BossSplashIndividual>());
    }

    [Fact]
    public void TheComicPlaysToItsEndAfterASkipAndLeavesTheNextRunGoing()
    {
        Rig.Tap("Story Entry/Story");
        Rig.Tap("Story/Skip");
        Rig.Tap("Story Entry/Story");
        var comic = Rig.Find<Comic>();
        // The last image at full alpha marks the end of the replay, which the earlier skip must
        // not cut short.
        Rig.WaitUntil(() => comic.images[^1].Alpha == 1f, 20f);
        Rig.WaitUntil(() => !comic.black.Active);
        Rig.StartEmptyRun();
        Assert.False(IsPaused);
    }

    [Fact]
    public void TheMarkerShowsWhileAnAnnouncementIsUnread()
    {
        var news = AnnouncementManager.Instance;
        Assert.True(news.notificationGO.Active);
        Rig.Tap("News Entry/News");
        Rig.Tap("Defend the world!");
        Assert.True(Rig.Sees("last line of defense!") && !news.notificationGO.Active);
        // An unread announcement added while the game runs must bring the marker back without a
        // restart.
        news.AddAnnouncment(new Announcement("next", "Next", "Short", isRead: false));
        Assert.True(news.notificationGO.Active);
    }

    [Fact]
    public void TheBossBarFollowsTheBossAndIsGoneInTheNextRun()
    {
        Rig.StartEmptyRun();
        EnemySpawner.SpawnBoss("MailboxMauler");
        var bar = BossHealthUI.Instance;
        Rig.WaitUntil(() => EnemyManager.enemiesOnScreen.Count == 1 && bar.targetEnemy is not null);
        var boss = EnemyManager.enemiesOnScreen[0];
        // Health is set directly to half, and one step lets the bar take it up.
        boss.currentHealth = boss.health / 2f;
        Rig.Step();
        Assert.Equal(0.5f, bar.bossHealth.FillAmount, 0.02f);

        // The boss is still alive at half health, so its death cannot be what hides the bar.
        Rig.QuitRun();
        Rig.StartEmptyRun();
        Assert.False(bar.bossHealthBar.Active);
    }
}
