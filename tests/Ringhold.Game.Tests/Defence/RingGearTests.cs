/*
 * Checks that the gear worn in the ring's three slots does what a player would notice, and only at
 * the right rarity or with the full set. Signs and SetSigns pair each ability or set with a probe,
 * a method that stages a small scene and reports whether the effect showed. RunWith equips the
 * pieces, starts a quiet run, calls the probe and quits, so gear has to be chosen before the run
 * begins. The remaining tests cover what must end with a run and what must not reach into the
 * next.
 */
using static Ringhold.Game.Rarity;

namespace Ringhold.Game.Tests;

public sealed class RingGearTests : DefenceTest
{
    /// <summary>
    /// About 12.5 units from the core, against 5 for Near, which lies just outside segment 0.
    /// Probes use the two to tell far-reaching effects from those at the wall.
    /// </summary>
    private static readonly Vector2 FarOut = new(6f, 11f);
    private static readonly Vector2 Near = new(5f, 0f);

    /// <summary>For each ability, how a player would notice it.</summary>
    private static readonly Dictionary<(string, Rarity), Func<RingGearTests, bool>> Signs = new()
    {
        [("TeslaCoil", Rare)] = t => t.DamageToAttacker(hits: 60) > 0f,
        [("TeslaCoil", Legendary)] = t => t.DamageToAttacker(hits: 1) >= Tough,
        [("PlasmaDroids", Rare)] = t => t.NextBullet().speed > Gun.bulletSpeed,
        [("PlasmaDroids", Legendary)] = t => t.GetsHurt(FarOut, 1f),
        [("CoilElectricianEngineer", Rare)] = t => t.RingRecovers(),
        [("CoilElectricianEngineer", Legendary)] = t => t.CoreComesBack(),
        [("CastleWalls", Rare)] = t => t.IsThrownBack(hits: 100),
        [("CastleWalls", Legendary)] = t => t.IsThrownBack(hits: 0),
        [("LightCalvary", Legendary)] = t => t.VolleysAreRepeated(),
        [("ForeMan", Legendary)] = t => t.DamageToAttacker(hits: 1) == 55f,
        [("IronCurtain", Rare)] = t => t.AfterBreach(FarOut).currentHealth < Tough,
        [("IronCurtain", Legendary)] = t => t.AfterBreach(Near).state == EnemyState.Frozen,
        [("AtomicSoldier", Legendary)] = t => t.BystanderIsHurt(),
        [("NuclearEngineer", Rare)] = t => t.DamageToAttacker(hits: 200) > 0f,
        [("NuclearEngineer", Legendary)] = t => t.GetsHurt(Near, 0.2f),
        [("NeonCity", Rare)] = t => t.GetsHurt(Near, 15f),
        [("NeonCity", Legendary)] = t => t.FirstDroneVolley() > 1,
        [("CyberspaceAgents", Rare)] = t => t.NextCooldown() < Gun.weaponFireRate,
        [("CyberspaceAgents", Legendary)] = t => t.GetsHurt(Near, 12f),
        [("BiowareDoc", Rare)] = t => t.SpeedShareAt(Near) == 0.75f,
        [("BiowareDoc", Legendary)] = t => t.SpeedShareAt(new Vector2(0f, 7.5f)) == 0.25f,
        [("LaserBarricade", Rare)] = t => t.DamageToAttacker(hits: 200) > 0f,
        [("LaserBarricade", Legendary)] = t => t.DamageToAttacker(hits: 200) > PlayerStats.CurrentAttack * 0.25f,
        [("RealmJumper", Rare)] = t => t.NextBullet().maxDistance > Gun.maxDistance,
        [("RealmJumper", Legendary)] = t => t.DamageOfTwoHits(FarOut) == 30f,
        [("QuantuamResearcher", Rare)] = t => t.DamageOfTwoHits(Near) == 30f,
        [("QuantuamResearcher", Legendary)] = t => t.ShotIsErased(),
    };

