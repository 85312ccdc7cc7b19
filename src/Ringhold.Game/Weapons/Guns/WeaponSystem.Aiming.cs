namespace Ringhold.Game;

public partial class WeaponSystem
{
    /// <summary>Radians.</summary>
    public float aimAngle;

    /// <summary>What turns to aim: the muzzle alone, or the whole gun.</summary>
    private Node Swivel => weaponRelativeToComponent ? gunPoint : Node;

    /// <summary>The mirror image of an angle across the vertical axis.</summary>
    public static float GetFlippedAngle(float inputAngle) => (inputAngle >= 0f ? MathF.PI : -MathF.PI) - inputAngle;

    public void CalculateAimAndFacingAngles(Vector2 facingDirection)
    {
        var angle = facingDirection.Radians();
        if (lerpTurnRate)
        {
            var share = Time.Delta * trackingTurnRate;
            aimAngle = Maths.Lerp(aimAngle, angle, share);
            Face(Maths.LerpAngle(Swivel.Rotation, aimAngle * Maths.RadiansToDegrees, share));
        }
        else
        {
            aimAngle = angle < 0f ? angle + MathF.Tau : angle;
            Face(aimAngle * Maths.RadiansToDegrees);
        }
    }

    private void Face(float degrees)
    {
        // A circling muzzle keeps its own turn; aiming it every frame would stop it from going round.
        if (!circularFireMode || Swivel != gunPoint)
        {
            Swivel.Rotation = degrees;
        }
    }

    private void Aim()
    {
        Vector2? direction = shooterDirectionType switch
        {
            ShooterType.Horizonal or ShooterType.None => Vector2.UnitX,
            ShooterType.Vertical => Vector2.UnitY,
            ShooterType.HorizontalFaceLeft => new Vector2(-1f, 0f),
            ShooterType.VerticalFaceDown => new Vector2(0f, -1f),
            ShooterType.FreeAim when !aimsByStick => Camera.Main.ScreenToWorld(Pointer.Position) - Swivel.Position,
            ShooterType.TargetTracking or ShooterType.TargetEnemy or ShooterType.DroneTarget =>
                targetToTrack?.Position - Swivel.Position,
            _ => null,
        };
        if (direction is { } facing)
        {
            CalculateAimAndFacingAngles(facing);
        }
    }
}
