using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game;

/// <summary>
/// One turret's upgrade state. Upgrades count from a snapshot of the gun that is taken at the run's start, so that
/// they add up instead of compounding.
/// </summary>
public sealed class WeaponSystemUpgrades : Component
{
    /// <summary>
    /// The least that the fire-rate factor may fall to: a penalty that may be picked again and again slows the gun
    /// down to a tenth of its pace, and never turns its pause between volleys negative.
    /// </summary>
    private const float SlowestFireRateFactor = 0.1f;

    private float bulletCount, fireRate, atk, reloadTime, bulletSize, range, magazineSize, fragments;
    private float fireRateModifier, reloadTimeModifier, atkModifier;

    /// <summary>The single bullet's scale before the run's first upgrade of it.</summary>
    private float? singleBulletSize;

    public required WeaponSystem _weaponSystem { get; init; }

    /// <summary>The pictures of the turret's body and of what it stands on.</summary>
    public required SpriteRenderer turret { get; init; }

    public required SpriteRenderer turretBase { get; init; }

    /// <summary>The level upgrades applied so far; -1 until the turret is switched on.</summary>
    public int currentLevel { get; private set; } = -1;

    /// <summary>The snapshot of the explosion scale.</summary>
    public float Aoe { get; private set; }

    public string WeaponName => _weaponSystem.weaponName;

    public List<EachLevelUpgrades> upgradePath => _weaponSystem.config?.eachLevelUpgrades ?? [];

    public void SetupOriginalStats()
    {
        Log.Info("Set Original Stats");
        var gun = _weaponSystem;
        currentLevel = -1;
        bulletCount = gun.bulletCount;
        fireRate = gun.weaponFireRate;
        reloadTime = gun.magazineChangeDelay;
        bulletSize = gun.bulletSize.X;
        range = gun.maxDistance;
        magazineSize = gun.magazineSize;
        atk = gun.config?.gun.perBulletAttack ?? 0f;
        Aoe = gun.explosionScale;
        fragments = gun.fragmentCount;
        fireRateModifier = reloadTimeModifier = atkModifier = 1f;
        singleBulletSize = null;
    }

    /// <summary>Takes what was set past the modifiers into the snapshot, so that no later upgrade undoes it.</summary>
    /// <param name="addedAttack">What an evolution added to the damage, as a multiple of the player's attack.</param>
    public void Rebase(float addedAttack = 0f)
    {
        fireRate = _weaponSystem.weaponFireRate * fireRateModifier;
        reloadTime = _weaponSystem.magazineChangeDelay * reloadTimeModifier;
        atk += addedAttack / atkModifier;
    }

    public void Rebase(EvolutionConfig evolution)
    {
        Rebase(evolution.gun.perBulletAttack);
        bulletSize = evolution.gun.bulletSize;
    }

    public void SetTurretState(bool state) => _weaponSystem.Enabled = turret.Enabled = turretBase.Enabled = state;

    /// <summary>The run's first call switches the turret on; each later one applies the weapon's next level.</summary>
    public void LevelUp()
    {
        if (currentLevel >= upgradePath.Count)
        {
            return;
        }

        if (currentLevel < 0)
        {
            SetTurretState(true);
        }
        else
        {
            upgradePath[currentLevel].upgrades.ForEach(LevelUp);
        }

        currentLevel++;
        _weaponSystem.LevelUp(currentLevel);
        ChoiceSystem.Instance.IncrementOptionsLevel(WeaponName, currentLevel);
    }

