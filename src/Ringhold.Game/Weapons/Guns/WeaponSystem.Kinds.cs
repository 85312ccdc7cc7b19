namespace Ringhold.Game;

public partial class WeaponSystem
{
    /// <summary>How a gun aims.</summary>
    public enum ShooterType
    {
        Horizonal,
        Vertical,

        /// <summary>At the pointer.</summary>
        FreeAim,

        /// <summary>At a point that equipping fixes straight ahead: the turrets' mode.</summary>
        TargetTracking,
        HorizontalFaceLeft,
        VerticalFaceDown,

        /// <summary>At the player's core: the enemies' mode.</summary>
        TargetEnemy,
        None,

        /// <summary>At whatever the gun's owner gives it to track.</summary>
        DroneTarget,

        /// <summary>The gun leaves its aim alone.</summary>
        AutoAim,
    }

    /// <summary>Whether a weapon names one pool key or a list of them.</summary>
    public enum BulletOption
    {
        BulletName,
        MultipleBullets,
    }

    /// <summary>What an <see cref="UpgradePath"/> changes. A handler ignores kinds that are not its own.</summary>
    public enum UpgradeType
    {
        BulletCount,
        Range,
        Atk,
        MagazineSize,
        ReloadSpeed,
        FireRate,
        Aoe,
        BulletSize,
        SingleBulletRange,
        BulletSizeAndAoe,
        Fragments,
        BulletRandomness,
        BulletSpacing,
        BulletSpeed,
        BulletSpread,
        RicochetEnemy,
        RicochetWall,
        RicochetChance,
        CanSplit,
        NumberOfSplits,
        SplitAngle,
        OffsetX,
        OffsetY,
        Resurrect,
        BarricadeDef,
        Scholarship,
        EngineeringSupport,
        StemCellTherapy,
        EnergyDrink,
        CooldownDuration,
        ActiveDuration,
        Damage,
        TimesProjectile,
        ShieldAbsorbs,
        MaxHpShield,
        SpellCardEvolution,
        BarricadeHP,
        PlayerHP,
        PlayerDEF,
        RandomlyLevelTurret,
        RandomActionCard,
        ActionCardEffectiveness,
        ChanceToBonusDamage,
        FixedOrder,
        AddBullet,
        SetBullet,
        RemoveBullet,
    }
}
