/*
 * Ties a dash movement to the weapon switch of a drone. Switching the weapon on sends the dash at
 * the current target; the callbacks bound in OnCreate then disarm the spear for the warm-up, arm
 * it with its streak for the strike, and disengage when the dash completes.
 */
namespace Ringhold.Game;

/// <summary>Dashes at enemies with its spear, which hurts only during a dash.</summary>
public sealed class PaladinDrone(DroneSettings settings) : BulletHellDrone(settings)
{
    public required DashMovement dashMovement { get; init; }

    /// <summary>The spear's.</summary>
    public required Collider collider { get; init; }

    /// <summary>The streak behind it.</summary>
    public required Node jett { get; init; }

    public override void SetWeaponState(bool state)
    {
        dashMovement.SetState(state);
        if (state)
        {
            dashMovement.Attack(currentTargetedEnemy);
        }
        else
        {
            // Switching off waits for no dash callback, so the spear and its streak are put out
            // here.
            Thrust(false);
        }
    }

    public void StopAttack() => Disengage();

    public void Rotate(bool state) => jett.Active = state;

    protected override void OnCreate()
    {
        dashMovement.onWarmUp.Bind(() => Thrust(false));
        dashMovement.onAttack.Bind(() => Thrust(true), ScreenShake);
        dashMovement.onAttack.Bind(() => AudioManager.Play("whoosh", AudioType.Turret));
        dashMovement.OnDashComplete.Bind(StopAttack);
    }

    protected override void UpdateIdleState()
    {
        // Repeated in each idle frame, ahead of the base's own idle step.
        dashMovement.PauseMovement();
        base.UpdateIdleState();
    }

    private void Thrust(bool state)
    {
        collider.Enabled = state;
        Rotate(state);
    }
}
