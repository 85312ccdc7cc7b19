/*
 * Checks how turrets gain experience, levels and evolutions, and how raises alter a gun's stats,
 * by playing short runs in the game itself. Each test calls Start, which ends a run still going,
 * fills the slots from the left and begins an empty run; the test then feeds experience, picks an
 * evolution or calls an upgrade, and reads the guns back. The managers are singletons that outlive
 * a run, so several tests start a second one to see that nothing of the first stays behind.
 */
using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game.Tests;

public sealed class TurretLevelTests : WeaponTest
{
    private static WeaponSystemUpgradesManager Upgrades => WeaponSystemUpgradesManager.instance;

    /// <summary>The kind's damage a bullet, as a share of the attack.</summary>
    private static float PerBullet(WeaponSystem gun) => gun.config!.gun.perBulletAttack;

    /// <summary>A bullet's damage at the range's attack of 100, once its share is raised by that much.</summary>
    private static int Raised(float raise, float perBullet) => (int)((1f + raise) * perBullet * 100f);

    [Fact]
    public void ATurretWithoutEvolutionsOpensNoPromptAndIsNotCalledEvolved()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        WeaponSystemEvolutionManager.instance.RemoveAllEvolve();

        ExpOf(0).Evolve();
        Rig.Step(5);

        Assert.True(BooleanManager.Instance.IsPlaying);
        Assert.False(Rig.Sees("EVOLVED"));
    }

    [Fact]
    public void AKillFeedsTheTurretThatMadeItAlsoAfterItsWeaponChangedSlot()
    {
        Start(Rarity.Common, WeaponNames.Sniper, WeaponNames.Carbine);
        Rig.Wait(1f);
        // The second run swaps the slots. The target stands straight in front of slot 0 with a
        // health of 1, so the Carbine makes the kill from there, and the 1 experience must not go
        // to the slot it had before.
        Start(Rarity.Common, WeaponNames.Carbine, WeaponNames.Sniper);
        Target(0f, 6f, health: 1f);
        Rig.Wait(3f);

        Assert.Equal((1f, 0f), (ExpOf(0).CurrentExp, ExpOf(1).CurrentExp));
    }

    [Fact]
    public void AGainTakesOneLevelAndWhatNoLevellingTurretEarnedIsShared()
    {
        Start(Rarity.Common, WeaponNames.Carbine, WeaponNames.Shotgun, WeaponNames.Sniper);
        var kills = IndividualTurretExpManager.Instance;
        // The 400 pay for one level at 40, which leaves 360. That is above the next target of 250,
        // yet the level stays at 1.
        kills.RetriveTurretKey("Turret 1", 400f);
        Assert.Equal((1, 360f, 250), (ExpOf(0).CurrentExpLevel, ExpOf(0).CurrentExp, ExpOf(0).nextExpTarget));
        var firstLevel = Gun.config!.eachLevelUpgrades[0].upgrades.Single(step => step.type == UpgradeType.Atk);
        Assert.Equal(Raised(firstLevel.modifier, PerBullet(Gun)), Gun.damage);

        Evolve("Guns Guns Guns");
        // Slot 0 has evolved and levels no more, so its 30 and the drone's 10 make 40, split
        // between the two turrets that still level: 20 each.
        kills.RetriveTurretKey("Turret 1", 30f);
        kills.RetriveTurretKey("Some Drone", 10f);
        Assert.Equal((20f, 20f), (ExpOf(1).CurrentExp, ExpOf(2).CurrentExp));
    }

    [Fact]
    public void StepsCountFromTheSnapshotAndKeepEarlierGains()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        var turret = Upgrades.upgradeSystems[0];
        (Gun.maxDistance, Gun.weaponFireRate, Gun.magazineSize) = (10f, 0.6f, 10);
        // Takes the range, delay and magazine set just above. The bullet count changes only
        // afterwards, so its 3 is a gain made since the snapshot, and one more bullet must give 4.
        turret.SetupOriginalStats();
        Gun.bulletCount = 3;
        (UpgradeType Kind, float Modifier, Func<float> Stat, float Expected)[] steps =
        [
            (UpgradeType.BulletCount, 1f, () => Gun.bulletCount, 4f),
            (UpgradeType.Range, 0.5f, () => Gun.maxDistance, 15f),
            (UpgradeType.Range, 2f, () => Gun.maxDistance, 20f),
            (UpgradeType.MagazineSize, 1.55f, () => Gun.magazineSize, 15f),
            (UpgradeType.FireRate, 0.25f, () => Gun.weaponFireRate, 0.48f),
            (UpgradeType.FireRate, 0.25f, () => Gun.weaponFireRate, 0.4f),
            (UpgradeType.Atk, 0.11f, () => Gun.damage, Raised(0.11f, PerBullet(Gun))),
        ];
        // Each step works on what the ones before left. Raises of the fire rate add up before they
        // divide the snapshot's delay: 0.6 / 1.25 = 0.48, then 0.6 / 1.5 = 0.4, where dividing
        // 0.48 again would give 0.384. The range ends at 20, twice the snapshot's 10.
        foreach (var (kind, modifier, stat, expected) in steps)
        {
            turret.LevelUp(new UpgradePath(kind, modifier));
            Assert.Equal(expected, stat(), 0.001f);
        }

        // A penalty that never runs out slows the gun to a tenth of its pace, and no further.
        for (var pick = 0; pick < 16; pick++)
        {
            Rig.PickChoice("Scavenger");
        }

        Assert.Equal(6f, Gun.weaponFireRate, 0.001f);
    }

    [Fact]
    public void OnePiecesPerksRaiseEveryTurretAndAnEmptyMountTakesNoPart()
    {
        // Puts a third gun on a mount that the next run leaves empty, where it must get no upgrade
        // paths and fire nothing.
        Start(Rarity.Common, WeaponNames.Carbine, WeaponNames.Shotgun, WeaponNames.GatlingGun);
        Start(Rarity.Uncommon, WeaponNames.Sniper, WeaponNames.DoubleBarrel);
        Upgrades.UpgradeBulletCount(1.9f);

        var perk = Gun.config!.rarityUpgrades[(int)Rarity.Uncommon].upgrades
            .Single(step => step.type == UpgradeType.Atk);
        Assert.Equal(
            [(Raised(perk.modifier, PerBullet(Guns[0])), 2), (Raised(perk.modifier, PerBullet(Guns[1])), 6)],
            Guns.Take(2).Select(gun => (gun.damage, gun.bulletCount)));
        Assert.Equal([WeaponNames.Sniper, WeaponNames.DoubleBarrel], Upgrades.upgradePathsForActiveWeapons.Keys);
        Rig.Wait(1f);
        Assert.Empty(Out("MiniGunBullet"));
    }

    [Fact]
    public void LaterUpgradesBuildOnAnEvolutionAndOnTheLegendaryCrossbowsRate()
    {
        Start(Rarity.Legendary, WeaponNames.Crossbow);
        Upgrades.UpgradeFirerate(0.1f);
        Assert.InRange(Gun.weaponFireRate, 0.08f, 0.099f);

        var perBullet = PerBullet(Gun);
        var rend = Gun.config!.evolutionConfig.Single(evolution => evolution.evolutionName == "Rend").gun.perBulletAttack;
        Evolve("Rend");
        // Read before the next raise sets the damage anew. The evolution rounds each share by
        // itself, the raise truncates their sum: shares of 0.5 and 0.25 would give 50 + 25 = 75,
        // then 1.1 * 0.75 * 100 = 82.
        var evolved = Gun.damage;
        Upgrades.UpgradeAtk(0.1f);
        Assert.Equal(
            (Maths.RoundToInt(100f * perBullet) + Maths.RoundToInt(100f * rend), Raised(0.1f, perBullet + rend)),
            (evolved, Gun.damage));
    }

    [Fact]
    public void TwoTurretsThatTopOutTogetherEachGetTheirOwnEvolution()
    {
        Start(Rarity.Common, "LaserTurret", "LaserTurret");
        ExpOf(1).Evolve();
        ExpOf(0).Evolve();
        Assert.NotEqual("EVOLVED", ExpOf(1).levelText.Text);
        // Slot 1 asked first, so the first prompt is its own; the second belongs to slot 0.
        Pick("Refraction");
        Pick("Triple Lasers");

        Assert.Equal(["LaserEvoC(Clone)", "LaserEvoB(Clone)"], Guns.Take(2).Select(gun => gun.singleBullet?.Name));
        Assert.Equal("EVOLVED", ExpOf(1).levelText.Text);
        Assert.Empty(Out("Laser"));
        Rig.Wait(0.5f);
        Assert.Equal(2, Out("AdditionalLaser").Count);

        // With no side gun left in the pool, the beams stay two.
        Pool(Laser.SideGunKey).Clear();
        Guns[0].singleBullet!.Get<Laser>().TripleLasers();
        Rig.Wait(0.5f);
        Assert.Equal(2, Out("AdditionalLaser").Count);
    }

    [Fact]
    public void NoEvolutionIsOfferedOnceTheRunIsDecided()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        Rig.WinRun();
        Rig.WaitUntil(() => GameManager.Instance.Outcome == RunOutcome.Win);
        ExpOf(0).Evolve();

        Assert.False(PromptQueue.Instance.IsBusy);
    }

    [Fact]
    public void AnEvolutionIsTheSameEveryTimeAndSparklesRaisesBelongToTheirRun()
    {
        List<(int, float, int)> runs = [];
        for (var run = 0; run < 2; run++)
        {
            Start(Rarity.Legendary, "OrbTurret", WeaponNames.Sparkles);
            Evolve("Big F Gun");
            Rig.Wait(6f);
            runs.Add((Gun.damage, Gun.magazineChangeDelay, Upgrades.AA12Count));
        }

        Assert.Equal(runs[0], runs[1]);
        // Two runs in which nothing was raised would be equal too, so the values themselves are
        // checked.
        Assert.True(runs[0] is ( > 400, > 3f, 2), $"{runs[0]}");
    }
}
