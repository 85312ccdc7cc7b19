/*
 * Covers weapons that do more than fire a plain bullet, namely beams, grenades, seekers, flames,
 * pulses and orbs, along with area damage, a rocket, an enemy sentry and healing capsules. A test
 * sets up a run with Start(), often applies an evolution with Evolve(), places enemies with
 * Target() and lets time pass through Rig. Enemies start with Sturdy health, so damage is read
 * either as the loss from that value or from the list in Hits. Some tests let the gun fire by
 * itself; others switch canShoot off and call ProcessBullets() or FireFreeVolley() for single
 * volleys. Clearing a Pool() list imitates a pool that has run out.
 */
namespace Ringhold.Game.Tests;

public sealed class SpecialWeaponTests : WeaponTest
{
    [Fact]
    public void ABeamStopsAtTheFirstEnemyAndDealsItsDamagePerSecondButNotInAPause()
    {
        Start(Rarity.Common, "LaserTurret");
        // Both stand in one column, so the rear enemy keeps its full health only if the beam ends
        // at the front one.
        var (front, back) = (Target(0f, 6f), Target(0f, 10f));
        Rig.Wait(2f);
        var dealt = Sturdy - front.currentHealth;
        // Two seconds of beam should deal about twice the damage value; the band leaves room for a
        // late start and for the size of the ticks.
        Assert.InRange(dealt, 1.7f * Gun.damage, 2.2f * Gun.damage);

        GameManager.Instance.Pause();
        Rig.Wait(2f);
        Assert.Equal((dealt, Sturdy), (Sturdy - front.currentHealth, back.currentHealth));
    }

    [Fact]
    public void TheRampGrowsUntilTheReloadAndAgainInTheNextRun()
    {
        // The second pass repeats everything in a new run, where a ramp left over from the first
        // would show.
        for (var run = 0; run < 2; run++)
        {
            Start(Rarity.Common, "LaserTurret");
            Evolve("Greater Intensity");
            Rig.WaitUntil(() => Gun.isReloading);
            // A few steps into the reload the beam must be back at the gun's base damage, and the
            // statistics must list that value together with the ramp's rate.
            Rig.Step(5);
            Assert.Equal(Gun.damage, Gun.singleBulletObject?.damage);
            var entry = PlayerStats.GetProjectileDamage(Gun.singleBullet?.Name ?? "");
            Assert.Equal((Gun.increasementRate, (float)Gun.damage), (entry.tick, entry.damage));

            Rig.WaitUntil(() => !Gun.isReloading);
            // Four seconds without a reload raise the damage by 40 to 55 percent.
            Rig.Wait(4f);
            Assert.InRange(Gun.singleBulletObject?.damage ?? 0, 1.4f * Gun.damage, 1.55f * Gun.damage);
        }
    }

    [Fact]
    public void ARefractionLeapsOnlyAheadAndClosesTheGapOfADeadLink()
    {
        Start(Rarity.Common, "LaserTurret");
        Evolve("Refraction");
        // Each link stands farther up than the one before. The enemy to the side is level with the
        // first, so a leap to it would not lead ahead.
        EnemyManager[] chain = [Target(0f, 5f), Target(1.5f, 7.5f), Target(2f, 10f)];
        var aside = Target(-5f, 5f);
        // The list is fetched once and read again later, so it follows the beam as its links
        // change.
        var points = Gun.singleBullet?.Get<Laser>().lineRenderer.Points ?? [];
        Rig.Wait(0.6f);
        Assert.All(chain, enemy => Assert.True(enemy.currentHealth < Sturdy));
        // Four points are the beam's start and one for each of the three enemies.
        Assert.Equal((4, Sturdy), (points.Count, aside.currentHealth));

        // Killing the middle link should leave three points: the start, the first enemy, and then
        // directly the third.
        chain[1].Damage(Sturdy, 0f);
        Rig.Wait(0.3f);
        Assert.Equal([chain[2].position], points.Skip(2));

        // An empty magazine brings on the reload, which has to release the enemies from the
        // refraction so that they can be linked again.
        Gun.magazineRemainingBullets = 0;
        Rig.WaitUntil(() => Gun.isReloading);
        Rig.Step(2);
        Assert.DoesNotContain(chain, enemy => enemy.isRefraction);
    }

