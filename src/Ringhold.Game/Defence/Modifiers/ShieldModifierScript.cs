namespace Ringhold.Game;

/// <summary>A bubble that keeps all damage from its enemy. The touch after the enemy's fifth hit bursts it.</summary>
public sealed class ShieldModifierScript : Component
{
    public const string Key = "EnemyShield";

    private const int HitsWithstood = 4;

    private EnemyManager? _enemyManager;

    public void Guard(EnemyManager enemy)
    {
        _enemyManager = enemy;
        enemy.shieldActive = true;
        Node.SetParent(enemy.Node);
        Node.LocalPosition = Vector2.Zero;
        Node.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_enemyManager is { hitsTaken: > HitsWithstood })
        {
            Node.Hide();
            Node.SetParent(null);
        }
    }

    protected override void OnDeactivate()
    {
        // Also when its enemy was hidden: it must not come back with that enemy's next life.
        _enemyManager?.shieldActive = false;
        _enemyManager = null;
        Node.Hide();
    }
}
