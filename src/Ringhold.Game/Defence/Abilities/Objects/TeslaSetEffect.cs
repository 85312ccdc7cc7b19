namespace Ringhold.Game;

/// <summary>The Tesla set's lightning: hurts every enemy under it once.</summary>
public sealed class TeslaSetEffect : Component
{
    private const float Seconds = 0.4f;

    protected override void OnActivate() => After(Seconds, Node.Hide);

    protected override void OnTriggerEnter(Collider other) =>
        EnemyManager.Of(other)?.Damage(PlayerStats.CurrentAttack * 1.5f, PlayerStats.knockBackMod);
}