    /// <summary>
    /// These are tried with common pieces, so that the set effect and not a piece's own rare or
    /// legendary ability gives the sign.
    /// </summary>
    private static readonly Dictionary<GearSet, Func<RingGearTests, bool>> SetSigns = new()
    {
        [GearSet.Tesla] = t => t.GetsHurt(FarOut, 2.2f),
        [GearSet.Medieval] = t => t.DamageSurges(),
        [GearSet.Nuclear] = t => t.IsIrradiatedByTurrets(),
        [GearSet.Cyberpunk] = t => t.NextBullet().isHoming,
        [GearSet.Laser] = t => t.GetsHurt(FarOut, 2.6f),
    };

    /// <summary>
    /// The test cases come from the keys, so a new entry in Signs is tested without further work.
    /// </summary>
    public static IEnumerable<object[]> Abilities => Signs.Keys.Select(key => new object[] { key.Item1, key.Item2 });

    public static TheoryData<GearSet> Sets => [.. SetSigns.Keys];

    [Theory]
    [MemberData(nameof(Abilities))]
    public void AnAbilityActsAtItsRarityAndIsGoneOneBelow(string piece, Rarity rarity)
    {
        Assert.True(RunWith(rarity, [piece], Signs[(piece, rarity)]));
        // Stepping down by one relies on the rarities being declared in ascending order. The same
        // probe must now fail, which shows that it does not succeed by itself.
        Assert.False(RunWith(rarity - 1, [piece], Signs[(piece, rarity)]));

        // A unique piece ranks above a legendary one, yet has only the rare ability.
        Assert.Equal(rarity == Rare, RunWith(Unique, [piece], Signs[(piece, rarity)]));
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void ASetEffectNeedsAllThreePieces(GearSet set)
    {
        // Splits the configured pieces in two: those of this set under true, the rest under false.
        var kinds = Ring.BarricadeConfig.Cast<BarricadeSystemConfig>().ToLookup(kind => kind.nameOfSet == set);
        string[] pieces = [.. kinds[true].Select(kind => kind.gearId)];

        Assert.True(RunWith(Common, pieces, SetSigns[set]));
        // Swaps one piece for a stranger and keeps the others, so the slots are full but the set
        // is incomplete.
        Assert.False(RunWith(Common, [kinds[false].First().gearId, .. pieces[1..]], SetSigns[set]));
    }

    [Fact]
    public void TheCyberpunkSetReachesGunsThatComeLaterAndLeavesNoShotHanging()
    {
        EquipRing(Common, "NeonCity", "CyberspaceAgents", "BiowareDoc");
        StartQuietRun();
        // The boss arrives after the run has started, so its gun was not there when the set took
        // effect.
        EnemySpawner.SpawnBoss("MailboxMauler");
        Rig.WaitUntil(() => Search.First<EnemyProjectile>() is not null);
        var shot = Search.All<EnemyProjectile>()[0];
        var gun = shot._weaponSystem;

        Assert.True(gun?.isHoming);
        // A homing shot must still come to an end and not circle for ever.
        Assert.True(Within(10f, () => !shot.Node.Active));
        Rig.QuitRun();
        // The gun may outlast the run, so the homing it was given has to be taken back.
        Assert.False(gun?.isHoming);
    }

    [Fact]
    public void ALaserPutOutStaysOutForTheRunAndIsBackInTheNext()
    {
        EquipRing(Legendary, "LaserBarricade");
        StartQuietRun();
        Ring.LaserBarricadeTurnOffLaser();
        // The 200 hits are the same number that draws damage in the next run, so zero here means
        // that the laser is really out.
        Assert.Equal(0f, DamageToAttacker(hits: 200));

        Rig.QuitRun();
        StartQuietRun();
        Assert.True(DamageToAttacker(hits: 200) > 0f);
    }

    [Fact]
    public void TheRingForgetsTheGunOfALoneEnemyOnceItIsGone()
    {
        ScriptBasedWaveSpawning.Instance.spawnOneEnemyTemplate =
            ObjectPooler.Instance.objectsDictionary["MailboxMauler"].templateObject;
        List<WeaponSystem> guns = [];
        for (var run = 0; run < 2; run++)
        {
            Rig.StartRun();
            var loner = ScriptBasedWaveSpawning.Instance.singleSpawnedEnemy?.FindInChildren<WeaponSystem>();
            Assert.NotNull(loner);
            // The enemy's gun joins the ring's list some time after the start. Quitting before
            // that would leave nothing to forget.
            Rig.WaitUntil(() => Ring.AllweaponSystems.Contains(loner));
            guns.Add(loner);
            Rig.QuitRun();
        }

        // Both guns must be destroyed and also gone from the list, or the ring would go on
        // handling dead objects.
        Assert.All(guns, gun => Assert.True(gun.IsDestroyed));
        Assert.DoesNotContain(Ring.AllweaponSystems, guns.Contains);
    }

    [Fact]
    public void AWindowOfOneRunDoesNotEndInTheNext()
    {
        EquipRing(Legendary, "BiowareDoc");
        StartQuietRun();
        // Quits at once, while the first run's barrier window is still open.
        Rig.QuitRun();
        StartQuietRun();

        // A timer left from the first run would have closed the barrier a little early. It must
        // still stand at 4.7 seconds, and by 5.2 its own window is over and the zombot walks at
        // full speed.
        Rig.Wait(4.7f);
        Assert.True(Ring.Objects.CyberpunkSS2BarrierLegendary.Active);
        var zombot = Zombot(new Vector2(0f, 7.5f));
        Rig.Wait(0.5f);
        Assert.Equal(zombot._originalSpeed, zombot.speed);
    }

    [Fact]
    public void TheEngineerMendsNoWallBeyondItsOwnFullHealth()
    {
        EquipRing(Rare, "CoilElectricianEngineer");
        StartQuietRun();
        Rig.PickChoice("Bulwark");
        var wall = Rig.Find<EarthSpell>().spellObject!.Get<Barricade>();
        // The test only means something if this wall has less full health than the ring's
        // segments; mending up to the ring's value would then overshoot.
        Assert.True(wall.startHealth < Ring.startHealth);

        Rig.Wait(10f);
        Assert.Equal(wall.startHealth, wall.currentHealth);
    }

    private bool RunWith(Rarity rarity, string[] pieces, Func<RingGearTests, bool> sign)
    {
        EquipRing(rarity, pieces);
        StartQuietRun();
        // The probe needs the live run, so its answer is kept until the run has been quit.
        var seen = sign(this);
        Rig.QuitRun();
        return seen;
    }

    private float DamageToAttacker(int hits)
    {
        var zombot = Zombot(Near);
        Strike(zombot, hits);
        // Gives effects that do not act at once a few steps to land. At a million health a float
        // still resolves sixteenths, so losses such as 55 can be compared exactly.
        Rig.Step(6);
        return Tough - zombot.currentHealth;
    }

    private static void Strike(EnemyManager zombot, int hits)
    {
        for (var i = 0; i < hits; i++)
        {
            // Hits of zero damage leave the segment standing however many there are, yet name the
            // zombot as the attacker, so that abilities answering a hit have a target.
            Segment.TakeHit(0f, zombot);
        }
    }

    private bool GetsHurt(Vector2 at, float seconds)
    {
        var zombot = Zombot(at);
        // The turrets hold their fire, so the damage has to come from the gear. The time limit
        // allows for effects that come at intervals.
        return Within(seconds, () => zombot.currentHealth < Tough);
    }

    private Bullet NextBullet()
    {
        // Fires directly, without going through the cooldown.
        Gun.ProcessBullets();
        Rig.Step();
        return Search.All<Bullet>().First(bullet => bullet._weaponSystem == Gun);
    }

    private bool BystanderIsHurt()
    {
        var ahead = Gun.Node.Position.Normalized();
        var target = Zombot(ahead * 6f);
        // Stands in line with the target and 0.9 behind it, so it is hurt only if the hit on the
        // target spreads or carries on.
        var bystander = Zombot(ahead * 6.9f);
        Gun.ProcessBullets();
        Rig.WaitUntil(() => target.currentHealth < Tough);
        return Within(0.3f, () => bystander.currentHealth < Tough);
    }

    private int FirstDroneVolley()
    {
        Zombot(Near);
        var gun = Ring.Objects.CyberpunkBarricadeDrone.weaponSystem;
        int InFlight() => Search.All<Bullet>().Count(bullet => bullet._weaponSystem == gun);
        // Counting at the first sight of a bullet catches a single volley, so more than one means
        // they were fired together.
        Rig.WaitUntil(() => InFlight() > 0);
        return InFlight();
    }

    private float NextCooldown()
    {
        Rig.Step();
        Gun.coolDown = 0f;
        // The shot sets a new cooldown, which is then compared with the gun's plain rate.
        Gun.ShootWithCoolDown();
        return Gun.coolDown;
    }

    private bool VolleysAreRepeated()
    {
        var volleys = 0;
        Gun.magazineRemainingBullets = 100;
        for (var i = 0; i < 15; i++)
        {
            Gun.ProcessBullets();
        }

        // Subscribes only after the 15 volleys have been fired, so whatever it counts was repeated
        // without being asked for.
        Gun.eventsThatModifyBullets += _ => volleys++;
        return Within(2f, () => volleys > 0);
    }

    private bool RingRecovers()
    {
        // Damaged to half first, since a full ring could not show any recovery.
        Ring.SetPercentHealthOfAllBarricade(50f);
        var before = Ring.GetAverageBarricadeHealths();
        return Within(1f, () => Ring.GetAverageBarricadeHealths() > before);
    }

    private bool CoreComesBack()
    {
        // The card's revive comes second, and keeps the run going when the engineer's is missing.
        (PlayerStats.IsResurrect, PlayerStats.ResurrectHealthTimes) = (true, 0.5f);
        Segment.TakeHit(Tough);
        GameManager.Instance.Health = 0f;
        Rig.Wait(1.6f);
        // Full health tells the engineer's revive from the card's, which is set to 0.5. The
        // segment must be up again too, and the engineer's single revive spent.
        return GameManager.Instance.Health == 100f && Segment.IsUp && !Ring.TeslaSS2Lcanrevive;
    }

    private bool IsThrownBack(int hits)
    {
        var zombot = Zombot(new Vector2(4.3f, 0f));
        Strike(zombot, hits);
        // It starts at 4.3 and stands still, so passing 5.5 means it was pushed at least 1.2 units
        // outward.
        return Within(1f, () => zombot.position.X > 5.5f);
    }

    private EnemyManager AfterBreach(Vector2 at)
    {
        var zombot = Zombot(at);
        // The zombot is placed before the segment falls, because the effect comes at the moment of
        // the breach.
        Segment.TakeHit(Tough);
        Rig.Step(6);
        return zombot;
    }

    private float SpeedShareAt(Vector2 at)
    {
        var zombot = Zombot(at);
        Rig.Step(6);
        // A result of 1 means untouched; 0.75 means a quarter of the speed is lost.
        return zombot.speed / zombot._originalSpeed;
    }

    private float DamageOfTwoHits(Vector2 at)
    {
        var zombot = Zombot(at);
        Rig.Step(6);
        zombot.Damage(10f, 0f);
        zombot.Damage(10f, 0f);
        // Two hits of 10 would cost 20, so a result of 30 means that the gear added half as much
        // again.
        return Tough - zombot.currentHealth;
    }

    private bool ShotIsErased()
    {
        // Starts at x 5.8 with speed 3 and covers at most 0.6 in the time allowed. It is then
        // still outside the wall, so if it vanishes it was erased and did not strike.
        var shot = ShootFrom(Near + Vector2.UnitX * 0.8f, damage: 0);
        return Within(0.2f, () => !shot.Active);
    }

    private bool DamageSurges()
    {
        var (damage, attack) = (Gun.damage, PlayerStats.CurrentAttack);
        Rig.Wait(5.1f);
        // The surge is already on when the run starts, so the first reading is the doubled one.
        // After 5.1 seconds the damage must be half of it and the modifier back at zero.
        return Gun.damage * 2 == damage && PlayerStats.CurrentAttack < attack && Ring.AtkStatBarricadeModifier == 0f;
    }

    private bool IsIrradiatedByTurrets()
    {
        var zombot = Zombot(Gun.Node.Position.Normalized() * 5f);
        // Here the turrets must fire, since the slowing is carried by their hits.
        HoldFire(false);
        Rig.WaitUntil(() => zombot.currentHealth < Tough);
        return zombot.speed < zombot._originalSpeed;
    }
}
