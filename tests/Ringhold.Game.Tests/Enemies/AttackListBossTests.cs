/*
 * Fights the bosses one at a time and checks the order, count and timing of their attacks and
 * moves. Fight spawns a boss by its key and hands back its component, and Out lists what is in
 * play from a pool. Several tests hook RemoveAndDisableAllEnemyInList to FrameEnded, which clears
 * the mobs after each frame while the boss fights on. Waits with a short timeout are checks in
 * themselves: a boss that gets stuck fails there.
 */
namespace Ringhold.Game.Tests;

public sealed class AttackListBossTests : FieldTest
{
    [Fact]
    public void TheMaulerFiresOneVolleyThenSummonsTwentyAndRestsAtEachCorner()
    {
        var boss = Fight<MailboxMauler>("MailboxMauler");
        var corner = boss.position;
        Rig.WaitUntil(() => Out(Walker).Count > 0);
        // The pause falls just as the first walker appears; the summons must still come to twenty,
        // and the volley to five shots, after the resume.
        Director.Pause();
        Rig.Wait(3f);
        Director.Resume();
        Rig.Wait(0.2f);
        Assert.Equal((20, 5), (Out(Walker).Count, Out("MailboxMaulerShot").Count));

        // The boss is still in its corner 8.7 seconds after the resume and has left it by 9.7.
        Rig.Wait(8.5f);
        Assert.Equal(corner, boss.position);
        Rig.Wait(1f);
        Assert.NotEqual(corner, boss.position);
    }

    [Fact]
    public void TheBaronsShieldFollowsHisTurretsAndTheBreakingHitLandsInFull()
    {
        // The turrets take the stats of the newest chapter unlocked, whichever is played.
        PlayerStats.CurrentChapter = PlayerStats.CurrentActiveLevel + 2;
        var boss = Fight<HayBaleBaron>("HayBaleBaron");
        var turret = boss.weaponSystem[^1].turret.Node;
        var stats = ScriptBasedWaveSpawning.Instance.EnemyBaseStats;
        // The chapter is set two above the one played, so stats taken from the played chapter show
        // up here as long as the two differ in base health.
        Assert.Equal(stats.BaseHealth[PlayerStats.CurrentChapter], turret.Get<TakeDamageFromBullets>().startHealth);
        Shoot(turret.Position, 1000);
        Assert.False(turret.Active);

        Rig.WaitUntil(() => boss.shieldActive);
        Assert.DoesNotContain(boss.weaponSystem, entry => entry.turret.Node.Active);
        var shield = boss.shieldHp;
        // This hit reaches neither shield nor health: the next one, of shield - 1, still leaves
        // exactly 1 on the shield and the health full.
        boss.Damage(50f, knockBack: false);
        boss.Damage(shield - 1f, 0f);
        Assert.Equal((1f, boss.health), (boss.shieldHp, boss.currentHealth));
        // The shield has 1 left, yet all 30 go to health; nothing is taken off for what the shield
        // held.
        boss.Damage(30f, 0f);
        Assert.Equal((false, boss.health - 30f), (boss.shieldActive, boss.currentHealth));
    }

    [Fact]
    public void ThePumpkinSummonsWhenItsRollerHasDiedAndSwapsSides()
    {
        var boss = Fight<JackOTerror>("JackOTerror");
        Assert.Equal(14f, Camera.Main.Node.Position.Y);
        // Three seconds pass without runners, because the roller is still alive.
        Rig.Wait(3f);
        Assert.Empty(Out("Runner Zombot"));

        Assert.Single(Out("Rolling Zombot")).Get<EnemyManager>().Damage(1e6f, 0f);
        Rig.Wait(1f);
        Assert.Equal((20, 3), (Out("Runner Zombot").Count, Out("Mini Zombot").Count));

        EnemyManager.RemoveAndDisableAllEnemyInList();
        Rig.Wait(26.2f);
        // The boss and the camera have changed sides, the camera from 14 to -12, so its two
        // stations are not mirror images.
        Assert.Equal((-12f, true), (Camera.Main.Node.Position.Y, boss.position.Y < 0f));
    }

    [Fact]
    public void ThePumpkinsAttacksEndEvenWhenNoMobIsFree()
    {
        var pools = ObjectPooler.Instance.objectsDictionary;
        // With their lists emptied the pools have no mob to give. This comes before the fight
        // because the boss attacks within its first second.
        pools["Rolling Zombot"].pooledObjects.Clear();
        pools["Runner Zombot"].pooledObjects.Clear();
        var boss = Fight<JackOTerror>("JackOTerror");
        Rig.Wait(1f);
        Assert.False(boss.attacking);
        // No record may still be open, or the boss would have stopped short of an attack that
        // found no mob.
        Assert.DoesNotContain(boss.listOfAttacks, record => record.canAttack);
    }

