/*
 * A sortie is a countdown: PatrolState goes straight to Firing, fills remainingAttackTime and
 * starts the bounce, UpdateFiringState runs the time down, and UpdateIdleState stops the bounce.
 */
namespace Ringhold.Game;

/// <summary>Rests, bounces across the field for a while, and rests again.</summary>
public class BouncingBettyDrone(DroneSettings settings) : HellFireDrone(settings)
{
    private float remainingAttackTime;

    public required BounceMovement bounceMovement { get; init; }

    public float attackingTime => Settings.sortieTime;

    public override void OnGameEnd()
    {
        base.OnGameEnd();
        bounceMovement.PauseMovement();
    }

    protected override void UpdateIdleState()
    {
        // The countdown changes only droneState, so the drone keeps bouncing until this call stops
        // it.
        bounceMovement.PauseMovement();
        base.UpdateIdleState();
    }

    protected override void PatrolState()
    {
        droneState = DroneState.Firing;
        remainingAttackTime = attackingTime;
        bounceMovement.StartMovement();
    }

    protected override void UpdateFiringState()
    {
        remainingAttackTime -= Time.Delta;
        droneState = remainingAttackTime > 0f ? DroneState.Firing : DroneState.Idle;
    }
}
