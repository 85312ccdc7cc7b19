/*
 * Gives a gun the perks that go with its weapon name: weaponCheck applies the basic set through
 * ApplyRare and, for a legendary piece, ApplyLegendary on top. Some perks go through the turret's
 * WeaponSystemUpgrades, which counts from its snapshot, so SetupOriginalStats has to run first;
 * others write to the gun directly, hook handlers into it or change its pooled bullets. The
 * legendary Sparkles perk carries on afterwards as a routine that raises damage step by step.
 */
namespace Ringhold.Game;

// What a rare or epic piece does for its own turret, and what a legendary one adds to that.
public sealed partial class WeaponSystemUpgradesManager
{
    private const int AA12Raises = 20;

    /// <summary>The raises that legendary Sparkles turrets have had in this run, all together.</summary>
    public int AA12Count { get; private set; }

    private static ObjectPooler Pool => ObjectPooler.Instance;

    /// <summary>Runs at the run's start and once more, on top, when the turret evolves.</summary>
    public void weaponCheck(WeaponSystem weaponSystem)
    {
        Log.Info("kjnbadfsjkhsdaasdkhj " + weaponSystem.weaponName);
        var turret = weaponSystem.Node.Get<WeaponSystemUpgrades>();
        ApplyRare(turret, weaponSystem);
        // A gun without a gear piece compares null with Legendary, which is false, so it gets the
        // basic set alone.
        if (weaponSystem.gearInstance?.rarity == Rarity.Legendary)
        {
            ApplyLegendary(turret, weaponSystem);
        }
    }

    private static void ApplyRare(WeaponSystemUpgrades turret, WeaponSystem gun)
    {
        switch (gun.weaponName)
        {
            case WeaponNames.M203Tube or WeaponNames.MeowMeowMeow or WeaponNames.LadyLuck:
                // The factor goes from 1 to 1.5, so a pause of 0.3 s becomes 0.2 s. A second call
                // makes it 2 and divides the snapshot again, giving 0.15 s.
                turret.UpgradeFireRate(0.5f);
                break;
            case WeaponNames.Carbine:
                turret.UpgradeFireRate(0.15f);
                break;
            case WeaponNames.Shotgun:
                turret.UpgradeBulletCount(3f);
                break;
            case WeaponNames.Sniper:
                turret.UpgradeReloadTime(0.5f);
                break;
            case WeaponNames.GatlingGun:
                turret.UpgradeBulletCount(1f);
                break;
            case WeaponNames.Sparkles:
                gun.explosionScale = 0.7f;
                EveryBulletOf(gun, bullet => bullet.AA12Rarity());
                Pool.GiveAreasTo(gun, "AA12 Rare Fire Trail");
                break;
            case WeaponNames.DoubleBarrel or WeaponNames.Crossbow:
                // Adds half the range rather than halving it: with 10 in both gun and snapshot the
                // target is 5, and KeepGain adds the lead of 5 to reach 15.
                turret.UpgradeBulletRange(0.5f);
                break;
            case WeaponNames.CyberHawkEye:
                gun.modifyEnemyVariables += SniperBMGRare;
                break;
            case WeaponNames.Flamethrower:
                // The current count is added to the snapshot's, so a gun still at its snapshot of
                // 4 fires 8.
                turret.UpgradeBulletCount(gun.bulletCount);
                break;
            case WeaponNames.Pulse:
                // Taken from the snapshot, so a repeated call sets the same scale instead of
                // halving it again.
                gun.explosionScale = turret.Aoe * 0.5f;
                break;
        }
    }