    [Fact]
    public void AGrenadeTakesTheNearestEnemyInItsConeAndAClusterPlacesNineBlasts()
    {
        Start(Rarity.Common, WeaponNames.M203Tube);
        Evolve("Cluster Grenades");
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        // This enemy is closer than the one at (-3, 6) but too far to the side for the cone, while
        // the one at (1, 9) is inside it but farther away.
        Target(4f, 4f);
        Target(1f, 9f);
        var nearest = Target(-3f, 6f).position;
        Gun.ProcessBullets();

        Rig.WaitUntil(() => Out("M203Explosion").Count > 0);
        Assert.InRange(Vector2.Distance(Assert.Single(Out("M203Explosion")).Position, nearest), 0f, 0.01f);
        // The count waits until the last piece has gone. These eight blasts and the one at the
        // target make nine.
        Rig.WaitUntil(() => Out("GrenadeSplit").Count == 0);
        Assert.Equal(8, Out("M203Explosion").Count);

        // With no piece and no blast free, the grenade still lands and goes.
        ObjectPooler.Instance.ReturnAll();
        // Emptying both pools leaves the grenade itself as the only object it can still work with.
        Pool("GrenadeSplit").Clear();
        Pool("M203Explosion").Clear();
        Gun.ProcessBullets();
        var grenade = Assert.Single(Out(Gun.currentBullet));
        Rig.WaitUntil(() => !grenade.Active, timeout: 3f);
    }

    [Fact]
    public void AGrenadeWithASecondElementThatItCannotNameStillExplodesOnceAndGoes()
    {
        // Only the launcher of every element draws a second one, so this one has none to name.
        Start(Rarity.Common, WeaponNames.M203Tube);
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        // The flag is forced on without the evolution that normally goes with it, so the second
        // element has no name to look up.
        Gun.duoElemental = true;
        Target(0f, 6f);
        Gun.FireFreeVolley();

        Rig.WaitUntil(() => Out(GrenadeBulletScript.BlastKey).Count > 0, timeout: 2f);
        Assert.Empty(Out(Gun.currentBullet));
        Assert.Single(Out(GrenadeBulletScript.BlastKey));

        Start(Rarity.Legendary, WeaponNames.LadyLuck);
        Evolve("Duo Elemental");
        Gun.canShoot = false;
        Target(0f, 6f);
        for (var shot = 0; shot < 8; shot++)
        {
            Gun.FireFreeVolley();
            // The kind can change from shot to shot, so it is read right after the volley and that
            // one is followed until it is gone.
            var kind = Gun.currentBullet;
            Rig.WaitUntil(() => Out(kind).Count == 0, timeout: 3f);
        }
    }

    [Fact]
    public void ASeekerDartsWhereTheNearestEnemyStoodAndFliesStraightOnAnEmptyField()
    {
        Start(Rarity.Common, WeaponNames.GatlingGun);
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        // Replacing the keys makes the next volley a seeker without waiting for the gun to earn
        // it.
        Gun.SetBullets("MiniGunSeeker");
        Gun.FireFreeVolley();
        var straight = Assert.Single(Out("MiniGunSeeker"));
        Rig.Wait(0.3f);
        Assert.InRange(straight.Position.X, -0.3f, 0.3f);
        Assert.True(straight.Position.Y > 3f);
        // The first seeker must be gone before an enemy appears, or it could turn and score the
        // hit meant for the second.
        Rig.WaitUntil(() => !straight.Active, timeout: 5f);

        Target(-4f, 4f);
        Gun.FireFreeVolley();
        Rig.WaitUntil(() => Hits.Count > 0, timeout: 2f);
        Rig.WaitUntil(() => Out("MiniGunSeeker").Count == 0, timeout: 5f);

        Start(Rarity.Legendary, WeaponNames.GatlingGun);
        Assert.Equal((true, 0f), (Gun.isHoming, Gun.maxDistance));
    }

