namespace Ringhold.Game;

/// <summary>Tells the ring's abilities of every enemy that runs into a knock-back wall.</summary>
public sealed class KnockBackAreaActions : Component
{
    public Action<EnemyManager>? onDamageEnemy;

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.FindInParents<EnemyManager>() is { } enemy)
        {
            onDamageEnemy?.Invoke(enemy);
        }
    }
}