    [Fact]
    public void MemeoTronTurnsBackForEachFifthLostAndStopsToSummonForty()
    {
        var boss = Fight<MemeoTron>("MemeoTron");
        // The losses are shares of full health and add up to 25, 40 and 50 percent. The direction
        // is negative after the first, unchanged at 40 and turned back at 50.
        foreach (var (loss, direction) in ((float, int)[])[(0.25f, -1), (0.15f, -1), (0.1f, 1)])
        {
            boss.Damage(boss.health * loss, 0f);
            Rig.Step();
            Assert.Equal(direction, MathF.Sign(boss.angleSpeed));
        }

        // At ten radians a second it covers its 75 units between two stops in little more than a second.
        Rig.WaitUntil(() => !boss.canMove, timeout: 1.5f);
        Rig.WaitUntil(() => boss.attacking);
        Rig.WaitUntil(() => boss.canMove);
        Assert.Equal(40, Out("Mini Zombot").Count);
    }

    [Fact]
    public void TheCrowSwapsTheBodiesAndCanBeHitAgainAfterEveryEmptyMagazine()
    {
        var boss = Fight<ScarecrowScrapper>("ScarecrowScrapper");
        var real = boss.weaponSystem.Node;
        var first = real.Position;
        Rig.FrameEnded += EnemyManager.RemoveAndDisableAllEnemyInList;
        for (var magazine = 0; magazine < 2; magazine++)
        {
            // The collider goes off when a magazine is empty and must be back, together with the
            // weapon, within 3.5 seconds. Two rounds show that this repeats.
            Rig.WaitUntil(() => !boss.collider2D.Enabled);
            Rig.WaitUntil(() => boss.collider2D.Enabled && boss.weaponSystem.Enabled, timeout: 3.5f);
        }

        Assert.NotEqual(first, real.Position);
        // Four distinct positions mean that the swap has put no two bodies in one place.
        Assert.Equal(4, Search.All<ScarecrowBody>().DistinctBy(body => body.Node.Position).Count());
        Rig.WaitUntil(() => Turrets.All(turret => !turret.canShoot));
    }

    [Fact]
    public void ACrowThatRadiationBroughtToAHaltComesBackWithinALeg()
    {
        var boss = Fight<ScarecrowScrapper>("ScarecrowScrapper");
        Rig.FrameEnded += EnemyManager.RemoveAndDisableAllEnemyInList;
        Rig.WaitUntil(() => !boss.collider2D.Enabled);
        // Eighty doses slow the crow until it no longer moves.
        for (var hit = 0; hit < 80; hit++)
        {
            boss.RadiationPool(true);
        }

        var stop = boss.position;
        Rig.WaitUntil(() => boss.collider2D.Enabled && boss.weaponSystem.Enabled, timeout: 3.5f);
        // It has come back where it stopped, so its return cannot depend on reaching the next
        // place.
        Assert.True(Vector2.Distance(stop, boss.position) < 0.01f);
    }

    [Fact]
    public void EveryFightsWavesComeOnceFromEachOfTheFourBodies()
    {
        // The second fight would show a wave that doubled because something of the first fight had
        // stayed behind.
        for (var fight = 0; fight < 2; fight++)
        {
            // The first wave comes at once; a later one may follow in the next frame.
            EnemySpawner.SpawnBoss("ScarecrowScrapper");
            // Both sides are sorted, so only the places and their number count: a doubled wave
            // gives eight places against four.
            Assert.Equal(
                Search.All<ScarecrowBody>().Select(body => (body.Node.Position.X, body.Node.Position.Y)).Order(),
                Out("Mini Zombot").Select(mob => (mob.Position.X, mob.Position.Y)).Order());
            Rig.QuitRun();
            StartField();
        }
    }

    [Theory]
    [InlineData("ScrapmetalMaestro", "MaestroShot", 0.049f, true)]
    [InlineData("ScrapmetalMaestro", "MaestroShot", 0.051f, false)]
    [InlineData("SirStaleCrumb", "SirStaleCrumbShot", 0.049f, true)]
    [InlineData("SirStaleCrumb", "SirStaleCrumbShot", 0.051f, false)]
    public void LosingATwentiethBreaksACharge(string key, string shot, float loss, bool fires)
    {
        var boss = Fight<BossActionsScript>(key);
        Rig.WaitUntil(() => boss._animator.State == EnemyBuilder.ChargeState);
        boss.Damage(boss.health * loss, 0f);
        Rig.Wait(5.2f);
        Assert.Equal(fires, Out(shot).Count > 0);
        // Fired or broken, the charge must let the boss move on.
        Rig.WaitUntil(() => boss.canMove, timeout: 3f);
    }

    [Fact]
    public void TheMaestroSilencesTwoTurretsForFiveSeconds()
    {
        Fight<ScrapmetalMaestro>("ScrapmetalMaestro");
        Rig.WaitUntil(() => Turrets.Count(turret => !turret.canShoot) == 2);
        Rig.Wait(5.1f);
        Assert.All(Turrets, turret => Assert.True(turret.canShoot));
    }

