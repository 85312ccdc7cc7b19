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

    /// <summary>The traits that templates set, as this copy was made. All others start at their defaults.</summary>
    private (bool Explodes, string ExplosionKey, float ExplosionDamage, float KickBack) authored;

    public virtual void RestoreTemplate()
    {
        useExplosion = authored.Explodes;
        explosionKey = authored.ExplosionKey;
        explosionDamageModifier = authored.ExplosionDamage;
        kickBackMod = authored.KickBack;
        explosionScale = 1f;
        explosionOffsetX = explosionOffsetY = 0f;
        explodeOnMaxDistanceOnly = stunBullet = false;
        bleedBullet = slowBullet = pulseBulletLegendary = isMinigunEvo = RicochetTowardsEnemy = false;
        useBulletCollideTriggerEffect = useGravitionalPull = false;
        SniperLegendaryAction = eventsThatModifyBullets = eventsThatHappenWhenBulletHitEnemy = null;
        modifyEnemyVariables = null;
        BMGSniperLegendaryAction = null;
        _weaponSystem = null;
        targetPosition = null;
    }

    public void PulseEvolution(float evoSlowDownTime, float evoSlowDuration)
    {
        slowDownTimes = evoSlowDownTime;
        slowDuration = evoSlowDuration;
    }

    public void BMGSniperEvoExplosion() => Explode("BMG Sniper Evolution A Explosion VFX", 0.3f);

    public void AA12DragonBreathEvo()
    {
        stunBullet = true;
        stunDuration = 1f;
    }

    public void AA12Rarity() => Explode("AA12 Rare Fire Trail", 2f);

    public void PopCatRarity() => Explode("PopCatExplosionRarity", 2f);

    public void FlameThrowerRarity()
    {
        Explode("FlameThrowerRarityExplosion", 0.8f);
        explosionOffsetX = 1f;
        explosionOffsetY = 9f;
        explodeOnMaxDistanceOnly = true;
    }

    public void BMGSniperLegendary(EnemyManager enemy)
    {
        canSplit = true;
        numOfSplits = 2;
        targetPosition = EnemyManager.FindNearest(enemy.Node.Position);
    }

    public void MiniGunEvo() => isMinigunEvo = true;

    public void MiniGunEvoEnd() => isMinigunEvo = false;

    public void EffectWithRemainingBulletInMagazine()
    {
        Explode("MinigunExplosion", 1f);
        explosionDamageModifier = 1f;
    }

    public void CrossBowExploEvo() => Explode("Explosion", 1f);

    public void ShotgunEvo()
    {
        bleedBullet = true;
        bleedSlowAmount = 4f;
        kickBackMod = 2f;
    }

    public void SniperEvo()
    {
        damage = 0;
        stunBullet = true;
        stunDuration = 2f;
    }

    /// <summary>Makes the bullet leave that pooled area.</summary>
    public void Explode(string key, float scale)
    {
        useExplosion = true;
        explosionKey = key;
        explosionScale = scale;
    }
}
