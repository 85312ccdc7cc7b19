/*
 * Holds the gun's live state, which the firing and reloading code reads and which upgrades and
 * presets change in place. Replace copies a large part of it from a GunSettings in one go, so
 * changes made to those fields beforehand are lost, while the rest keeps its value through the
 * copy. Some fields also move while the gun runs: OnUpdate drives bulletSpread, and shots and
 * reloads move the ammunition counters.
 */
namespace Ringhold.Game;

// The live numbers. Those that a weapon sets are explained in GunSettings.
public partial class WeaponSystem
{
    public string weaponName = "";

    /// <summary>Per bullet, before <see cref="damageModifier"/>.</summary>
    public int damage;
    public float weaponFireRate, bulletSpeed, maxDistance, explosionScale;
    public int bulletCount;
    public Vector2 bulletSize = Vector2.One;
    public Color bulletColour = Color.White;

    public float bulletSpread, bulletSpacing, bulletRandomness, bulletAmplitude, bulletFrequencyIncrement;
    /// <summary>
    /// With pingPongSpread on, OnUpdate swings bulletSpread between these two; from 0.2 to 1 at
    /// speed 2 takes 0.4 seconds each way.
    /// </summary>
    public float bulletSpreadPingPongMin, bulletSpreadPingPongMax, spreadPingPongSpeed = 1f;
    public bool pingPongSpread, mirrorX, circularFireMode;
    /// <summary>
    /// Degrees per second by which OnUpdate turns the gun point while circularFireMode is on; 240
    /// makes a full turn in 1.5 seconds.
    /// </summary>
    public float circularFireRotationRate = 240f;

    public ShooterType shooterDirectionType;
    public bool weaponRelativeToComponent, lerpTurnRate;
    /// <summary>
    /// PlaceMuzzle applies both offsets every frame, but only to a muzzle apart from the gun's own
    /// node and while weaponRelativeToComponent is off.
    /// </summary>
    public float weaponXOffset, weaponYOffset, trackingTurnRate;

    /// <summary>
    /// usesMagazines and limitedAmmo combine. With neither, TakeRound never refuses; with
    /// limitedAmmo alone, each round raises ammoUsed until it reaches startingAmmo; with magazines
    /// alone, a reload fills up at no cost; with both, a reload draws on the reserve.
    /// </summary>
    public bool autoFire, autoReload, usesMagazines, isFirstEquip, bulletCountsAsAmmo, limitedAmmo;
    /// <summary>
    /// With magazines and a limit, ammoUsed counts rounds loaded, not fired: from a startingAmmo of
    /// 90, a first load of 30 makes it 30 while the magazine is still full.
    /// </summary>
    public int magazineSize, magazineRemainingBullets, startingAmmo, ammoUsed;
    public float magazineChangeDelay;

    public BulletOption bulletOptionType;
    public bool fixedOrder, isSingleBullet, isIndependentBullet, initializeBullet, piercingBullet, hitEffectEnabled;
    public int fragmentCount;

    public bool ricochetEnemy, ricochetWall, canSplit, useGravitionalPull;
    public int ricochetCount, numOfSplits;
    public float ricochetChancePercent, bulletSplitAngle, gravityPullStrength, gravityPullRadius;

    public bool reduceEnemyDamage, increaseDamageOvertime, laserRefraction, canTripleLaser;
    public float reduceModifier, increasementRate;
    public int maxReflections;

    public bool splitAfterExplode, shootGrenadeInFixedOrder, duoElemental, enableLittleBoyGrenade;
    /// <summary>
    /// Replace copies neither canNoComsumeAmmoWithChance nor noComsumeAmmoPct; OnGameEnd clears the
    /// switch but leaves the percentage.
    /// </summary>
    public bool canNoComsumeAmmoWithChance, canShootBackWithChange;
    public float noComsumeAmmoPct, shootBackpct, targetMagnitude;
    public int numOfSplitAfterExplode;

    public AudioClipInstance? shotFiredClip, reloadSfxClip, emptySfxClip;
    /// <summary>
    /// These overrule the caller: with playReloadingSfx off, a reload is silent even when
    /// StartReload is asked for the sound.
    /// </summary>
    public bool playReloadingSfx, playEmptySfx;

    /// <summary>Bullets steer towards the nearest enemy.</summary>
    public bool isHoming;

    /// <summary>Bullets stop the turrets that they touch.</summary>
    public bool freezeBullets;

