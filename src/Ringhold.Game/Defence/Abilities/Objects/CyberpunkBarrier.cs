namespace Ringhold.Game;

/// <summary>Slows the enemies inside it, and gives their speed back when they leave or it ends.</summary>
public sealed class CyberpunkBarrier : Component
{
    private readonly List<EnemyManager> slowed = [];

    /// <summary>The share of its speed that an enemy keeps.</summary>
    public required float SlowEnemy { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (EnemyManager.Of(other) is { } enemy && !slowed.Contains(enemy))
        {
            slowed.Add(enemy);
            enemy.speed *= SlowEnemy;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (EnemyManager.Of(other) is { } enemy && slowed.Remove(enemy))
        {
            Release(enemy);
        }
    }

    protected override void OnDeactivate()
    {
        slowed.ForEach(Release);
        slowed.Clear();
    }

    // Another effect may have reset the speed meanwhile; leaving must not then make the enemy faster than it was.
    private void Release(EnemyManager enemy) =>
        enemy.speed = MathF.Min(enemy.speed / SlowEnemy, MathF.Max(enemy.speed, enemy._originalSpeed));
}
