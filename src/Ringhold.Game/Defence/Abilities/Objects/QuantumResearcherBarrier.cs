/*
 * Weakens enemies in bursts: the first enemy found inside opens a half-second window in which
 * other enemies inside are marked too, and then a rest of five seconds follows. Both powers depend
 * on flags of BarricadeSystem that are read at each contact, so they can be switched while the
 * barrier stands.
 */
namespace Ringhold.Game;

/// <summary>Now and then weakens the enemies inside it. At its best it also erases shots, except a boss's.</summary>
public sealed class QuantumResearcherBarrier : Component
{
    private const float WeakeningSeconds = 0.5f;
    private const float RestSeconds = 5f;

    /// <summary>Seconds until it weakens again.</summary>
    private float RareEffectCooldown;

    private Routine? weakening;

    public required Particles Pulse { get; init; }

    protected override void OnActivate() => RareEffectCooldown = 0f;

    protected override void OnUpdate() => RareEffectCooldown = MathF.Max(0f, RareEffectCooldown - Time.Delta);

    protected override void OnTriggerStay(Collider other)
    {
        if (RareEffectCooldown > 0f || !BarricadeSystem.Instance.LaserSS2RareEffectActive
            || EnemyManager.Of(other) is not { } enemy)
        {
            return;
        }

        enemy.WeakenedDebuff = true;
        // The cooldown stays at zero while this routine runs, so later contacts still weaken, but
        // they neither prolong the window nor replay the pulse.
        if (weakening is not { IsRunning: true })
        {
            weakening = After(WeakeningSeconds, StartCooldown);
            Pulse.Play();
            DefenceEffects.PlaySound("field");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBullet && BarricadeSystem.Instance.LaserSS2LegendaryEffectActive
            && other.Node.Find<Bullet>() is { isBossShooting: false })
        {
            other.Node.Hide();
        }
    }

    private void StartCooldown() => RareEffectCooldown = RestSeconds;
}
