/*
 * Checks what fills the field: how QuadrantSpawning shares amounts over its quadrants, how a run
 * falls back on local tables, and how the object pool hands out copies. Spawner tests write the
 * quadrants' counts by hand; the sharing test reads them back through Counts. The run clock is
 * tested on its own, without a rig, and the last class compares the names the game asks for with
 * the pools, as an unknown name yields null.
 */
using System.Text.RegularExpressions;

namespace Ringhold.Game.Tests;

public sealed class SpawningTests : GameTest
{
    private static QuadrantSpawning Spawner => QuadrantSpawning.instance;

    private static int[] Counts => [.. Spawner.QuadrantsData.Select(quadrant => quadrant.enemiesInThisQuadrant)];

    [Fact]
    public void AnAmountIsSharedOutAndItsRestGoesToTheEmptiestQuadrants()
    {
        // Whole shares come first: 9 gives 2 to each, and the 1 left goes to the second quadrant,
        // [5, 4, 4, 7]. Where the emptiest are tied, the rest is split in whole numbers between
        // them: 3 over two gives 1 and 1. Half an enemy brings none.
        Rig.StartEmptyRun();
        (float Amount, int[] Before, int[] After)[] cases =
        [
            (9f, [3, 1, 2, 5], [5, 4, 4, 7]),
            (7f, [3, 1, 2, 5], [4, 5, 3, 6]),
            (3f, [0, 0, 2, 2], [1, 1, 2, 2]),
            (0.5f, [0, 0, 0, 0], [0, 0, 0, 0]),
        ];
        foreach (var (amount, before, after) in cases)
        {
            EnemyManager.RemoveAndDisableAllEnemyInList();
            var rate = new EnemySpawnRateData { amount = amount, intervals = 99f };
            var kind = new EnemyToSpawnData { EnemyTemplate = "Normal Zombot", spawnRate = [rate] };
            // The first spawn is due after 0.25 s: nothing may show at 0.15 s, and it must be
            // there 0.1 s later. The 99 s interval keeps a second one out.
            kind.timeTillSpawn = 0.25f;
            Spawner.StartSpawning(new ChapterNEW { EnemyToSpawnData = [kind] });
            foreach (var (quadrant, count) in Spawner.QuadrantsData.Zip(before))
            {
                quadrant.enemiesInThisQuadrant = count;
            }

            Rig.Wait(0.15f);
            Assert.Equal(before, Counts);
            Rig.Wait(0.1f);
            Assert.Equal(after, Counts);
        }
    }

    [Fact]
    public void TheAmountRisesOnAnEmptyFieldAndDriesUpOnAFullOne()
    {
        var full = Spawner.maxEnemyOnScreen;
        // A base of 5 becomes 6 on an empty field, falls to 1 at the limit and to 0 at twice the
        // limit.
        foreach (var (alive, amount) in new[] { (0, 6f), (full / 2, 4f), (full, 1f), (2 * full, 0f) })
        {
            Spawner.QuadrantsData[0].enemiesInThisQuadrant = alive;
            Assert.Equal(amount, Spawner.UpdateSpawnRate(5f));
        }
    }

    [Fact]
    public void ARunWhoseTablesCannotBeFetchedPlaysTheLocalOnesAndOneGivenUpBeforeTheyComeLeavesNothingGoing()
    {
        // The fault stays for the whole test, so both runs here start without fetched tables.
        Rig.Session.Services.Faults.Fail("GetTitleData");

        Rig.StartRun();

        Rig.WaitUntil(() => EnemyManager.instances.Count > 0, timeout: 5f);
        Rig.QuitRun();

        // Given up at the end of the frame that starts it: the tables' answer comes after the run's end, and starts no
        // clock or spawner in the menu.
        Rig.FrameEnded += GiveUpAtOnce;
        Rig.Tap("PLAY");
        Rig.WaitUntil(() => BooleanManager.Instance.GameStart);
        Rig.WaitUntil(() => !UIManager.Instance.IsInRun);
        Rig.Wait(3f);
        Assert.False(ScriptBasedWaveSpawning.Instance.UpdateAction.HasListeners);

        void GiveUpAtOnce()
        {
            // Unsubscribes before it leaves, so the run is given up only once.
            if (BooleanManager.Instance.GameStart)
            {
                Rig.FrameEnded -= GiveUpAtOnce;
                UIManager.Instance.BackBtn();
            }
        }
    }

