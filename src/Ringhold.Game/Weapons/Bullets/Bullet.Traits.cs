namespace Ringhold.Game;

// What a template gives a bullet, and what rarity effects and evolutions change on every copy for one run.
public partial class Bullet
{
    /// <summary>It leaves the pooled area <see cref="explosionKey"/> where it hits or expires.</summary>
    public bool useExplosion;

    /// <summary>Also the explosion that a stacking bullet's stacks set off.</summary>
    public string explosionKey = "";
    public bool explodeOnMaxDistanceOnly;
    public float explosionScale = 1f, explosionOffsetX, explosionOffsetY;

    /// <summary>The explosion's damage as a share of the bullet's. At 0 the area takes its gun's damage.</summary>
    public float explosionDamageModifier;

    public bool stackBullet;

    public bool stunBullet;
    public float stunDuration;

    /// <summary>Enemies bleed, with their speed divided by the amount.</summary>
    public bool bleedBullet;
    public float bleedSlowAmount;

    /// <summary>Enemies in a pulse have their speed divided, for so many seconds.</summary>
    public bool slowBullet;
    public float slowDownTimes, slowDuration;

    /// <summary>A pulse that mends the core or the ring while it touches an enemy.</summary>
    public bool pulseBulletLegendary;

    public bool isMinigunEvo;

    /// <summary>It bounces towards the fourth-nearest enemy instead of glancing off.</summary>
    public bool RicochetTowardsEnemy;

    /// <summary>How hard a hit knocks an enemy back.</summary>
    public float kickBackMod;

    private (bool, string, bool, float, float, float, float, bool, float, float) authored;

    private (bool, string, bool, float, float, float, float, bool, float, float) Traits
    {
        get => (useExplosion, explosionKey, explodeOnMaxDistanceOnly, explosionScale, explosionOffsetX,
            explosionOffsetY, explosionDamageModifier, stunBullet, stunDuration, kickBackMod);
        set => (useExplosion, explosionKey, explodeOnMaxDistanceOnly, explosionScale, explosionOffsetX,
            explosionOffsetY, explosionDamageModifier, stunBullet, stunDuration, kickBackMod) = value;
    }

    public virtual void RestoreTemplate()
    {
        Traits = authored;
        bleedBullet = slowBullet = pulseBulletLegendary = isMinigunEvo = RicochetTowardsEnemy = false;
        useBulletCollideTriggerEffect = useGravitionalPull = false;
        SniperLegendaryAction = eventsThatModifyBullets = eventsThatHappenWhenBulletHitEnemy = null;
        modifyEnemyVariables = null;
        BMGSniperLegendaryAction = null;
        _weaponSystem = null;
        targetPosition = null;
    }

    public void PulseEvolution(float evoSlowDownTime, float evoSlowDuration) =>
        (slowDownTimes, slowDuration) = (evoSlowDownTime, evoSlowDuration);

    public void BMGSniperEvoExplosion() => Explode("BMG Sniper Evolution A Explosion VFX", 0.3f);

    public void AA12DragonBreathEvo() => (stunBullet, stunDuration) = (true, 1f);

    public void AA12Rarity() => Explode("AA12 Rare Fire Trail", 2f);

    public void PopCatRarity() => Explode("PopCatExplosionRarity", 2f);

    public void FlameThrowerRarity()
    {
        Explode("FlameThrowerRarityExplosion", 0.8f);
        (explosionOffsetX, explosionOffsetY, explodeOnMaxDistanceOnly) = (1f, 9f, true);
    }

    public void BMGSniperLegendary(EnemyManager enemy) =>
        (canSplit, numOfSplits, targetPosition) = (true, 2, EnemyManager.FindNearest(enemy.Node.Position));

    public void MiniGunEvo() => isMinigunEvo = true;

    public void MiniGunEvoEnd() => isMinigunEvo = false;

    public void EffectWithRemainingBulletInMagazine()
    {
        Explode("MinigunExplosion", 1f);
        explosionDamageModifier = 1f;
    }

    public void CrossBowExploEvo() => Explode("Explosion", 1f);

    public void ShotgunEvo() => (bleedBullet, bleedSlowAmount, kickBackMod) = (true, 4f, 2f);

    public void SniperEvo() => (damage, stunBullet, stunDuration) = (0, true, 2f);

    /// <summary>Makes the bullet leave that pooled area.</summary>
    public void Explode(string key, float scale) => (useExplosion, explosionKey, explosionScale) = (true, key, scale);
}