    [Theory]
    [InlineData(Rarity.Common, 5)]
    [InlineData(Rarity.Legendary, 6)]
    public void RouletteFiresEveryKindThatTheGunHasEarnedInTurn(Rarity rarity, int kinds)
    {
        var log = Rig.RecordLog();
        Start(rarity, WeaponNames.LadyLuck);
        Evolve("Roulette");
        // ToList() fires the volleys here and once; left lazy, the query would fire again each
        // time it was read.
        var fired = Enumerable.Range(0, 2 * kinds).Select(_ =>
        {
            Gun.FireFreeVolley();
            return Gun.currentBullet;
        }).ToList();

        // The first choice loads the first kind without moving on, so the first kind opens the cycle twice.
        var cycle = WeaponSystemSupport.futuristicGrenadeWeaponNameList.Take(kinds).ToList();
        // With five kinds the ten shots run 0, 0, 1, 2, 3, 4, 0, 1, 2, 3.
        Assert.Equal([cycle[0], .. Enumerable.Range(0, 2 * kinds - 1).Select(shot => cycle[shot % kinds])], fired);
        Assert.Contains(log, line => line.Text == "greanade bullet: " + cycle[1]);
        Assert.Equal(rarity == Rarity.Legendary, log.Exists(line => line.Text == "kjnbadfsjkhsdaasdkhj LadyLuck"));
    }

    [Fact]
    public void CleansingFlameSpreadsAndSlowMoSlowsAndGravityDrags()
    {
        Start(Rarity.Common, WeaponNames.Flamethrower);
        Evolve("Cleansing Flame");
        var torch = Target(0f, 6f);
        Rig.WaitUntil(() => torch.isBurning, timeout: 1f);
        // The gun is silenced before the neighbour appears, so damage to the neighbour has to come
        // from the burning enemy.
        Gun.TemporarilyStopShooting(10f);
        var neighbour = Target(0.3f, 6f);
        Rig.WaitUntil(() => neighbour.currentHealth < Sturdy, timeout: 1f);

        Start(Rarity.Common, WeaponNames.Pulse);
        Evolve("Slow Mo");
        var walker = QuadrantSpawning.instance.Summon("Normal Zombot", new Vector2(0f, 6f), 1f);
        Rig.Wait(0.5f);
        // The value is a nullable bool, so a failed summon or a slowdown that was never started
        // fails here as well.
        Assert.True(walker?.FixSlowDownCR?.IsRunning);

        Start(Rarity.Common, "OrbTurret");
        Evolve("Gravitational Orbs");
        var victim = Target(5f, 6f);
        Rig.Wait(2f);
        // The distance is measured from where the enemy was placed, so any pull of more than one
        // unit counts, whatever its direction.
        Assert.True(Vector2.Distance(victim.position, new Vector2(5f, 6f)) > 1f);
    }

    [Theory]
    [InlineData(WeaponNames.Pulse, "Slow Mo")]
    [InlineData(WeaponNames.Flamethrower, "Fiery Heat")]
    [InlineData(WeaponNames.Flamethrower, "Lil Dragon")]
    public void AnEvolutionLeavesTheDamageOfItsTurretsTwinAlone(string turret, string evolution)
    {
        var log = Rig.RecordLog();
        Start(Rarity.Common, turret, turret);
        Rig.Step(2);
        // Only the second turret evolves. The first hit must still be a fifth of the plain gun's
        // damage, which it would not be if the two shared their settings.
        Evolve(evolution, slot: 1);
        Target(0f, 5f);

        Rig.Wait(0.3f);

        Assert.Equal(0.2f * Gun.damage, Hits[0], 0.01f);
        Assert.Equal(evolution == "Slow Mo", log.Exists(line => line.Text == "GOing in heirtholpikelhsdfk"));
    }

    [Fact]
    public void ASentryShootsTheRingFromAfarButNotInAPause()
    {
        Start(Rarity.Common);
        QuadrantSpawning.instance.Summon("Sentry Zombot", new Vector2(6f, 11f), 1f);
        GameManager.Instance.Pause();
        Rig.Wait(4f);
        Assert.Empty(Out("SentryShot"));

        GameManager.Instance.Resume();
        // The health is read after the pause, so the drop that follows can only come from shots
        // fired since then.
        var whole = Barricade.FindLowestHealthBarricade().currentHealth;
        Rig.WaitUntil(() => Barricade.FindLowestHealthBarricade().currentHealth < whole, timeout: 6f);
    }

