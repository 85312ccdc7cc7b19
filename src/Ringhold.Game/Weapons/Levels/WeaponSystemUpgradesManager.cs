using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game;

/// <summary>Prepares the turrets for a run, and applies the upgrades that name a turret or concern them all.</summary>
public sealed partial class WeaponSystemUpgradesManager : Component
{
    /// <summary>The turret whose gear is being applied.</summary>
    private WeaponSystemUpgrades? _upgradeSystem;

    public static WeaponSystemUpgradesManager instance { get; private set; } = null!;

    /// <summary>The upgrade states of the three mounts, empty ones included.</summary>
    public required List<WeaponSystemUpgrades> upgradeSystems { get; init; }

    /// <summary>The levels of each weapon in the run, by name. Every key gets a choice card.</summary>
    public Dictionary<string, List<EachLevelUpgrades>> upgradePathsForActiveWeapons { get; } = [];

    /// <summary>The mounts that carry a piece of gear in this run.</summary>
    public List<WeaponSystemUpgrades> Equipped =>
        upgradeSystems.FindAll(turret => turret._weaponSystem.gearInstance is not null);

    /// <summary>Runs after the loadout has equipped the guns and before the choice cards are made.</summary>
    public void OnGameStart()
    {
        upgradePathsForActiveWeapons.Clear();
        upgradeSystems.ForEach(turret => turret.SetTurretState(false));
        foreach (var turret in Equipped)
        {
            turret.SetupOriginalStats();
            upgradePathsForActiveWeapons.TryAdd(turret.WeaponName, turret.upgradePath);
            turret.Node.Get<WeaponSystemExp>().OnGameStart();
        }

        SetupGearInstanceBasedFunctions();
        Equipped.ForEach(turret => turret.LevelUp());
    }

    public void OnGameEnd()
    {
        StopAllRoutines();
        AA12Count = 0;
        upgradeSystems.ForEach(turret => turret._weaponSystem.aa12 = false);
    }

    /// <summary>One level for the first turret that carries the weapon.</summary>
    public void LevelUp(string weapon) => Equipped.Find(turret => turret.WeaponName == weapon)?.LevelUp();

    /// <summary>A card for all turrets. Kinds that concern no turret change nothing.</summary>
    public void AllTurretsUpgrades(UpgradePath upgradePath)
    {
        if (upgradePath.type == UpgradeType.RandomlyLevelTurret && Equipped.Count > 0)
        {
            LevelUp(Rng.Pick(Equipped).WeaponName);
        }

        ApplyCard(upgradePath.type, upgradePath.modifier);
    }

    /// <summary>A card with levels: applies its value at that level.</summary>
    public void AllTurretsUpgrades(UpgradeDataAsset upgradeSo, int level) =>
        ApplyCard(upgradeSo.upgradePath.type, upgradeSo.percentModifiers[level]);

    public void UpgradeAtk(float m) => Equipped.ForEach(turret => turret.UpgradeAtk(m));

    /// <summary>The cards' form: the smaller the share, the faster; above 1 it slows.</summary>
    public void UpgradeFireRate(float m) =>
        Equipped.ForEach(turret => turret.UpgradeFireRate(turret._weaponSystem.weaponFireRate * (1f - m)));

    /// <summary>The gear's form: so much faster, as a share of the base rate.</summary>
    public void UpgradeFirerate(float m) => Equipped.ForEach(turret => turret.UpgradeFireRate(m));

    public void UpgradeReload(float m) => Equipped.ForEach(turret => turret.UpgradeReloadTime(m));

    public void UpgradeBulletSize(float m) => Equipped.ForEach(turret => turret.UpgradeBulletSize(m));

    public void UpgradeRange(float m) => EveryGun(gun => gun.maxDistance += Maths.RoundToInt(gun.maxDistance * m));

    public void UpgradeMagSize(float m) => EveryGun(gun => gun.magazineSize += Maths.RoundToInt(gun.magazineSize * m));

    public void UpgradeBulletCount(float m) =>
        EveryGun(gun => gun.bulletCount += gun.weaponName.Contains("DoubleBarrel") ? 0 : (int)m);

    /// <summary>Grows the flames, pulses and beams that are out.</summary>
    public void UpgradeAoe(float m) => EveryGun(gun =>
    {
        var follower = gun.singleBullet?.Find<FollowParent>();
        follower?.SetScale(follower.childScale * (1f + m));
    });

    public void SetupGearInstanceBasedFunctions() => EveryGun(SetupGearInstanceBasedFunctions);

    /// <summary>Applies the perks and the special effects of a turret's rarity. Unique gear counts as epic.</summary>
    public void SetupGearInstanceBasedFunctions(WeaponSystem? wpSystem)
    {
        if (wpSystem?.gearInstance is not { } piece || wpSystem.Node.Find<WeaponSystemUpgrades>() is not { } turret)
        {
            return;
        }

        _upgradeSystem = turret;
        var rarity = piece.rarity is Rarity.Unique or Rarity.UniqueEvent ? Rarity.Epic : piece.rarity;
        if (rarity is >= Rarity.Uncommon and <= Rarity.Legendary)
        {
            wpSystem.config?.SetRarityStats(rarity);
        }

        if (rarity is >= Rarity.Rare and <= Rarity.Legendary)
        {
            weaponCheck(wpSystem);
        }
    }

    public WeaponSystemUpgrades? GetUpgradeSystem()
    {
        Log.Info("Bullet Name" + _upgradeSystem?.WeaponName);
        return _upgradeSystem;
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    private void EveryGun(Action<WeaponSystem> change) => Equipped.ForEach(turret => change(turret._weaponSystem));

    private void ApplyCard(UpgradeType kind, float m)
    {
        Action<float>? upgrade = kind switch
        {
            UpgradeType.BulletCount => UpgradeBulletCount,
            UpgradeType.Range => UpgradeRange,
            UpgradeType.Atk => UpgradeAtk,
            UpgradeType.MagazineSize => UpgradeMagSize,
            UpgradeType.FireRate => UpgradeFireRate,
            _ => null,
        };
        upgrade?.Invoke(m);
    }
}
