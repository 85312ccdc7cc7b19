namespace Ringhold.Game;

/// <summary>The laser set's strike: marks a spot, and then burns whatever stands on it in every physics step.</summary>
public sealed class LaserSetEffect : Component
{
    private const float AimSeconds = 0.4f;
    private const float Seconds = 3f;

    /// <summary>The beam and its sparks, shown once the aim is taken.</summary>
    public required Node effect { get; init; }

    public required Collider colliderbox { get; init; }

    protected override void OnActivate()
    {
        SetFiring(false);
        After(AimSeconds, () => SetFiring(true));
        After(Seconds, Node.Hide);
    }

    protected override void OnTriggerStay(Collider other) =>
        EnemyManager.Of(other)?.Damage(PlayerStats.CurrentAttack * 3f, PlayerStats.knockBackMod);

    private void SetFiring(bool firing)
    {
        colliderbox.Enabled = firing;
        effect.Active = firing;
    }
}