    /// <summary>Applies one step to the gun. Kinds that concern no gun change nothing.</summary>
    public void LevelUp(UpgradePath path)
    {
        var gun = _weaponSystem;
        var m = path.modifier;
        switch (path.type)
        {
            case UpgradeType.BulletCount:
                UpgradeBulletCount(m);
                break;
            case UpgradeType.Range:
                UpgradeBulletRange(m);
                break;
            case UpgradeType.Atk:
                UpgradeAtk(m);
                break;
            case UpgradeType.MagazineSize:
                UpgradeMagazineSize(m);
                break;
            case UpgradeType.ReloadSpeed:
                UpgradeReloadTime(m);
                break;
            case UpgradeType.FireRate:
                UpgradeFireRate(m);
                break;
            case UpgradeType.Aoe:
                UpgradeAoe(m);
                break;
            case UpgradeType.BulletSize:
                UpgradeBulletSize(m);
                break;
            case UpgradeType.SingleBulletRange:
                UpgradeSingleBullet(m);
                break;
            case UpgradeType.BulletSizeAndAoe:
                UpgradeAoe(m);
                UpgradeBulletSize(m);
                break;
            case UpgradeType.Fragments:
                UpgradeFragments(m);
                break;
            case UpgradeType.BulletRandomness:
                gun.bulletRandomness = m;
                break;
            case UpgradeType.BulletSpacing:
                gun.bulletSpacing = m;
                break;
            case UpgradeType.BulletSpeed:
                gun.bulletSpeed = m;
                break;
            case UpgradeType.BulletSpread:
                gun.bulletSpread = m;
                break;
            case UpgradeType.RicochetEnemy:
                gun.ricochetEnemy = path.enable;
                break;
            case UpgradeType.RicochetWall:
                gun.ricochetWall = path.enable;
                break;
            case UpgradeType.RicochetChance:
                gun.ricochetChancePercent = m;
                break;
            case UpgradeType.CanSplit:
                gun.canSplit = path.enable;
                break;
            case UpgradeType.NumberOfSplits:
                gun.numOfSplits = Maths.FloorToInt(m);
                break;
            case UpgradeType.SplitAngle:
                gun.bulletSplitAngle = m;
                break;
            case UpgradeType.OffsetX:
                gun.weaponXOffset = m;
                break;
            case UpgradeType.OffsetY:
                gun.weaponYOffset = m;
                break;
        }
    }

    public void UpgradeBulletCount(float m) =>
        _weaponSystem.bulletCount = (int)KeepGain(_weaponSystem.bulletCount, MathF.Floor(bulletCount + m));

    public void UpgradeBulletRange(float m) =>
        _weaponSystem.maxDistance = KeepGain(_weaponSystem.maxDistance, m * range);

    public void UpgradeMagazineSize(float m) =>
        _weaponSystem.magazineSize = (int)KeepGain(_weaponSystem.magazineSize, MathF.Floor(magazineSize * m));

    public void UpgradeAtk(float m)
    {
        atkModifier += m;
        _weaponSystem.damage = (int)(atkModifier * atk * PlayerStats.CurrentAttack);
    }

    public void UpgradeReloadTime(float m)
    {
        reloadTimeModifier += m;
        _weaponSystem.magazineChangeDelay = reloadTime / reloadTimeModifier;
    }

    public void UpgradeFireRate(float m)
    {
        fireRateModifier = MathF.Max(fireRateModifier + m, SlowestFireRateFactor);
        _weaponSystem.weaponFireRate = fireRate / fireRateModifier;
    }

    public void UpgradeAoe(float m) => _weaponSystem.explosionScale = m * Aoe;

    public void UpgradeBulletSize(float m) => _weaponSystem.bulletSize = new Vector2(bulletSize * m);

    public void UpgradeFragments(float m) => _weaponSystem.fragmentCount = Maths.FloorToInt(fragments + m);

    public void UpgradeSingleBullet(float m)
    {
        if (_weaponSystem.singleBullet?.Find<FollowParent>() is not { } follower)
        {
            Log.Warning("This Weapon Doesnt have single bullet like flame thrower !!!");
            return;
        }

        var current = follower.childScale;
        var target = m * (singleBulletSize ?? -1f);
        singleBulletSize ??= current;
        follower.SetScale(current > target ? current * m : target);
    }

    public void SetFixedOrder(bool state) => _weaponSystem.fixedOrder = state;

    public void AddBullet(string bulletName)
    {
        Log.Info("set name");
        _weaponSystem.configBulletObjectName.Add(bulletName);
    }

    /// <summary>Reaches the target; a value that is past it already gains its lead once more.</summary>
    private static float KeepGain(float current, float target) =>
        current > target ? current + (current - target) : target;
}
