namespace Ringhold.Game;

/// <summary>A turret's gun with a rotation control of its own, and the animation that shows it is chosen.</summary>
public sealed record TurretSystem(WeaponSystem WeaponSystem, JoystickBasedRotation RotationSystem, Animator animator)
{
    public bool isRotationActive
    {
        get;
        set
        {
            field = value;
            SetRotation(value);
        }
    }

    public void SetRotation(bool state) => animator.SetBool("isSelected", state);
}
