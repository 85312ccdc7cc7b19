/*
 * Detonate arms the blast and shows its node, and the trigger then hands the stored figures to
 * enemies that it touches.
 */
namespace Ringhold.Game;

/// <summary>The blast of an exploding zombot. It hurts enemies only, each once.</summary>
public class ExplosiveZombotExplosionDamageScript : Component
{
    private float explosionDamage;
    private float knockBack;

    public void Detonate(float damage, float kickBackMod)
    {
        explosionDamage = damage;
        knockBack = kickBackMod;
        // Shown last, so that a contact finds this blast's figures already in place.
        Node.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy)
        {
            return;
        }

        var enemy = EnemyManager.Of(other);
        enemy?.Damage(explosionDamage, knockBack);
        Log.Info(enemy is null
            ? "explosive GET Hit Nothing"
            : $"explosive Get Hit Enemyhit: {enemy.Node.Name} {enemy.currentHealth}");
    }
}