    [Fact]
    public void TheKnightCanBeHitOnlyWhileHeStandsAtALandingPoint()
    {
        var boss = Fight<SirStaleCrumb>("SirStaleCrumb");
        Rig.FrameEnded += EnemyManager.RemoveAndDisableAllEnemyInList;
        foreach (var side in (int[])[-1, 1])
        {
            // Without this wait the second round would find the collider still on from the first
            // landing. The landings come below the centre first, then above.
            Rig.WaitUntil(() => boss.canMove);
            Assert.False(boss.collider2D.Enabled);
            Rig.WaitUntil(() => boss.collider2D.Enabled);
            Assert.Equal((false, side), (boss.canMove, MathF.Sign(boss.position.Y)));
        }
    }

    [Fact]
    public void TheKnightLeavesALandingPointAtHisOwnPaceWhateverRadiationHeTookThere()
    {
        var boss = Fight<SirStaleCrumb>("SirStaleCrumb");
        Rig.FrameEnded += EnemyManager.RemoveAndDisableAllEnemyInList;
        Rig.WaitUntil(() => boss.collider2D.Enabled);
        for (var hit = 0; hit < 80; hit++)
        {
            boss.RadiationPool(true);
        }

        Rig.WaitUntil(() => boss.canMove);
        // A knight still slowed by the radiation would not reach his next landing point before the
        // wait runs out.
        Rig.WaitUntil(() => boss.collider2D.Enabled);
    }

    [Fact]
    public void AKnightFrozenAsHisChargeGoesOffFiresAfterTheThawAndRunsOn()
    {
        var boss = Fight<SirStaleCrumb>("SirStaleCrumb");
        Rig.FrameEnded += EnemyManager.RemoveAndDisableAllEnemyInList;
        Rig.WaitUntil(() => boss._animator.State == EnemyBuilder.ChargeState);
        Rig.Wait(4f);
        boss.Freeze(0f, isSlowDown: false);
        // Four seconds of charge and two of frost go beyond the 5.2 within which an undisturbed
        // charge fires, so the shot falls due during the freeze and must be held back, not lost.
        Rig.Wait(2f);
        Assert.Empty(Out("SirStaleCrumbShot"));

        boss.UnFreeze();
        Rig.WaitUntil(() => Out("SirStaleCrumbShot").Count > 0, timeout: 3f);
        Rig.WaitUntil(() => boss.canMove, timeout: 10f);
    }

    [Fact]
    public void AFreezeExplosionThawsTheMaulerWhileAWaterSpellPassesHimBy()
    {
        var boss = Fight<MailboxMauler>("MailboxMauler");
        var water = Search.All<SpellCardsManager>()[0].Spells.OfType<WaterSpell>().Single();
        water.Node.Show();
        water.Cast();
        var blast = ObjectPooler.Instance.GetPooledObject(FreezeExplosion.Key)!;
        // The blast is placed before it is shown, so that it goes off on the boss.
        blast.Position = boss.position;
        blast.Show();
        Rig.WaitUntil(() => boss.state == EnemyState.Frozen, timeout: 1f);

        Rig.Wait(2.5f);
        // The water spell is still freezing while the boss is already free, so his thaw follows
        // the blast's own time.
        Assert.True(WaterSpell.IsFreeze);
        Assert.NotEqual(EnemyState.Frozen, boss.state);
        Rig.WaitUntil(() => Out("MailboxMaulerShot").Count > 0, timeout: 10f);
    }

    [Fact]
    public void TheMoleSweepsThereAndBackAndLosesNothingByTunnellingInMidBurrow()
    {
        // A first fight is broken off after two seconds, so that anything it leaves behind would
        // disturb the sweep counted in the second.
        Fight<TunnelTerror>("TunnelTerror");
        Rig.Wait(2f);
        Rig.QuitRun();
        StartField();

        EnemySpawner.SpawnBoss("TunnelTerror");
        var boss = Out("TunnelTerror")[0].Get<TunnelTerror>();
        List<int> lanes = [];
        // Lanes are 1.6 units apart, so a gun at x = 3.2 is in lane 2. Without a weapon nothing is
        // hooked up, and the empty list fails below.
        boss.myWeaponSystem?.beforeShooting += gun => lanes.Add(Maths.RoundToInt(gun.gunPoint.Position.X / 1.6f));
        Rig.WaitUntil(() => Out("Runner Zombot").Count > 4);
        Assert.Equal([-2, -1, 0, 1, 2, 2, 1, 0, -1, -2], lanes);
        Assert.False(boss.collider2D.Enabled);

        // The loss passes half of his health while he is burrowed with his collider off. He must
        // surface on the other side and go on to harm the defences.
        boss.Damage(boss.health * 0.51f, 0f);
        EnemyManager.RemoveAndDisableAllEnemyInList();
        Rig.Wait(2.1f);
        Assert.True(boss.collider2D.Enabled && boss.position.Y < 0f);
        var defences = Defences;
        Rig.WaitUntil(() => Defences < defences, timeout: 12f);
    }
}