    [Fact]
    public void ADryPoolAnswersNothingUnlessACopyInUseWillDo()
    {
        var pool = ObjectPooler.Instance;
        var copies = pool.objectsDictionary["EnemySpawn"].pooledObjects;
        // With the first copy in use the pool passes on to the next. Once all are in use, only
        // returnactive hands one out, and it is the first again.
        copies[0].Show();
        Assert.Same(copies[1], pool.GetPooledObject("EnemySpawn"));

        copies.ForEach(copy => copy.Show());

        Assert.Null(pool.GetPooledObject("EnemySpawn"));
        Assert.Same(copies[0], pool.GetPooledObject("EnemySpawn", returnactive: true));
        Assert.Null(pool.GetPooledObject("No Such Pool"));
    }
}

public sealed class RunClockTests
{
    /// <summary>
    /// The clock shows 299 less the whole seconds gone, never under zero: 181 s leaves 118 s, or
    /// 01:58. At 300 s it would be -1 and shows 00:00.
    /// </summary>
    [Theory]
    [InlineData(0f, "04:59", 0)]
    [InlineData(59.5f, "04:00", 1)]
    [InlineData(60f, "03:59", 1)]
    [InlineData(181f, "01:58", 4)]
    [InlineData(255f, "00:44", 4)]
    [InlineData(285f, "00:14", 6)]
    [InlineData(300f, "00:00", 6)]
    public void TheClockCountsDownAndKillsGrowInWorth(float seconds, string clock, int experience) =>
        Assert.Equal((clock, experience), (TimerManager.Countdown(seconds), RunClock.KillExperience(seconds)));
}

public sealed class PoolKeyTests : GameTest
{
    /// <summary>Keys that the game asks for in its code, not by data.</summary>
    private static readonly string[] NamedInCode =
    [
        "EnemyShield", "Healing Statue", "Speed Statue", "Explosion", "Freeze Explosion",
        "actioncard item placeholder", "cardController", "DoubleBarrelMod", "Shrapnel Reload",
        "BMGSniperBulletForSplitONLY", "FieryWave", "AdditionalTurret", "Dragon Drone", "ShotgunBullet", "WindPush",
        "MeowBulletEvolutionSplit", "ElectricitySplash", "ShieldAuraShatter", "Mini Zombot", "SkullBossHead",
        "SmolSunflower", "RadiationPool Mini", "M203Explosion", "GrenadeGravityField",
        "LaserSide", "Alarm Zombot", "DaTerrorist", "DaTerroristRocket", "FlameThrowerRarityExplosion",
        "Flamethrower Flame Bullet", "MeowBullet", "MiniGunBullet", "MrGeneralRocket", "NinjaShuriken",
        "PopCatExplosionRarity", "PulseBullet", "Zombot Horde", "EnemySpawn", "EnemyDeath",
    ];

    [Fact]
    public void EveryKeyThatTheRunNamesHasAFullPool()
    {
        var pools = ObjectPooler.Instance.objectsDictionary;
        var chapters = ScriptBasedWaveSpawning.Instance.enemySpawnDataTable.Chaptersnew;
        // Names come from four sources: the list above, the chapters' enemies, the bosses of all
        // chapters but the first, and templateName values cut out of the enemy files as text.
        string[] keys =
        [
            .. NamedInCode,
            .. chapters.SelectMany(chapter => chapter.EnemyToSpawnData).Select(kind => kind.EnemyTemplate),
            .. chapters.Skip(1).Select(chapter => chapter.BossName),
            .. Content.List("enemies").SelectMany(file => Regex.Matches(
                File.ReadAllText(Path.Combine(Content.DataDirectory, file + ".json")),
                "\"templateName\": *\"([^\"]+)\"").Select(match => match.Groups[1].Value)),
        ];

        Assert.Empty(keys.Where(key => !pools.ContainsKey(key)).Distinct());
        Assert.All(pools.Values, pool => Assert.Equal(pool.objectPoolAmount, pool.pooledObjects.Count));
        Assert.True(ObjectPooler.Instance.IsFilled);
    }
}