    /// <summary>A free grenade is on its way, and cannot earn another.</summary>
    public bool extraBullet;

    public Sprite? evolvedSprite;

    public int DamagePercent { get; set; }

    /// <summary>Takes over what weapons and evolutions alike replace.</summary>
    private void Replace(GunSettings settings)
    {
        // Among the fields not copied here are damage, weaponFireRate, bulletCount, maxDistance,
        // explosionScale, magazineSize, magazineRemainingBullets, magazineChangeDelay and
        // piercingBullet, so they keep their values unless the caller sets them.
        bulletColour = settings.bulletColour;
        bulletRandomness = settings.bulletRandomness;
        bulletSpacing = settings.bulletSpacing;
        bulletSpeed = settings.bulletSpeed;
        bulletAmplitude = settings.bulletAmplitude;
        bulletFrequencyIncrement = settings.bulletFrequencyIncrement;
        bulletSpread = settings.bulletSpread;
        pingPongSpread = settings.pingPongSpread;
        bulletSpreadPingPongMin = settings.bulletSpreadPingPongMin;
        bulletSpreadPingPongMax = settings.bulletSpreadPingPongMax;
        spreadPingPongSpeed = settings.spreadPingPongSpeed;
        mirrorX = settings.mirrorX;
        circularFireMode = settings.circularFireMode;
        circularFireRotationRate = settings.circularFireRotationRate;
        weaponRelativeToComponent = settings.weaponRelativeToComponent;
        weaponXOffset = settings.weaponXOffset;
        weaponYOffset = settings.weaponYOffset;
        lerpTurnRate = settings.lerpTurnRate;
        trackingTurnRate = settings.trackingTurnRate;
        autoFire = settings.autoFire;
        autoReload = settings.autoReload;
        usesMagazines = settings.usesMagazines;
        isFirstEquip = settings.isFirstEquip;
        bulletCountsAsAmmo = settings.bulletCountsAsAmmo;
        limitedAmmo = settings.limitedAmmo;
        // StoreAmmunition writes this counter into the settings of the weapon put away, so rounds
        // spent earlier still count when it returns. It has to run before this copy, which
        // overwrites the live counter.
        ammoUsed = settings.ammoUsed;
        bulletOptionType = settings.bulletOptionType;
        fixedOrder = settings.fixedOrder;
        initializeBullet = settings.initializeBullet;
        hitEffectEnabled = settings.hitEffectEnabled;
        fragmentCount = settings.fragmentCount;
        ricochetEnemy = settings.ricochetEnemy;
        ricochetWall = settings.ricochetWall;
        ricochetChancePercent = settings.ricochetChancePercent;
        ricochetCount = settings.ricochetCount;
        canSplit = settings.canSplit;
        numOfSplits = settings.numOfSplits;
        useGravitionalPull = settings.useGravitionalPull;
        gravityPullStrength = settings.gravityPullStrength;
        gravityPullRadius = settings.gravityPullRadius;
        reduceEnemyDamage = settings.reduceEnemyDamage;
        reduceModifier = settings.reduceModifier;
        increaseDamageOvertime = settings.increaseDamageOvertime;
        increasementRate = settings.increasementRate;
        laserRefraction = settings.laserRefraction;
        maxReflections = settings.maxReflections;
        splitAfterExplode = settings.splitAfterExplode;
        numOfSplitAfterExplode = settings.numOfSplitAfterExplode;
        shootGrenadeInFixedOrder = settings.shootGrenadeInFixedOrder;
        duoElemental = settings.duoElemental;
        enableLittleBoyGrenade = settings.enableLittleBoyGrenade;
        canShootBackWithChange = settings.canShootBackWithChange;
        shootBackpct = settings.shootBackpct;
        targetMagnitude = settings.targetMagnitude;
        playReloadingSfx = settings.playReloadingSfx;
        playEmptySfx = settings.playEmptySfx;
        // The settings name this and the next several values differently, so a search for the
        // gun's field name alone misses their source.
        startingAmmo = settings.ammoAvailable;
        shooterDirectionType = settings.shooterType;
        isSingleBullet = settings.singleBullet;
        isIndependentBullet = settings.independentBullet;
        bulletSplitAngle = settings.splitAngle;
        shotFiredClip = settings.shotFiredSFX;
        reloadSfxClip = settings.reloadSFX;
        emptySfxClip = settings.emptySFX;
        bulletSize = new Vector2(settings.bulletSize);
    }
}
