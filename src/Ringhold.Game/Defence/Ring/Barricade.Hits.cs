/*
 * Turns collisions and triggers into damage to the segment. Touch handles solid contacts and
 * OnTriggerEnter handles triggers; both ask CatchProjectile for a projectile's damage and end in
 * TakeHit, which lowers the health and raises the hooks. Two countdowns, run down in OnLateUpdate,
 * space out projectile hits and lasting contacts.
 */
namespace Ringhold.Game;

public sealed partial class Barricade
{
    /// <summary>Seconds between two projectile hits, and between two handlings of a lasting contact.</summary>
    private const float HitInterval = 1f;

    private float timeTillICanTakeDamageFromEnemyBullet = HitInterval;
    private float timeTillICanGetCollisionEnter = HitInterval;

    /// <summary>Takes a hit, less the player's barricade defence. A hit of 0 runs the hooks all the same.</summary>
    public void TakeHit(float damage, EnemyManager? enemy = null)
    {
        if (!BooleanManager.Instance.IsPlaying || !Node.ActiveInScene)
        {
            return;
        }

        // With a defence of 0.2, a hit of 50 costs 40 health.
        currentHealth -= damage - damage * PlayerStats.BarricadeDef;
        // The setter of currentHealth has already hidden the node, and OnDeactivate raises the
        // hooks for a fallen segment, so the damage hooks below are left to one that still stands.
        if (currentHealth <= 0f)
        {
            return;
        }

        onDamage.Raise();
        nullEventsOnDamage.Raise();
        IndividualHealthBarShowUp();
        enemyManagerOnDamage.Raise(enemy);
        barriacdeOnDamage.Raise(this);
    }

    protected override void OnCollisionEnter(Collision hit) => Touch(hit.Other);

    protected override void OnCollisionStay(Collision hit)
    {
        if (timeTillICanGetCollisionEnter <= 0f)
        {
            Touch(hit.Other);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (BooleanManager.Instance.IsPlaying)
        {
            TakeHit(CatchProjectile(other.Node) ?? 0f);
        }
    }

    protected override void OnLateUpdate()
    {
        BarricadeSystem.Instance.RunSharedHeal(this);
        timeTillICanTakeDamageFromEnemyBullet = MathF.Max(0f, timeTillICanTakeDamageFromEnemyBullet - Time.Delta);
        timeTillICanGetCollisionEnter = MathF.Max(0f, timeTillICanGetCollisionEnter - Time.Delta);
    }

    private void Touch(Collider other)
    {
        if (!BooleanManager.Instance.IsPlaying)
        {
            return;
        }

        var damage = 0f;
        var enemy = EnemyManager.Of(other);
        if (enemy is { timeTillICanHitOthers: <= 0f })
        {
            damage = enemy.attack;
            enemy.timeTillICanHitOthers = enemy.rateIHitOtherPplAt;
        }

        // A projectile's damage takes the place of the enemy's attack. An enemy that is not yet
        // ready to strike does 0 damage but still sets off the hooks.
        TakeHit(CatchProjectile(other.Node) ?? damage, enemy);
        timeTillICanGetCollisionEnter = HitInterval;
    }

    /// <summary>The damage of a projectile; null for anything else, and for one too soon after the last.</summary>
    private float? CatchProjectile(Node other)
    {
        if (timeTillICanTakeDamageFromEnemyBullet > 0f)
        {
            return null;
        }

        float? damage = null;
        if (other.Find<BossBulletCollision>() is { } shot)
        {
            damage = shot.damage;
        }
        else if (other.Find<Bullet>() is { } bullet)
        {
            damage = bullet.damage;
            other.Active &= bullet.piercingBullet;
        }

        // Only a projectile starts the wait; touching anything else leaves the next projectile
        // free to hit at once.
        timeTillICanTakeDamageFromEnemyBullet = damage is null ? 0f : HitInterval;
        return damage;
    }
}
