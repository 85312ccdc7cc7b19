/*
 * Puts every boss through the same two fights and checks the rules they share. The first fight is
 * broken off by quitting the run, the second is won, and in both the boss must use its listed
 * pools, do harm and stand still in a pause. Field takes the positions of enemies, shots,
 * scarecrow bodies and turrets, so two equal results mean that nothing hostile moved, came or
 * went. The Attacks table must have a row for every boss template, which the chapter test
 * enforces.
 */
namespace Ringhold.Game.Tests;

/// <summary>What holds for every boss.</summary>
public sealed class BossTests : FieldTest
{
    /// <summary>Each boss, and the pools from which its attacks come.</summary>
    public static TheoryData<string, string[]> Attacks => new()
    {
        { "MailboxMauler", ["MailboxMaulerShot", Walker] },
        { "HayBaleBaron", ["HayTurretShot"] },
        { "JackOTerror", ["Rolling Zombot"] },
        { "MemeoTron", ["MemeoTronShot", "Mini Zombot"] },
        { "ScarecrowScrapper", ["ScarecrowShot", "Mini Zombot"] },
        { "ScrapmetalMaestro", ["MaestroShot", Walker] },
        { "SirStaleCrumb", ["SirStaleCrumbShot", Walker] },
        { "TunnelTerror", ["TunnelTerrorShot", "Runner Zombot"] },
        { "DaTerrorist", ["DaTerroristRocket"] },
        { "MrGeneral", ["MrGeneralRocket"] },
        { "NinjaBoss", ["NinjaShuriken"] },
        { "SunFlowoerBoss", ["SunflowerSeed"] },
        { "TutelBoss", [] },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void ABossHurtsStandsInAPauseAndAfterALossIsBeatenAndPaidOnce(string key, string[] pools)
    {
        for (var fight = 0; fight < 2; fight++)
        {
            EnemySpawner.SpawnBoss(key);
            var (unseen, defences) = (pools.ToHashSet(), Defences);
            // The condition also does work in each frame: it strikes off the pools seen in play
            // and then hides the mobs. That order matters, for a mob hidden first would not count
            // as out and its pool would stay unseen. A boss with no pools needs only to do harm.
            Rig.WaitUntil(
                () =>
                {
                    unseen.RemoveWhere(pool => Out(pool).Count > 0);

                    // Mobs are taken off, so that the harm is the boss's own; the pumpkin has nothing but its mob.
                    Search.All<EnemyManager>()
                        .FindAll(mob => mob is { enemyType: EnemyType.Normal } and not RollingZombot)
                        .ForEach(mob => mob.Node.Hide());
                    return unseen.Count == 0 && Defences < defences;
                },
                timeout: 45f);

            Director.Pause();
            // The first item comes from a call and has no name of its own, hence Item1; the second
            // takes its name from the property.
            var before = (Field(), Defences);
            Rig.Wait(11f);
            Assert.Equal(before.Item1, Field());
            Assert.Equal(before.Defences, Defences);
            Director.Resume();

            if (fight == 0)
            {
                // The stun of 100 seconds outlasts this fight. If it stayed on the boss, the next
                // fight could not do its harm within 45 seconds.
                BossHealthUI.Instance.targetEnemy?.StartStun(100f);
                Rig.QuitRun();
                Assert.Empty(Field());

                // Turrets would aim at a hidden boss that had stayed listed.
                Assert.Empty(EnemyManager.instances);
                Assert.Equal(Vector2.Zero, Camera.Main.Node.Position);
                StartField();
            }
        }

        // Brought down in a pause, it wins the run on resume.
        var gold = Rig.Fetch(CurrencyType.GD);
        Director.Pause();
        var boss = Assert.IsAssignableFrom<EnemyManager>(BossHealthUI.Instance.targetEnemy);
        // Health and shield are set by hand so that the hit of 1 is deadly. The pause holds the
        // death back, and the single frame after the resume must bring the win.
        boss.currentHealth = 0f;
        boss.shieldActive = false;
        boss.Damage(1f, 0f);
        Director.Resume();
        Rig.Step();
        Assert.Equal(RunOutcome.Win, Director.Outcome);

        // Neither further hits, nor a spell, nor the way back to the menu pay for it again.
        boss.Damage(1f, 0f);
        SpellTargets.IronCurtainAttack(1e9f, 0f);
        Rig.LeaveEndScreen();
        var prize = ChaptersRewardManager.Instance.ChapterRewardsList[0];
        // The gold was read before the death, so the difference covers the win, the later hits and
        // the way to the menu. Together they may not exceed one prize of the first chapter.
        Assert.InRange(Rig.Fetch(CurrencyType.GD) - gold, prize.Gold_MIN, prize.Gold_MAX);
    }

    [Fact]
    public void TheDisplayFadesWhileItHidesTheBossAndIsBackAfterwards()
    {
        var panels = Search.All<SeeThrough>().ConvertAll(panel => panel.Node.Get<InputGroup>());
        Assert.All(panels, panel => Assert.Equal(1f, panel.Alpha));

        var boss = Fight<ScrapmetalMaestro>("ScrapmetalMaestro");
        Rig.Wait(1f);
        // One panel over the boss is enough, as he need not stand behind them all.
        Assert.Contains(panels, panel => panel.Alpha < 0.5f);

        // Below a height of 8 he is clear of the panels, and they must all be opaque again in that
        // same frame.
        Rig.WaitUntil(() => boss.position.Y < 8f);
        Assert.All(panels, panel => Assert.Equal(1f, panel.Alpha));
    }

    [Fact]
    public void ABossShotSurvivesAtExactlyNoHealthAndFliesOnAfterAFreeze()
    {
        Fight<MailboxMauler>("MailboxMauler");
        Rig.WaitUntil(() => Out("MailboxMaulerShot").Count > 0);
        var shot = Out("MailboxMaulerShot")[0].Get<BossBulletCollision>();
        shot.currentHealth = 7f;
        // The hit of 7.9 leaves the 7 points of health at exactly 0, not at -0.9, and a shot at 0
        // stays in play.
        SpellTargets.Freeze(7.9f, false);
        var frozenAt = shot.Node.Position;
        Rig.Step(5);
        Assert.Equal((true, 0f, frozenAt), (shot.Node.Active, shot.currentHealth, shot.Node.Position));

        SpellTargets.UnFreeze();
        Rig.Step(30);
        Assert.NotEqual(frozenAt, shot.Node.Position);
        // One more point takes the health below zero, and only that removes the shot.
        Shoot(shot.Node.Position, 1);
        Assert.False(shot.Node.Active);
    }

    [Fact]
    public void TheChaptersUseEverySpecialZombotAndEndInTenBosses()
    {
        // The first entry of the table is left out.
        var chapters = ScriptBasedWaveSpawning.Instance.enemySpawnDataTable.Chaptersnew[1..];
        var bosses = EnemyTemplates.Bosses.Select(kind => kind.Key).ToList();
        Assert.Equal(bosses.Order(), Attacks.Select(row => (string)row[0]).Order());
        // Intersect drops duplicates, so this counts different bosses: a boss that ended two
        // chapters would count once.
        Assert.Equal(10, chapters.Select(chapter => chapter.BossName).Intersect(bosses).Count());
        Assert.All(bosses, key => Assert.NotNull(BossSplash.instance.FindSplash(key)));

        var spawned = chapters.SelectMany(chapter => chapter.EnemyToSpawnData).Select(kind => kind.EnemyTemplate);
        var zombots = EnemyTemplates.Kinds.Select(kind => kind.Key).Where(key => key.EndsWith(" Zombot"));
        // Mini Zombots come from boss attacks, so they are added by hand; Distinct keeps this
        // right if a chapter lists them too. A new template whose key ends in " Zombot" fails here
        // until a chapter spawns it.
        Assert.Equal(zombots.Order(), spawned.Append("Mini Zombot").Distinct().Order());
    }

    /// <summary>Where everything hostile is.</summary>
    private static List<Vector2> Field() =>
    [
        .. Search.All<EnemyManager>().Select(enemy => enemy.position),
        .. Search.All<EnemyBulletDisable>().Select(shot => shot.Node.Position),
        .. Search.All<ScarecrowBody>().Select(body => body.Node.Position),
        .. Search.All<TakeDamageFromBullets>().Select(turret => turret.Node.Position),
    ];
}