    [Fact]
    public void ARocketThatIsHiddenWhileItExplodesWorksInItsNextFlight()
    {
        Start(Rarity.Common);
        // The node starts inactive, so the rocket has its blast, target and turning speed before
        // it is first shown.
        var node = new Node { Active = false }.With(new Body { Kind = BodyKind.Kinematic });
        var blast = node.AddChild(new Node());
        var rocket = node.Add(new RocketProjectile { exlposion = blast, rotateSpeed = 600f, target = new(2.5f, 0f) });
        node.Spawn().Show();
        Rig.WaitUntil(() => rocket.ended, timeout: 3f);
        // This slowdown of 10 seconds is still running when the node is hidden, so the next flight
        // shows whether it was cleared.
        rocket.SlowDown(2f, 10f);
        node.Hide();

        node.Position = Vector2.Zero;
        node.Show();
        rocket.SlowDown(5f, 0.2f);
        // Speed and blast are read before any time passes, so being shown again must have reset
        // them already.
        Assert.Equal((1f, false), (rocket.speed, blast.Active));
        Rig.WaitUntil(() => blast.Active, timeout: 3f);
        Assert.Equal(2f, blast.LocalScale.X);
        Rig.WaitUntil(() => !node.Active, timeout: 1f);
    }

    [Fact]
    public void AnAreaWithoutDamageTakesItsGunsAndATeslaFieldStrikesAtOnceAndEverySecond()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        (Gun.canShoot, Gun.damage) = (false, 10);
        ObjectPooler.Instance.ReturnAll();
        var enemy = Target(0f, 5f);
        // An area with damage 0 takes the gun's, 10 * 2 = 20, and the second round shows that a
        // reused area does not build on the first. Negative damage deals nothing, so Hits ends
        // with two entries.
        foreach (var (damage, modifier) in ((float, float)[])[(0f, 2f), (0f, 2f), (-5f, 1f)])
        {
            // The area is filled in and placed while still hidden, since showing it is what sets
            // it off.
            var blast = ObjectPooler.Instance.GetPooledObject("Explosion")!;
            var area = blast.Get<DestroyItems>();
            (area.damage, area.modifier, area._weaponSystem) = (damage, modifier, Gun);
            blast.Position = enemy.position;
            blast.Show();
            Rig.Wait(0.5f);
        }

        Assert.Equal([20f, 20f], Hits);

        Hits.Clear();
        var field = ObjectPooler.Instance.GetPooledObject("GrenadeTeslaField")!;
        field.Get<DestroyItems>().damage = 7f;
        field.Position = enemy.position + new Vector2(1.9f, 0f);
        field.Show();
        // The first strike comes within two steps, the next about a second later and the third a
        // second after that.
        Rig.Step(2);
        Assert.Equal([7f], Hits);
        Rig.Wait(1.1f);
        Assert.Equal([7f, 7f], Hits);

        // With no arc free to show it, the strike still lands.
        Pool(ElectricitySplash.PoolKey).Clear();
        Rig.Wait(1f);
        Assert.Equal([7f, 7f, 7f], Hits);
    }

    [Fact]
    public void ACapsuleHealsOnceWhenShotOpenAndNotWhenItExpires()
    {
        Start(Rarity.Common, WeaponNames.Shotgun);
        // The high damage is there to open the capsule with the gun's fire.
        Gun.damage = 5000;
        GameManager.Instance.Health = 40f;
        // Both come from one template. One hangs above the gun in its line of fire, the other
        // below, where it is left to expire.
        var (shot, missed) = (CapsuleTemplates.Health.Instantiate(), CapsuleTemplates.Health.Instantiate());
        (shot.Position, missed.Position) = (new Vector2(0f, 4f), new Vector2(0f, -6f));
        Rig.WaitUntil(() => !shot.Active && !missed.Active, timeout: 25f);

        Assert.Equal(1, GameManager.Destructibles);
        var heal = shot.Get<RegenerationCapsule>().capsuleStats.regenPercentage;
        // The heal is a share of the current health: a share of 0.25 would lift 40 to 50. A second
        // heal, from the expired capsule, would go beyond that.
        Assert.Equal(40f * (1f + heal), GameManager.Instance.Health, 0.01f);
    }
}
