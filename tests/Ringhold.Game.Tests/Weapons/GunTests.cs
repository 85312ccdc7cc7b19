/*
 * Checks how a gun turns its settings into bullets, cooldowns, reloads, splits and evolutions. A
 * test sets up a run with Start(), changes fields on the gun, triggers a volley or a reload, lets
 * time pass through Rig, and then reads Out() for the pooled objects in play or Hits for the
 * damage dealt. Where shots must come one at a time, Idle() supplies a gun that holds its fire.
 * The modifiers on WeaponSystem and the pool behind ObjectPooler.Instance are shared by the guns,
 * so leftovers of one volley have to be returned before the next is counted.
 */
namespace Ringhold.Game.Tests;

public sealed class GunTests : WeaponTest
{
    private const string Bullets = "CarbineBullet";

    [Fact]
    public void AVolleyFansOutAroundTheAimAndItsMirrorTwinIsAWholeBullet()
    {
        var gun = Idle();
        (gun.bulletCount, gun.bulletSpread, gun.bulletSpacing, gun.bulletRandomness) = (3, 0.6f, 1f, 0f);
        // Three bullets share a spread of 0.6 and a row 1 unit wide, so neighbours stand 0.3 rad
        // and 0.5 units apart. The lowest angle leans right and starts at x = 0.5, so the paths
        // diverge instead of crossing.
        gun.ProcessBullets();

        var fan = Out(Bullets).ConvertAll(node => node.Get<Bullet>());
        Assert.Equal([-0.3, 0, 0.3], fan.Select(b => Math.Round(b.directionAngle - MathF.PI / 2f, 3)));
        Assert.Equal([0.5, 0, -0.5], fan.Select(b => Math.Round(b.Node.Position.X, 3)));

        // The fan has to go back first, or its three bullets would be listed along with the next
        // pair.
        ObjectPooler.Instance.ReturnAll();
        (gun.bulletCount, gun.mirrorX, gun.aimAngle, WeaponSystem.damageModifier) = (1, true, 0.5f, -0.25f);
        gun.damage = 10;
        // The damage is 10 * (1 - 0.25) = 7.5, cut down to 7. The twin flies at pi - 0.5, the aim
        // mirrored across the vertical, and carries the full 7 rather than a share of it.
        gun.ProcessBullets();
        Assert.Equal(
            [(0.5f, 7), (MathF.PI - 0.5f, 7)],
            Out(Bullets).Select(node => (node.Get<Bullet>().directionAngle, node.Get<Bullet>().damage)));
    }

    [Fact]
    public void TheFireRateCardShortensTheCooldownAndAPauseHoldsIt()
    {
        var gun = Idle();
        gun.weaponFireRate = 0.6f;
        // The expected seconds are 0.6 / (1 + modifier): 0.6 / 1.2 = 0.5 and 0.6 / 0.8 = 0.75. A
        // modifier of -5 would make the divisor negative, so it stops at 0.1 and gives 6.
        foreach (var (modifier, seconds) in ((float, float)[])[(0f, 0.6f), (0.2f, 0.5f), (-0.2f, 0.75f), (-5f, 6f)])
        {
            (WeaponSystem.fireRateModifier, gun.coolDown) = (modifier, 0f);
            gun.ShootWithCoolDown();
            Assert.Equal(seconds, gun.coolDown, 0.001f);
        }

        // The cards are the player's: an enemy's gun keeps its own pace.
        var enemyGun = QuadrantSpawning.instance.Summon("Soldier Zombot", new Vector2(0f, -9f), 0f)!.myWeaponSystem!;
        // The gun gets its config some time after the summon, and the fire rate compared below has
        // to be the equipped one.
        Rig.WaitUntil(() => enemyGun.config is not null);
        (WeaponSystem.fireRateModifier, enemyGun.coolDown) = (0.2f, 0f);
        enemyGun.ShootWithCoolDown();
        Assert.Equal(enemyGun.weaponFireRate, enemyGun.coolDown, 0.001f);

        // Shooting is allowed again so that the pause alone can be what holds the 6 seconds left
        // by the last case.
        gun.canShoot = true;
        GameManager.Instance.Pause();
        Rig.Wait(1f);
        Assert.Equal(6f, gun.coolDown, 0.001f);
    }

