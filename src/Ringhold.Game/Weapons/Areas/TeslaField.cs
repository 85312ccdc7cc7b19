/*
 * Showing the node starts a routine that strikes at once and then after each interval. Each strike
 * queries the enemy layer around the node, draws an arc to every enemy found and damages it.
 */
namespace Ringhold.Game;

/// <summary>Strikes every enemy in reach once a second, with the damage of the area on its own node.</summary>
public sealed class TeslaField : Component
{
    public float detectionRadius;
    public LayerMask enemyLayer = LayerMask.Of(Layers.Enemy);

    private readonly List<Collider> inReach = [];

    public void DetectEnemiesInRadius()
    {
        // Looked up at each strike, so a change to the area's damage or kickback counts from the
        // next one.
        var area = Node.Get<DestroyItems>();
        foreach (var collider in Physics.OverlapCircle(Node.Position, detectionRadius, enemyLayer, inReach))
        {
            if (collider.Node.Find<EnemyManager>() is { } enemy)
            {
                ElectricitySplash.Strike(Node.Position, enemy.Node.Position);
                enemy.Damage(area.damage, area.kickbackmod);
            }
        }
    }

    protected override void OnActivate() => StartRoutine(DetectEnemiesPeriodically(1f));

    private IEnumerator<Wait> DetectEnemiesPeriodically(float interval)
    {
        while (true)
        {
            DetectEnemiesInRadius();
            yield return Wait.Seconds(interval);
        }
    }
}
