namespace Ringhold.Game;

/// <summary>A boss's shot: it has health, so that it can be shot down, and carries the damage that it deals.</summary>
public class BossBulletCollision : EnemyBulletCollision
{
    /// <summary>Its share of the chapter's base health, in percent.</summary>
    public float percentChangeHP { get; init; } = 100f;

    /// <summary>Its share of the chapter's base attack, in percent.</summary>
    public float percentChangeATK { get; init; } = 100f;

    /// <summary>A second percentage on its health.</summary>
    public float modifier { get; init; } = 100f;

    public float health { get; set; }

    public float currentHealth { get; set; }

    /// <summary>What the ring or the core takes from it.</summary>
    public float damage { get; set; }

    /// <summary>What it rides on and freezes with: a rocket, or else a bullet.</summary>
    public RocketProjectile? rocketProjectile { get; init; }

    public Bullet? bullet { get; init; }

    public Signal onActivate { get; } = new();

    /// <summary>Raised by a hit that leaves 0 health or more.</summary>
    public Signal onDamage { get; } = new();

    /// <summary>Raised by a hit that leaves less than 0. The template says what becomes of the shot.</summary>
    public Signal onDeath { get; } = new();

    public void SetHealth(float health) => currentHealth = this.health =
        percentChangeHP / 100f * health * ScriptBasedWaveSpawning.zombiesHealthTimes * modifier / 100f;

    public void SetAttack(float baseAttack) => damage = percentChangeATK / 100f * baseAttack;

    public void Damage(float damage)
    {
        currentHealth -= (int)damage;
        Log.Info($"Damage to Boss bullet of {damage} health left {currentHealth}");
        (currentHealth < 0f ? onDeath : onDamage).Raise();
    }

    /// <summary>What overlaps it hurts it and goes on, be it a bullet, an area or a drone.</summary>
    public override void Effect(Collider other)
    {
        var hitter = other.Node;
        var listed = PlayerStats.GetProjectileDamage(hitter.Name);
        var unlisted = listed.noDamageFound ? hitter.Find<DestroyItems>()?.damage : null;
        Damage(hitter.Root.Find<Bullet>()?.damage ?? unlisted ?? listed.damage);
    }

    public override void Effect(Collision col)
    {
        if (col.Other.Node.Root.Find<Bullet>() is { } hitter)
        {
            Damage(hitter.damage);
            Log.Info($"Damage to Boss bullet of {hitter.damage} {col.Other.Tag}");
            col.Other.Node.Hide();
        }
    }

    public override void Freeze(float dmg, bool isSlowDown)
    {
        if (!IsRunning)
        {
            return;
        }

        if (rocketProjectile is not null)
        {
            rocketProjectile.Freeze(isSlowDown);
        }
        else
        {
            bullet?.Freeze(isSlowDown);
        }

        Damage(dmg);
    }

    public override void Unfreeze()
    {
        if (rocketProjectile is not null)
        {
            rocketProjectile.Unfreeze();
        }
        else
        {
            bullet?.Unfreeze();
        }
    }

    public override void AirPush(float damage) => Damage(damage);

    protected override void OnActivate()
    {
        if (BooleanManager.Instance.GameStart)
        {
            var stats = ScriptBasedWaveSpawning.Instance.EnemyBaseStats;
            SetHealth(stats.BaseHealth[PlayerStats.CurrentActiveLevel]);
            SetAttack(stats.BaseAttack[PlayerStats.CurrentActiveLevel]);
        }

        onActivate.Raise();
        base.OnActivate();
    }
}