    [Fact]
    public void AReloadTakesNoMoreThanThereIs()
    {
        var gun = Idle();
        (gun.limitedAmmo, gun.magazineSize) = (true, 10);
        (int Left, int Total, int Used, int? Amount, int LeftAfter, int UsedAfter)[] cases =
        [
            (4, 100, 10, null, 10, 16),
            (0, 25, 20, null, 5, 25),
            (0, 25, 25, null, 0, 25),
            (4, 100, 10, 3, 7, 13),
            (4, 100, 10, 50, 10, 16),
        ];
        // A reload moves the smallest of three numbers: the amount asked for, the room in the
        // magazine, and the ammo not yet used. With 4 of 10 loaded, asking for 50 moves 6; with 20
        // of 25 used, an empty magazine gets 5; with all 25 used it gets none.
        foreach (var c in cases)
        {
            (gun.magazineRemainingBullets, gun.startingAmmo, gun.ammoUsed) = (c.Left, c.Total, c.Used);
            gun.StartReload(instantReload: true, useReloadSfx: false, c.Amount);
            Rig.Step(2);
            Assert.Equal((c.LeftAfter, c.UsedAfter), (gun.magazineRemainingBullets, gun.ammoUsed));
        }
    }

    [Fact]
    public void FixedOrderStartsOverWhenTheKeysAreRebuilt()
    {
        var gun = Idle();
        gun.fixedOrder = true;
        // Two draws move the order on to the second of three keys. A position kept from here would
        // lie beyond the single key set next, so the rebuild has to begin again at the first.
        gun.SetBullets(Bullets, "SniperBullet", "ShotgunBullet");
        gun.GetBulletFromPool();
        gun.GetBulletFromPool();
        Assert.Equal("SniperBullet", gun.currentBullet);

        gun.SetBullets(Bullets);
        Assert.NotNull(gun.GetBulletFromPool());
    }

    [Fact]
    public void AStopOrAReloadThatTheRunsEndCutsShortDoesNotSilenceTheNextRun()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        // Both delays of 100 seconds far outlast the test, so the reload and the stop are still
        // pending when the second Start() ends the run.
        Gun.magazineChangeDelay = 100f;
        Gun.StartReload(instantReload: false, useReloadSfx: false);
        Gun.TemporarilyStopShooting(100f);
        Assert.Single(Out("turret disabled vfx"));

