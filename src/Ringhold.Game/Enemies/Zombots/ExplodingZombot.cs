namespace Ringhold.Game;

/// <summary>Blows up when killed, hurting the enemies around it, and completes its death after the blast.</summary>
public abstract class ExplodingZombot(EnemyParts parts, ExplosiveZombotExplosionDamageScript explosion)
    : EnemyManager(parts)
{
    private const float BlastRadius = 2f;
    private const float BlastSeconds = 0.5f;
    private const float BlastTimes = 5f;

    /// <summary>It has blown up.</summary>
    public bool dead => !_spriteRenderer.Enabled;

    public override void Death()
    {
        if (dead || !MayDieNow())
        {
            return;
        }

        SetColliders(false);
        (_spriteRenderer.Enabled, speed, state) = (false, 0f, EnemyState.Death);
        explosion.Detonate(attack * BlastTimes, kickBackMod);
        StartRoutine(PlayTime.Then(BlastSeconds, base.Death));
    }

    protected static T AddBlast<T>(EnemyBuilder enemy, T damage)
        where T : ExplosiveZombotExplosionDamageScript
    {
        var blast = enemy.Aura("Explosion", BlastRadius);
        blast.Hide();
        blast.With(EnemyEffect.Named("blast").Emit(), PlayAudioComponent.OnShow("explosion", AudioType.Enemy));
        return blast.Add(damage);
    }

    protected override void OnActivate()
    {
        _spriteRenderer.Enabled = true;
        base.OnActivate();
        actionWhenDie.Add(_ => explosion.Node.Hide());
    }

    protected override void OnDeactivate()
    {
        explosion.Node.Hide();
        base.OnDeactivate();
    }
}

/// <summary>A walking bomb.</summary>
public sealed class explosiveZombotScript(EnemyParts parts, ExplosiveZombotExplosionDamageScript explosion)
    : ExplodingZombot(parts, explosion)
{
    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(
        new explosiveZombotScript(enemy.Parts(), AddBlast(enemy, new ExplosiveZombotExplosionDamageScript())));
}

/// <summary>The blast of an exploding zombot. It hurts enemies only, each once.</summary>
public class ExplosiveZombotExplosionDamageScript : Component
{
    private float explosionDamage;
    private float knockBack;

    public void Detonate(float damage, float kickBackMod)
    {
        (explosionDamage, knockBack) = (damage, kickBackMod);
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
