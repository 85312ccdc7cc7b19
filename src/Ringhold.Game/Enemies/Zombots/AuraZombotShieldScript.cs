/*
 * Sits on the aura's node and turns contacts there into damage calls on the zombot, sorted by tag.
 * A bolt counts once, on entry, while a stat-based area counts on entry and again for as long as
 * it stays.
 */
namespace Ringhold.Game;

/// <summary>Hands what touches the aura to its zombot. An area drains it by its full damage in every step.</summary>
public sealed class AuraZombotShieldScript(EnemyManager _enemyManager) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Bolt)
        {
            // The bolt's node is read for its damage before it is hidden, which spends it on the
            // aura.
            _enemyManager.Damage(other.Node);
            other.Node.Hide();
        }
        else if (other.Tag == Tags.StatBased)
        {
            Log.Info("Aura Get Hit trigger statbased");
            _enemyManager.DamageByWholeArea(other.Node);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Bolts are left out here, since entry has already dealt with them.
        if (other.Tag == Tags.StatBased)
        {
            Log.Debug("Aura Get Hit trigger statbased");
            _enemyManager.DamageByWholeArea(other.Node);
        }
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Tag == Tags.StatBased)
        {
            Log.Info("Aura Get Hit collision statbased");
            _enemyManager.DamageByWholeArea(hit.Other.Node);
        }
    }
}
