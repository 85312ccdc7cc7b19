namespace Ringhold.Game;

/// <summary>Turns a jet of water on one enemy after another, at random.</summary>
public sealed class HydroCanonDrone(DroneSettings settings) : BulletHellDrone(settings)
{
    private Routine? EngagementTimerCR;

    /// <summary>The jet, pointing right.</summary>
    public required Node vfxWeapon { get; init; }

    /// <summary>Seconds until it picks another enemy.</summary>
    public float engagementDuration { get; init; } = 1f;

    public override void SetWeaponState(bool state) => vfxWeapon.Active = state;

    protected override void EngageEnemies(List<Collider> enemies)
    {
        var enemy = Rng.Pick(enemies).Node;
        vfxWeapon.LookAtX(enemy);
        Engage(enemy);
        if (EngagementTimerCR is not { IsRunning: true })
        {
            EngagementTimerCR = After(engagementDuration, () => attackingEnemies = false);
        }
    }

    protected override void OnFixedStep() => vfxWeapon.SetScale(1f + PlayerStats.ExplosionAoe);
}

/// <summary>Pushes the enemies in a jet of water away from its source.</summary>
public sealed class WaterThrust : Component
{
    /// <summary>The impulse in each physics step.</summary>
    public float thrustForce { get; init; } = 10f;

    public required Node thrustPosition { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Enemy && EnemyManager.Of(other) is { } enemy)
        {
            enemy.KickBack();
            enemy._rigidbody2D.AddImpulse((enemy.Node.Position - thrustPosition.Position).Normalized() * thrustForce);
        }
    }
}
