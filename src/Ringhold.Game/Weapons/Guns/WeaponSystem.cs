namespace Ringhold.Game;

/// <summary>
/// The gun of turrets, drones and bosses. Equipping copies a weapon's numbers into it; levels, rarity, cards and
/// evolutions then change them in place. It fires by itself while it is enabled and the run is going.
/// </summary>
public partial class WeaponSystem : Component
{
    /// <summary>The loadout's piece that the gun was equipped from, if any.</summary>
    public GearInstance? gearInstance;

    /// <summary>The loadout slot.</summary>
    public int myIndex = -1;

    /// <summary>The weapon last equipped. An evolution does not replace it.</summary>
    public WeaponSystemConfig? config;

    public int currentLevel = -1;

    /// <summary>One of the player's three turrets.</summary>
    public bool isTurret;

    /// <summary>The gun sits on the core, so its volleys kick the turret back.</summary>
    public bool isPlayer;

    /// <summary>The boss attack or the player's cards decide this; see also <see cref="Component.Enabled"/>.</summary>
    public bool canShoot;

    public bool startShootingAtStart = true;

    public Node? targetToTrack;

    public TriggerControllerClass? triggersController;

    /// <summary>Runs before every volley that the cooldown releases.</summary>
    public Action<WeaponSystem>? beforeShooting;

    /// <summary>Runs after that volley, unless <see cref="aftershootingCondition"/> says no.</summary>
    public Action<WeaponSystem>? afterShooting;
    public Func<bool>? aftershootingCondition;

    /// <summary>Handed to every bullet, which runs it on each enemy that it touches.</summary>
    public Action<EnemyManager>? modifyEnemyVariables;

    /// <summary>Handed to every bullet, which runs it with its gun on a hit.</summary>
    public Action<WeaponSystem>? sniperBMGLegendary;

    /// <summary>Handed to every bullet, which runs it on every hit, a fragment's first one included.</summary>
    public Action<Bullet>? sniperLegendary;

    /// <summary>Handed to every bullet, which runs it as it leaves.</summary>
    public Action<Bullet>? eventsThatModifyBullets;

    /// <summary>Handed to every bullet, which runs it on a hit.</summary>
    public Action<Bullet>? eventsThatHappenWhenBulletHitEnemy;

    private Node? muzzle;
    private FeedbackPlayer? _feedbackPlayer;

    /// <summary>The share of their damage that the player's bullets gain.</summary>
    public static float damageModifier { get; set; }

    /// <summary>The share by which the player's guns fire faster.</summary>
    public static float fireRateModifier { get; set; }

    /// <summary>A pulse is out, so enemies look for one in what touches them.</summary>
    public static bool isPulseActive { get; set; }

    /// <summary>A beam is out, so enemies look for one in what touches them.</summary>
    public static bool isLaserActive { get; set; }

    /// <summary>A flame is out, so enemies look for one in what touches them.</summary>
    public static bool isFlameThrowerActive { get; set; }

    /// <summary>The weapons that it can equip. It starts with the first.</summary>
    public List<WeaponSystemConfig> weaponConfigs { get; set; } = [];

    /// <summary>Where bullets leave; the gun's own node unless another is given.</summary>
    public Node gunPoint
    {
        get => muzzle ?? Node;
        set => muzzle = value;
    }

    /// <summary>The gun sits on an enemy: it keeps the damage that it is given, and no card helps it.</summary>
    public bool isBossShooting { get; private set; }

    public Signal<WeaponSystemConfig> weaponEquip { get; } = new();

    public Signal<EvolutionConfig> evolveEquip { get; } = new();

    private Rarity GearRarity => gearInstance?.rarity ?? Rarity.None;

    public void LevelUp(int level)
    {
        currentLevel = level;
        triggersController?.StopTriggerEffects(TriggerType.OnReload);
        triggersController?.StopTriggerEffects(TriggerType.OnFire);
        PlayTriggers(TriggerType.OnLevelUp, Node);
    }

    public void OnEvolution() => PlayTriggers(TriggerType.OnEvolve, Node);

    /// <summary>Drops everything that the run hung on the gun. The numbers stay until the next equip.</summary>
    public virtual void OnGameEnd()
    {
        beforeShooting = afterShooting = sniperBMGLegendary = null;
        sniperLegendary = eventsThatModifyBullets = eventsThatHappenWhenBulletHitEnemy = null;
        modifyEnemyVariables = null;
        reloadCount = null;
        reloadEvolution = null;
        reloadRarity.Clear();
        StopReloadRarity.Clear();
        everyBulletShot.Clear();
        stopEveryBulletShot.Clear();
        ReloadStarted.Clear();
        ReloadFinished.Clear();
        damageModifier = fireRateModifier = 0f;
        gearInstance = null;
        RemoveSingleBullet();
        triggersController?.StopAll();
        StopAllRoutines();
        EndStops();
        isReloading = isHoming = isShooting = extraBullet = canTripleLaser = canNoComsumeAmmoWithChance = false;
        coolDown = 0f;
        bulletShotCount = 0;
    }

    protected override void OnCreate()
    {
        _feedbackPlayer = Node.Find<FeedbackPlayer>();
        isBossShooting = Node.FindInParents<EnemyManager>() is not null;
    }

    protected override void OnFirstFrame()
    {
        if (config is null)
        {
            EquipWeaponConfiguration(0);
        }

        BarricadeSystem.Instance.Enlist(this);
        canShoot |= startShootingAtStart;
    }

    /// <summary>Hiding the node kills a reload, which must not leave a pooled gun reloading for good.</summary>
    protected override void OnActivate() => isReloading &= reload is { IsRunning: true };

    protected override void OnUpdate()
    {
        Aim();
        if (canShoot)
        {
            HandleShooting();
        }

        if (pingPongSpread)
        {
            bulletSpread = bulletSpreadPingPongMin
                + Maths.PingPong(Time.Now * spreadPingPongSpeed, bulletSpreadPingPongMax - bulletSpreadPingPongMin);
        }

        if (circularFireMode)
        {
            gunPoint.LocalRotation = (gunPoint.LocalRotation + circularFireRotationRate * Time.Delta) % 360f;
        }

        PlaceMuzzle();
    }

    private void PlaceMuzzle()
    {
        if (!weaponRelativeToComponent && gunPoint != Node)
        {
            gunPoint.LocalPosition = new Vector2(weaponXOffset, weaponYOffset);
        }
    }

    private void PlayTriggers(TriggerType occasion, Node parent) =>
        triggersController?.PlayTriggerEffects(occasion, parent, currentLevel, GearRarity);
}
