/*
 * Turns weapon and evolution settings into the numbers that the gun works with. Equipping a weapon
 * overwrites them, whereas an evolution is laid over what is there, so it belongs after the
 * weapon, and applying it twice adds its sums twice. Both end in Fit, which exchanges bullets,
 * triggers, aim point and sprite. The signals are raised last, when listeners can read the
 * finished values.
 */
namespace Ringhold.Game;

public partial class WeaponSystem
{
    /// <summary>Units ahead of the gun at which a turret's aim point lies, before the weapon's own offset.</summary>
    private const float AimPointDistance = 6f;

    private const float ShortestReload = 0.1f;

    /// <summary>Raised with the muzzle and the weapon's index.</summary>
    public Signal<(Node gunPointTransform, int weaponConfigIndex)> WeaponConfigurationChanged { get; } = new();

    /// <summary>The index of the weapon of that name, or -1.</summary>
    public int FindConfigIndex(string? key) => weaponConfigs.FindIndex(weapon => weapon.weaponName == key);

    public void EquipWeaponConfiguration(GearInstance gearInstanceToEquip, int index)
    {
        // Index and gear are stored before the lookup, so they change even when the name is
        // unknown and the rest of the gun stays as it was.
        myIndex = index;
        gearInstance = gearInstanceToEquip;
        var slot = FindConfigIndex(gearInstanceToEquip.itemName);
        if (slot < 0)
        {
            Log.Warning("THE WEAPON CONFIG DOESNT EXIT FOR " + gearInstanceToEquip.itemName);
            return;
        }

        EquipWeaponConfiguration(slot);
    }

    public void EquipWeaponConfiguration(int slot)
    {
        // Out of range, -1 from a failed search included, changes nothing.
        if (slot < 0 || slot >= weaponConfigs.Count)
        {
            return;
        }

        config = weaponConfigs[slot];
        var settings = config.gun;
        weaponName = config.weaponName;
        isPlayer = Node.FindInParents<PlayerManager>() is not null;
        // A boss keeps the damage it already has, since the formula rests on the player's attack.
        damage = isBossShooting ? damage : DamageOf(settings);
        bulletCount = settings.bulletCount;
        weaponFireRate = settings.weaponFireRate;
        maxDistance = settings.maxDistance;
        explosionScale = settings.explosionScale;
        magazineChangeDelay = settings.magazineChangeDelay;
        magazineSize = magazineRemainingBullets = settings.magazineSize;
        piercingBullet = settings.piercingBullet;
        Fit(settings, config.turretIcon);
        if (settings.bulletOptionType == BulletOption.MultipleBullets)
        {
            Log.Info("bullet names");
        }

        WeaponConfigurationChanged.Raise((gunPoint, slot));
        weaponEquip.Raise(config);
    }

    /// <summary>Lays an evolution over the numbers as they stand, by the rules told in its settings' type.</summary>
    public void EquipEvolutionConfiguration(EvolutionConfig? evolveConfig)
    {
        if (evolveConfig is null)
        {
            return;
        }

        var settings = evolveConfig.gun;
        weaponName = evolveConfig.weaponName ?? weaponName;
        damage += DamageOf(settings);
        bulletCount += settings.bulletCount;
        // The rate is in seconds between volleys, so the smaller one is the faster: 0.5 and 0.3
        // give 0.3.
        weaponFireRate = MathF.Min(weaponFireRate, settings.weaponFireRate);
        maxDistance = MathF.Max(maxDistance, settings.maxDistance);
        explosionScale = MathF.Max(explosionScale, settings.explosionScale);
        // The evolution's delay is a reduction: 1.5 less 0.4 gives 1.1, while 0.3 less 0.4 stops
        // at 0.1.
        magazineChangeDelay = MathF.Max(magazineChangeDelay - settings.magazineChangeDelay, ShortestReload);
        magazineSize += settings.magazineSize;
        // Set, not added, unlike the magazine's size in the line before.
        magazineRemainingBullets = settings.magazineRemainingBullets;
        canTripleLaser = settings.canTripleLaser;
        canNoComsumeAmmoWithChance = settings.canNoComsumeAmmoWithChance;
        noComsumeAmmoPct = settings.noComsumeAmmoPct;
        DamagePercent = evolveConfig.damagePercent;
        evolvedSprite = evolveConfig.turretEvolvedSprite;
        Fit(settings, evolveConfig.turretIcon);
        evolveEquip.Raise(evolveConfig);
    }

    /// <summary>Replaces the pool keys that the gun fires.</summary>
    public void SetBullets(params ReadOnlySpan<string> keys)
    {
        configBulletObjectName.Clear();
        configBulletObjectName.AddRange(keys);
        // Firing in fixed order indexes the list with this, and an old position could lie beyond
        // the end of a shorter list.
        order = 0;
    }

    /// <summary>
    /// Reads the attack at the moment of equipping and rounds to whole points: 105 at 0.25 gives
    /// 26.
    /// </summary>
    private static int DamageOf(GunSettings settings) =>
        Maths.RoundToInt(PlayerStats.CurrentAttack * settings.perBulletAttack);

    private void Fit(GunSettings settings, Sprite? body)
    {
        Replace(settings);
        // The equipped weapon's option decides which keys are taken, even when the settings are an
        // evolution's; their own counts only while no weapon is equipped.
        SetBullets([.. settings.PoolKeys((config?.gun ?? settings).bulletOptionType)]);
        // Has to come before the replacement: effects of a dropped controller would stay parented,
        // and the pool would not give them out again.
        triggersController?.StopAll();
        triggersController = new TriggerControllerClass(settings.triggersSetup);
        if (shooterDirectionType == ShooterType.TargetTracking)
        {
            // Local to its parent, so an offset of 2 puts the point 8 units along that parent's
            // own axis.
            targetToTrack?.LocalPosition = new Vector2(AimPointDistance + settings.targetXOffset, 0f);
        }
        else if (shooterDirectionType == ShooterType.TargetEnemy)
        {
            targetToTrack = GameManager.Instance.player.Node;
        }

        if (body is not null)
        {
            // Relies on the node layout: the body's renderer sits on the first child of the gun's
            // parent. Without a sprite the old one stays.
            Node.Parent?.Children[0].Find<SpriteRenderer>()?.Sprite = body;
        }

        PlaceMuzzle();
        // The flag is cleared only when the reload starts, so a gun fitted before the run still
        // gets its instant, silent one at a later fitting.
        if (usesMagazines && isFirstEquip && !isReloading && ammoUsed < startingAmmo && IsRunning)
        {
            StartReload(instantReload: true, useReloadSfx: false);
            isFirstEquip = false;
        }
    }
}
