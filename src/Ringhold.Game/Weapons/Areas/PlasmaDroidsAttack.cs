namespace Ringhold.Game;

/// <summary>Strikes every enemy on the ring's list once, each time it is shown.</summary>
public sealed class PlasmaDroidsAttack : Component
{
    protected override void OnActivate()
    {
        // A copy, because the dying leave the list.
        foreach (var enemy in BarricadeSystem.Instance._enemyList.ToArray())
        {
            enemy.Find<EnemyManager>()?.Damage(PlayerStats.CurrentAttack, PlayerStats.knockBackMod);
        }
    }
}
