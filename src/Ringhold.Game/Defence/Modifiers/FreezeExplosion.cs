namespace Ringhold.Game;

/// <summary>Freezes the enemies that it catches, and throws shards that stop the turrets they hit.</summary>
public sealed class FreezeExplosion : Component
{
    public const string Key = "Freeze Explosion";

    private const float Seconds = 1f;
    private const float FreezeSeconds = 2f;

    public required WeaponSystem projectile { get; init; }

    protected override void OnActivate()
    {
        projectile.freezeBullets = true;
        projectile.coolDown = 0f;
        projectile.circularFireRotationRate = Rng.Range(0, 361);
        projectile.gunPoint.LocalRotation = projectile.circularFireRotationRate;
        After(Seconds, Node.Hide);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (EnemyManager.Of(other) is { } enemy)
        {
            enemy.Freeze(0f, isSlowDown: false);

            // The enemy keeps the time, since this explosion is gone before it is up.
            enemy.After(FreezeSeconds, () => Thaw(enemy));
        }
    }

    private static void Thaw(EnemyManager enemy)
    {
        // A water spell's freeze ends with the spell, but only for those that the spell reaches: a boss that it
        // passes by would stay frozen for good, its gun off and its animation stopped.
        if (!WaterSpell.IsFreeze || !SpellTargets.Contains(enemy))
        {
            enemy.UnFreeze();
        }
    }
}
