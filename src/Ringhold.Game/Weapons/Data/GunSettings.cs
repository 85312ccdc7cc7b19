using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>
/// The numbers that a weapon gives its gun. An evolution has the same ones and is laid over the gun: it adds to the
/// damage, the bullet count and the magazine, subtracts from the reload time, can only better the fire rate, the range
/// and the explosion scale, and replaces all the rest.
/// </summary>
public sealed record GunSettings : IValidated
{
    /// <summary>Damage per bullet (per second for beams and flames), as a multiple of the player's attack.</summary>
    public float perBulletAttack;

    /// <summary>Seconds between volleys.</summary>
    public float weaponFireRate;

    public int bulletCount;

    /// <summary>Units per second.</summary>
    public float bulletSpeed;

    /// <summary>Units that a bullet flies before it expires.</summary>
    public float maxDistance;

    public float bulletSize = 1f;

    public Color bulletColour = Color.White;

    public float explosionScale;

    /// <summary>The whole fan of a volley, in radians.</summary>
    public float bulletSpread;

    /// <summary>The width over which a volley's bullets leave side by side.</summary>
    public float bulletSpacing;

    /// <summary>The width of the square within which a bullet's start is jittered.</summary>
    public float bulletRandomness;

    /// <summary>Swings the spread between its two bounds.</summary>
    public bool pingPongSpread;
    public float bulletSpreadPingPongMin;
    public float bulletSpreadPingPongMax;
    public float spreadPingPongSpeed = 1f;

    /// <summary>How far bullets weave to either side.</summary>
    public float bulletAmplitude;

    /// <summary>Radians by which the weave advances in a physics step.</summary>
    public float bulletFrequencyIncrement;

    /// <summary>Every bullet has a twin, mirrored across the vertical axis.</summary>
    public bool mirrorX;

    /// <summary>Fires along a muzzle that turns by itself, at so many degrees per second.</summary>
    public bool circularFireMode;
    public float circularFireRotationRate;

    public WeaponSystem.ShooterType shooterType;

    /// <summary>The muzzle turns to aim, instead of the whole gun, and keeps its own place.</summary>
    public bool weaponRelativeToComponent;

    /// <summary>The muzzle's place on the gun.</summary>
    public float weaponXOffset;
    public float weaponYOffset;

    /// <summary>Moves the fixed aim point, which is also a beam's end, away from its 6 units ahead.</summary>
    public float targetXOffset;

    /// <summary>Eases the aim towards its goal, at the turn rate's share of the way per second.</summary>
    public bool lerpTurnRate;
    public float trackingTurnRate;

    public bool autoFire;
    public bool autoReload;
    public bool usesMagazines;
    public int magazineSize;

    /// <summary>Seconds that a reload takes.</summary>
    public float magazineChangeDelay;

    /// <summary>The rounds that an evolution leaves in the magazine; a weapon starts with a full one.</summary>
    public int magazineRemainingBullets;

    /// <summary>Loads the first magazine at once when the weapon is equipped.</summary>
    public bool isFirstEquip;

    /// <summary>Each bullet costs a round, instead of each volley.</summary>
    public bool bulletCountsAsAmmo;
    public bool limitedAmmo;
    public int ammoAvailable;
    public int ammoUsed;

    public WeaponSystem.BulletOption bulletOptionType;

    /// <summary>The bullets' pool key, or with <see cref="WeaponSystem.BulletOption.MultipleBullets"/> keys.</summary>
    public string bulletName = "";
    public List<string> bulletNames = [];

    /// <summary>Takes the keys in turn instead of at random.</summary>
    public bool fixedOrder;

    /// <summary>One bullet stays on the gun for good: a flame, a pulse or a beam.</summary>
    public bool singleBullet;

    /// <summary>Bullets find their own way and read their numbers from the gun, as grenades do.</summary>
    public bool independentBullet;
    public bool initializeBullet;

    /// <summary>Walls do not stop the bullets. An evolution leaves this as it is.</summary>
    public bool piercingBullet;
    public bool hitEffectEnabled;

    /// <summary>Launches of a bullet that launches others.</summary>
    public int fragmentCount = 1;

    public bool ricochetEnemy;
    public bool ricochetWall;
    public float ricochetChancePercent;
    public int ricochetCount = 1;

    public bool canSplit;
    public int numOfSplits = 2;

    /// <summary>Degrees between the fragments of a split.</summary>
    public float splitAngle = 30f;

    public bool useGravitionalPull;
    public float gravityPullStrength;
    public float gravityPullRadius;

    public bool reduceEnemyDamage;
    public float reduceModifier;

    /// <summary>A beam's damage grows by the rate's share per second until the next reload.</summary>
    public bool increaseDamageOvertime;
    public float increasementRate;
    public bool laserRefraction;
    public int maxReflections;
    public bool canTripleLaser;

    public bool splitAfterExplode;
    public int numOfSplitAfterExplode;
    public bool shootGrenadeInFixedOrder;
    public bool duoElemental;
    public bool enableLittleBoyGrenade;

    /// <summary>A grenade costs no round, with a chance from 0 to 1.</summary>
    public bool canNoComsumeAmmoWithChance;
    public float noComsumeAmmoPct;

    /// <summary>A grenade is followed by a free one, with a chance from 0 to 1.</summary>
    public bool canShootBackWithChange;
    public float shootBackpct;
    public float targetMagnitude;

    public AudioClipInstance? shotFiredSFX;
    public AudioClipInstance? reloadSFX;
    public AudioClipInstance? emptySFX;
    public bool playReloadingSfx;
    public bool playEmptySfx;

    /// <summary>The name of a list of visual triggers in <c>data/weapons/triggers</c>; none if empty.</summary>
    public string triggers = "";

    [JsonIgnore]
    public List<Trigger> triggersSetup { get; private set; } = [];

    /// <summary>A fresh list of the pool keys, read in the given form.</summary>
    public List<string> PoolKeys(WeaponSystem.BulletOption form) =>
        form == WeaponSystem.BulletOption.MultipleBullets ? [.. bulletNames] : [bulletName];

    public void OnValidate()
    {
        if (PoolKeys(bulletOptionType) is [] or [""])
        {
            throw new InvalidDataException("gun.bulletName or gun.bulletNames must name a pool.");
        }

        triggersSetup = triggers == "" ? [] : Content.Load<List<Trigger>>("weapons/triggers/" + triggers);
    }
}