        Start(Rarity.Common, WeaponNames.Carbine);
        Target(0f, 6f);
        Rig.Wait(1f);
        // Hits within a second show that neither the old reload nor the old stop still holds the
        // gun.
        Assert.NotEmpty(Hits);
        Assert.Empty(Out("turret disabled vfx"));
    }

    [Fact]
    public void OnTheRangeTheDummyCountsTheHitsOfOneTurretAtATimeAndAResetStartsItOver()
    {
        Start(Rarity.Common, WeaponNames.Carbine, WeaponNames.Sniper);
        var dummy = Rig.PlaceDummy();
        foreach (var (gun, bullet) in ((WeaponSystem, string)[])[(Guns[0], "CarbineBullet"), (Guns[1], "SniperBullet")])
        {
            Rig.FireAt(dummy, gun, 4f);
            // This is the dummy's own list and not a snapshot: ResetStats() is expected to empty
            // it through this same variable.
            var hits = dummy.DamageFacedPerBullet;
            Assert.NotEmpty(hits);
            Assert.All(hits, hit => Assert.Equal(new DamageFacedPerBullet(gun.damage, bullet + "(Clone)"), hit));
            Assert.Equal(hits.Count * gun.damage, dummy.totalDamage);

            // The first hit since the reset opens a period of its own, and the periods hold every hit.
            Assert.Equal((0, 0), (dummy.dpsData[0].dps, dummy.dpsData[0].totalBulletFacedInThisPeriod));
            Assert.True(dummy.dpsData.Count >= 2);
            Assert.Equal(dummy.dpsData[^1].dps, dummy.dps);
            // The first hit counts towards the total but opens its period at 0 dps, so the periods
            // add up to one hit less. Five hits of 10 would give a total of 50 and a sum of 40.
            Assert.Equal(dummy.dpsData.Sum(row => row.dps), dummy.dpsData[^1].totalDamage - gun.damage);

            dummy.ResetStats();
            Assert.Equal((0, 0, 0, 0), (dummy.totalDamage, dummy.dps, dummy.dpsData.Count, hits.Count));
        }
    }

    [Fact]
    public void TwoGunsOfOneKindKeepTheirOwnEffectsAndBarrels()
    {
        Start(Rarity.Legendary, WeaponNames.Carbine, WeaponNames.Carbine);
        Guns[0].magazineRemainingBullets = 0;
        Rig.Wait(0.5f);
        ExpOf(1).LevelUp();
        Rig.Wait(0.5f);

        Assert.All(Guns.Take(2), gun => Assert.NotNull(gun.gunPoint.FindChild("Gold Muzzle Flash(Clone)")));
        // Comparing the parents in order catches a barrel that was moved from one gun to the
        // other, which a plain count of two would miss.
        Assert.Equal([Guns[0].Node, Guns[1].Node], Out("DoubleBarrelMod").Select(barrel => barrel.Parent));
    }

    [Fact]
    public void AnEvolutionGivesTheOldWeaponsEffectsBackToThePool()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        Rig.Wait(0.3f);
        // The reference is taken before the evolution, because afterwards the flash can no longer
        // be found under the gun point.
        var flash = Gun.gunPoint.FindChild("Gold Muzzle Flash(Clone)");
        Assert.NotNull(flash);

        Gun.EquipEvolutionConfiguration(Gun.config?.evolutionConfig[0]);

        // No time passes after the evolution, so the flash must be hidden and detached within that
        // call.
        Assert.Equal((false, null), (flash.Active, flash.Parent));
    }

    [Fact]
    public void ABulletSplitsInTwoOnAHitAndInFourAtTheEndOfItsFlight()
    {
        var gun = Idle();
        (gun.canSplit, gun.numOfSplits, gun.maxDistance, gun.bulletSpeed) = (true, 2, 5.1f, 10f);
        // At speed 10 a range of 5.1 takes about 0.51 seconds, so after 0.45 seconds the bullet
        // must still be whole.
        gun.ProcessBullets();
        var bullet = Assert.Single(Out(Bullets));
        var (muzzle, flown) = (bullet.Position, 0f);
        Rig.Wait(0.45f);
        Assert.Single(Out(Bullets));
        // The distance is updated only while the bullet is active, which keeps the last point of
        // its flight and not wherever the node is once it has been returned.
        Rig.WaitUntil(() =>
        {
            flown = bullet.Active ? Vector2.Distance(muzzle, bullet.Position) : flown;
            return !bullet.Active;
        });

        // Its whole range, though it stood one step at the muzzle.
        Assert.InRange(flown, 4.95f, 5.1f);
        Rig.Wait(0.05f);
        Assert.Equal(4, Out(Bullets).Count);

        // Back in the pool, a fragment is a whole bullet again.
        ObjectPooler.Instance.ReturnAll();
        // The flag is looked up in the pool itself, since a copy that kept it would not split when
        // it is next fired.
        Assert.DoesNotContain(Pool(Bullets), copy => copy.Get<Bullet>().isSplit);
        Target(0f, 5f);
        gun.ProcessBullets();
        Rig.WaitUntil(() => Hits.Count > 0);
        Rig.Wait(0.2f);
        Assert.Equal(2, Out(Bullets).Count);
    }

    [Fact]
    public void AnExplosionHasTheDamageOfThisFlightAndAnEmptyPoolOnlySkipsIt()
    {
        var log = Rig.RecordLog();
        var gun = Idle();
        // The callback gives each bullet a blast worth half its damage, so direct hits and blasts
        // alternate in Hits.
        gun.eventsThatModifyBullets = bullet =>
        {
            bullet.Explode("Explosion", 2f);
            bullet.explosionDamageModifier = 0.5f;
        };
        var target = Target(0f, 6f);
        foreach (var damage in (int[])[5, 7, 9])
        {
            // The last shot finds no explosion to take from the pool and must still deal its
            // direct hit.
            if (damage == 9)
            {
                ObjectPooler.Instance.objectsDictionary["Explosion"].pooledObjects.Clear();
            }

            gun.damage = damage;
            gun.ProcessBullets();
            Rig.Wait(1f);
        }

        // Half of 5 is 2.5 and becomes 2, half of 7 is 3.5 and becomes 4: halves round to even.
        // The shot of 9 adds no blast.
        Assert.Equal([5f, 2f, 7f, 4f, 9f], Hits);
        Assert.Contains(log, line => line.Text == $"Enemy {target.Node.Name} takes 4 damage szdfijkuop");
    }

    [Fact]
    public void AFrozenBulletFliesOnWhenItThawsAndAHomingOneFindsItsEnemy()
    {
        var gun = Idle();
        gun.ProcessBullets();
        var bullet = Out(Bullets)[0].Get<Bullet>();
        bullet.Freeze(isSlowDown: false);
        Rig.Wait(0.5f);
        // Half a second at full speed would have carried the bullet well past this band near the
        // muzzle.
        Assert.InRange(bullet.Node.Position.Y, 2f, 2.5f);
        bullet.Unfreeze();
        Rig.Wait(0.2f);
        Assert.True(bullet.Node.Position.Y > 5f);

        // The enemy stands below and to the left while the gun aims up, so a hit can only come
        // from homing.
        Target(-6f, -5f);
        Rig.Step(3);
        gun.isHoming = true;
        gun.ProcessBullets();
        Rig.Wait(1.5f);
        Assert.Single(Hits);
    }

    [Fact]
    public void AnEquipRoundsHalvesToEvenAndAnEvolutionAddsKeepsOrReplacesByItsRule()
    {
        var gun = Idle();
        var carbine = gun.config!;
        var weapon = new WeaponSystemConfig
        {
            weaponName = "Test Carbine",
            gun = carbine.gun with
            {
                perBulletAttack = 0.25f,
                bulletCount = 1,
                magazineSize = 12,
                magazineChangeDelay = 2f,
                weaponFireRate = 0.5f,
                maxDistance = 10f,
                explosionScale = 1f,
                bulletSpeed = 9f,
                piercingBullet = true,
            },
        };
        gun.weaponConfigs.Add(weapon);
        // A quarter of the attack gives 2.5, 3.5 and 4.5, which round to 2, 4 and 4.
        foreach (var (attack, damage) in ((int, int)[])[(10, 2), (14, 4), (18, 4)])
        {
            // Adding the difference to the base brings the current attack to the wanted value,
            // whatever else contributes to it.
            PlayerStats.BaseAttackWithoutTechTree += attack - (int)PlayerStats.CurrentAttack;
            gun.EquipWeaponConfiguration(gun.weaponConfigs.Count - 1);
            Assert.Equal(damage, gun.damage);
        }

        // A level step before the evolution, which adds to it.
        gun.bulletCount = 3;
        var evolution = new EvolutionConfig
        {
            gun = carbine.gun with
            {
                perBulletAttack = 0.25f,
                bulletCount = 2,
                magazineSize = 5,
                magazineRemainingBullets = 3,
                magazineChangeDelay = 0.5f,
                weaponFireRate = 0.8f,
                maxDistance = 20f,
                explosionScale = 0.5f,
                bulletSpeed = 14f,
                piercingBullet = false,
            },
        };
        // Bullet count (3 + 2), damage (4 + 4) and magazine size (12 + 5) add up, and the reload
        // delay drops by 0.5 to 1.5. The shorter fire rate of 0.5 and the larger explosion scale
        // of 1 are kept, range and speed take the evolution's higher values, and piercing stays on
        // although the evolution has it off.
        gun.EquipEvolutionConfiguration(evolution);
        Assert.Equal(
            (5, 8, 17, 3, 1.5f, 0.5f, 20f, 1f, 14f, true),
            (gun.bulletCount, gun.damage, gun.magazineSize, gun.magazineRemainingBullets, gun.magazineChangeDelay,
                gun.weaponFireRate, gun.maxDistance, gun.explosionScale, gun.bulletSpeed, gun.piercingBullet));
        Assert.Same(weapon, gun.config);

        // The fire rate does change when the evolution's is the shorter one.
        gun.EquipEvolutionConfiguration(new EvolutionConfig { gun = carbine.gun with { weaponFireRate = 0.2f } });
        Assert.Equal(0.2f, gun.weaponFireRate);
    }

    [Theory]
    [InlineData(WeaponNames.Carbine)]
    [InlineData(WeaponNames.Sniper)]
    public void ABulletHitsAnEnemyThatHangsOverTheMuzzle(string turret)
    {
        // A flyer that has reached the core hangs just there, over the turrets' muzzles.
        Start(Rarity.Common, turret);
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        // The enemy's centre lies 0.25 below the muzzle, so a bullet flying up starts past it and
        // has to register the overlap at its start.
        Target(Gun.gunPoint.Position.X, Gun.gunPoint.Position.Y - 0.25f);

        Gun.ProcessBullets();
        Rig.Step(3);

        Assert.NotEmpty(Hits);
    }

    /// <summary>A carbine that fires only when it is told to.</summary>
    private WeaponSystem Idle()
    {
        // Firing is stopped before the pool is cleared, so that no new shot can slip in between
        // and be counted by the test.
        Start(Rarity.Common, WeaponNames.Carbine);
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        return Gun;
    }
}
