namespace Ringhold.Game;

/// <summary>Picks the next kind of grenade while its mount carries the launcher that fires them all.</summary>
public sealed class WeaponSystemSupport : Component
{
    public const string Gravity = "GrenadeGravity";
    public const string Fireball = "GrenadeFireball";
    public const string Littleboy = "GrenadeLittleboy";

    private int currentNameIndex;

    /// <summary>The kinds' pool keys. The last is drawn only by a gun that has earned it.</summary>
    public static IReadOnlyList<string> futuristicGrenadeWeaponNameList { get; } =
        [Gravity, "GrenadeCryo", "GrenadeTesla", "GrenadeCorrosive", Fireball, Littleboy];

    public required WeaponSystem weaponSystem { get; init; }

    /// <summary>The element that a gun with two of them adds to each explosion.</summary>
    public string? secondBulletName { get; private set; }

    private int UsableCount => futuristicGrenadeWeaponNameList.Count - (weaponSystem.enableLittleBoyGrenade ? 0 : 1);

    /// <summary>The gun's picker, if its weapon is the one that needs it.</summary>
    public static WeaponSystemSupport? Serving(WeaponSystem gun) =>
        gun.weaponName == WeaponNames.LadyLuck ? gun.Node.Find<WeaponSystemSupport>() : null;

    /// <summary>Loads the next kind; called for every shot.</summary>
    public void ProcessBulletBehaviour()
    {
        if (weaponSystem.shootGrenadeInFixedOrder)
        {
            FixedOrderFuturisticGrenadeWeaponName();
        }
        else
        {
            RandomizedFuturisticGrenadeWeaponName();
        }
    }

    /// <summary>
    /// The run's first kind. In fixed order it loads the cycle's first kind without moving on, so that the first
    /// shot's step loads that kind once more.
    /// </summary>
    public void InitializeFuturisticGrenadeWeaponName()
    {
        weaponSystem.initializeBullet = true;
        currentNameIndex = 0;
        secondBulletName = null;
        if (weaponSystem.shootGrenadeInFixedOrder)
        {
            weaponSystem.SetBullets(futuristicGrenadeWeaponNameList[0]);
        }
        else
        {
            SetFirstKind(Draw());
            Log.Info("shooting greanade bullet: " + string.Join(", ", weaponSystem.configBulletObjectName));
        }
    }

    public void RandomizedFuturisticGrenadeWeaponName()
    {
        SetFirstKind(Draw());
        Log.Info("shooting next greanade bullet: " + string.Join(", ", weaponSystem.configBulletObjectName));
    }

    public void FixedOrderFuturisticGrenadeWeaponName()
    {
        weaponSystem.SetBullets(futuristicGrenadeWeaponNameList[currentNameIndex]);
        currentNameIndex = (currentNameIndex + 1) % UsableCount;
        Log.Info("shooting fix next greanade bullet: " + currentNameIndex);
        Log.Info("greanade bullet: " + string.Join(", ", weaponSystem.configBulletObjectName));
    }

    public string RandomizedSecondWeaponName(string firstBulletName)
    {
        var second = Draw();
        return second == firstBulletName ? RandomizedSecondWeaponName(firstBulletName) : second;
    }

    protected override void OnActivate()
    {
        if (Node.Find<WeaponSystem>() is null)
        {
            Log.Warning("Weapon System Support needs weapon system reference");
        }
    }

    protected override void OnUpdate()
    {
        if (weaponSystem is { weaponName: WeaponNames.LadyLuck, initializeBullet: false, gearInstance: not null })
        {
            InitializeFuturisticGrenadeWeaponName();
            Log.Info("Initialized Futuristic Grenade weapon config");
        }
    }

    /// <summary>Loads a kind, with a second element drawn for it when the gun has two.</summary>
    private void SetFirstKind(string firstBulletName)
    {
        if (weaponSystem.duoElemental)
        {
            secondBulletName = RandomizedSecondWeaponName(firstBulletName);
            if (secondBulletName == Fireball)
            {
                (firstBulletName, secondBulletName) = (secondBulletName, firstBulletName);
            }
        }

        weaponSystem.SetBullets(firstBulletName);
    }

    private string Draw() => futuristicGrenadeWeaponNameList[Rng.Range(0, UsableCount)];
}
