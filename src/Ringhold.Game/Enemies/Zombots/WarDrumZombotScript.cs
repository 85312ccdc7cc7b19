/*
 * Keeps a list of the enemies that it has sped up, so that it can undo exactly those. Enter adds
 * to the list and Leave takes away, while Death resets whoever is left. Death runs from both
 * OnUpdate and OnDeactivate, and repeats do nothing once the list is empty.
 */
namespace Ringhold.Game;

/// <summary>Speeds up every other enemy near its zombot, for as long as that zombot lives.</summary>
public sealed class WarDrumZombotScript(EnemyManager carrier) : ZombotAura(carrier)
{
    private const float speedModifier = 1.5f;

    private readonly List<EnemyManager> boostedEnemies = [];

    public static void Build(EnemyBuilder enemy)
    {
        var (zombot, aura) = BuildCarrier(enemy);
        aura.Add(new WarDrumZombotScript(zombot));
    }

    /// <summary>
    /// Drops an enemy without resetting its speed, unlike Leave.
    /// </summary>
    public void RemoveFromList(EnemyManager enemy) => boostedEnemies.Remove(enemy);

    /// <summary>Ends the speed-up of everyone that it has boosted.</summary>
    public void Death()
    {
        boostedEnemies.ForEach(enemy => enemy.ResetSpeed());
        boostedEnemies.Clear();
    }

    protected override void OnUpdate()
    {
        if (_enemyManager.currentHealth <= 0f)
        {
            Death();
        }
    }

    protected override void OnDeactivate() => Death();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node == _enemyManager.Node)
        {
            Log.Info("HIT Parent =");
        }

        base.OnTriggerEnter(other);
    }

    protected override void Enter(EnemyManager enemy)
    {
        Log.Info(enemy.Node.Name);
        boostedEnemies.Add(enemy);
        enemy.SpeedUp(speedModifier, this);
    }

    protected override void Leave(EnemyManager enemy)
    {
        // After Death has emptied the list, an enemy that walks out is not reset a second time.
        if (boostedEnemies.Remove(enemy))
        {
            enemy.ResetSpeed();
        }
    }
}
