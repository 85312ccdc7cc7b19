namespace Ringhold.Game;

// What the ring's gear does to turrets, bullets, enemies and the core. They read it here; the abilities write it.
public sealed partial class BarricadeSystem
{
    /// <summary>Turret bullets fly one plus this times as fast.</summary>
    public float TeslaSS1RprojectileSpeed { get; private set; }

    /// <summary>The core will be revived once.</summary>
    public bool TeslaSS2Lcanrevive { get; private set; }

    /// <summary>One turret volley in three is fired again.</summary>
    public bool MedivalBarricadeSupportStaff1LegendaryCanRepeatShots { get; private set; }

    /// <summary>Every bullet explosion brings a second one.</summary>
    public bool NuclearSS1LegendaryExplodeUponImpact { get; private set; }

    /// <summary>Turrets fire this many times as fast.</summary>
    public float CyberpunkSS1FireRateBuff { get; private set; } = 1f;

    /// <summary>Turret bullets fly one plus this times as far.</summary>
    public float LaserSS1RareBulletRange { get; private set; }

    /// <summary>Every second hit on an enemy counts double.</summary>
    public bool LaserSS1LegendaryEffectActive { get; private set; }

    /// <summary>The turret gear's attack counts one plus this times.</summary>
    public float AtkStatBarricadeModifier { get; private set; }

    /// <summary>Turret bullets irradiate what they hit.</summary>
    public bool RadiationInfusedBullets { get; private set; }

    /// <summary>The researcher's field weakens the enemies in it.</summary>
    public bool LaserSS2RareEffectActive { get; private set; }

    /// <summary>The researcher's field erases enemy shots.</summary>
    public bool LaserSS2LegendaryEffectActive { get; private set; }

    private void ResetBonuses()
    {
        TeslaSS1RprojectileSpeed = 0f;
        TeslaSS2Lcanrevive = false;
        MedivalBarricadeSupportStaff1LegendaryCanRepeatShots = false;
        NuclearSS1LegendaryExplodeUponImpact = false;
        CyberpunkSS1FireRateBuff = 1f;
        LaserSS1RareBulletRange = 0f;
        LaserSS1LegendaryEffectActive = false;
        LaserSS2RareEffectActive = false;
        LaserSS2LegendaryEffectActive = false;
        AtkStatBarricadeModifier = 0f;
        RadiationInfusedBullets = false;
    }
}
