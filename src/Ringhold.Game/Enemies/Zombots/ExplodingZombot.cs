/*
 * Turns a death into a blast. Death hides the sprite, stops the zombot and detonates the explosion
 * node, and base.Death follows half a second later. The sprite's visibility doubles as the dead
 * flag, so OnActivate must show it again before the zombot can die anew.
 */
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
        // A further call during the delay ends here, so one death gives one blast.
        if (dead || !MayDieNow())
        {
            return;
        }

        SetColliders(false);
        _spriteRenderer.Enabled = false;
        speed = 0f;
        state = EnemyState.Death;
        // An attack of 4 gives a blast of 20.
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
