namespace Ringhold.Game;

/// <summary>A fast bomb. Once it has reached the ring or the core, the next hit of any size sets it off.</summary>
public sealed class RollingZombot(EnemyParts parts, RollingZombotExplosionDamage explosion)
    : ExplodingZombot(parts, explosion)
{
    public static void Build(EnemyBuilder enemy) =>
        enemy.Node.Add(new RollingZombot(enemy.Parts(), AddBlast(enemy, new RollingZombotExplosionDamage())));

    protected override void OnCollisionEnter(Collision hit)
    {
        base.OnCollisionEnter(hit);
        PrimeIfDefence(hit.Other);
    }

    /// <summary>Unlike the common handler, it takes hits with no health left, and rolls through the curtain.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (state == EnemyState.Death)
        {
            return;
        }

        PrimeIfDefence(other);
        switch (other.Tag)
        {
            case Tags.ChronoEffect:
                EnterChronoField(other.Node);
                break;
            case Tags.Bolt or Tags.SniperBullet:
                Damage(other.Node);
                break;
            case Tags.StatBased:
                DamageByWholeArea(other.Node);
                break;
        }
    }

    private void PrimeIfDefence(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.Barricade)
        {
            currentHealth = -1f;
        }
    }
}

public sealed class RollingZombotExplosionDamage : ExplosiveZombotExplosionDamageScript;