    private void ApplyLegendary(WeaponSystemUpgrades turret, WeaponSystem gun)
    {
        switch (gun.weaponName)
        {
            case WeaponNames.Carbine:
                AddBarrel(gun);
                break;
            case WeaponNames.Shotgun:
                AddShrapnelGun(gun);
                break;
            case WeaponNames.Sniper:
                gun.sniperLegendary += SniperLegendary;
                break;
            case WeaponNames.GatlingGun:
                SniperBMGLegendary(gun);
                // Counts from the current speed, not from a snapshot, so each call halves it
                // again.
                gun.bulletSpeed *= 0.5f;
                break;
            case WeaponNames.Sparkles:
                Pool.Every<DestroyItems>("AA12 Rare Fire Trail", trail => trail.modifier = 0.5f);
                gun.aa12 = true;
                StartRoutine(AA12Legendary(turret));
                break;
            case WeaponNames.MeowMeowMeow:
                EveryBulletOf(gun, bullet => bullet.PopCatRarity());
                Pool.GiveAreasTo(gun, "PopCatExplosionRarity");
                break;
            case WeaponNames.DoubleBarrel:
                gun.eventsThatModifyBullets += DoubleBarrelShotgunLegendary;
                break;
            case WeaponNames.CyberHawkEye:
                gun.numOfSplits = 2;
                gun.eventsThatHappenWhenBulletHitEnemy += SplitSpawns.SniperBMGLegendary;
                break;
            case WeaponNames.Crossbow:
                gun.weaponFireRate = MathF.Min(gun.weaponFireRate, 0.1f);
                // Without this the next fire-rate upgrade would divide the old snapshot: a pause
                // cut from 0.4 s to 0.1 s would go to 0.32 s on a raise of 0.25, instead of 0.08
                // s.
                turret.Rebase();
                break;
            case WeaponNames.Flamethrower:
                EveryBulletOf(gun, bullet => bullet.FlameThrowerRarity());
                gun.everyBulletShot.Add(() => gun.singleBulletObject?.Explosion());
                Pool.GiveAreasTo(gun, "FlameThrowerRarityExplosion");
                break;
            case WeaponNames.Pulse:
                EveryBulletOf(gun, bullet => bullet.pulseBulletLegendary = true);
                break;
            case WeaponNames.LadyLuck:
                gun.enableLittleBoyGrenade = true;
                break;
        }
    }

    /// <summary>
    /// Lets the gun's bullets seek their enemies for as long as they find one, instead of flying a range. It also fits
    /// the gun's <see cref="WeaponSystem.sniperBMGLegendary"/> hook, which its bullets run on every enemy they hit.
    /// </summary>
    public static void SniperBMGLegendary(WeaponSystem weaponSystem)
    {
        weaponSystem.isHoming = true;
        weaponSystem.maxDistance = 0f;
    }

    /// <summary>By the gun's own keys, so that the effect also reaches the bullets of its evolution.</summary>
    private static void EveryBulletOf(WeaponSystem gun, Action<Bullet> change) =>
        gun.configBulletObjectName.ForEach(key => Pool.Every(key, change));

    private static void AddBarrel(WeaponSystem gun)
    {
        // The piece is never null on the way here, as weaponCheck has already read its rarity.
        if (CompanionGun.AttachTo(gun, "DoubleBarrelMod") is { } barrel && gun.gearInstance is { } piece)
        {
            barrel.Node.Show();
            barrel.EquipWeaponConfiguration(piece, -1);
            barrel.weaponYOffset = CompanionTemplates.BarrelOffset;
        }
    }

    private static void AddShrapnelGun(WeaponSystem gun)
    {
        if (CompanionGun.AttachTo(gun, "Shrapnel Reload") is not { } shrapnel)
        {
            return;
        }

        shrapnel.EquipWeaponConfiguration(0);
        // The companion isn't shown here; the gun's shots bring it out and the stop hook stows it.
        gun.everyBulletShot.Add(shrapnel.Node.Show);
        gun.stopEveryBulletShot.Add(shrapnel.Stow);
    }

    private static void SniperLegendary(Bullet bullet)
    {
        // About half the rolls pass. The flag keeps the factor at 5, where a second pass would
        // make it 25; a failed roll leaves it unset, so a later call may still succeed.
        if (Rng.Range(0, 100) >= 50 && !bullet.damageBuff)
        {
            bullet.damageBuff = true;
            bullet.damage *= 5;
        }
    }

    private static void DoubleBarrelShotgunLegendary(Bullet bullet)
    {
        bullet.Explode("Explosion", 2f);
        bullet.explosionDamageModifier = 2f;
    }

    /// <summary>The timer runs on the enemy, so that it cannot reach into that object's next life.</summary>
    private static void SniperBMGRare(EnemyManager enemy)
    {
        // Hits overlap: two within 2 s add 0.4, and each timer takes back its own 0.2.
        enemy.bmgmodifier += 0.2f;
        enemy.After(2f, () => enemy.bmgmodifier -= 0.2f);
    }

    private IEnumerator<Wait> AA12Legendary(WeaponSystemUpgrades turret)
    {
        // The count is shared, so routines running side by side split the 20 raises between them.
        while (AA12Count < AA12Raises)
        {
            // Twenty raises lift the factor by 0.5. Damage is worked out afresh each time, so cut
            // fractions aren't lost: from 30, the first gives 30.75, cut to 30, and the second
            // 31.5, cut to 31.
            turret.UpgradeAtk(0.025f);
            AA12Count++;
            yield return Wait.Seconds(5f);
        }
    }
}
