namespace Ringhold.Game;

/// <summary>Spins its node, rocks it or swings it from side to side.</summary>
public sealed class ShurikenSpin : Component
{
    /// <summary>Degrees per second of a spin; radians per second of a rock or a swing.</summary>
    public float SpinSpeed = 5f;

    /// <summary>Degrees to either side of a rock.</summary>
    public int RotationRange = 15;

    public MotionType Motion;

    private float time;
    private Vector2 initialPosition;

    public enum MotionType
    {
        Rotation,
        BackAndForth,
        Translation,
    }

    protected override void OnCreate() => initialPosition = Node.Position;

    protected override void OnUpdate()
    {
        time += SpinSpeed * Time.Delta;
        switch (Motion)
        {
            case MotionType.Rotation:
                Node.LocalRotation = time %= 360f;
                break;
            case MotionType.BackAndForth:
                // A turn about the upright axis, which from the front is a narrowing.
                Node.LocalScale = Node.LocalScale with { X = Maths.Direction(MathF.Sin(time) * RotationRange).X };
                break;
            default:
                Node.Position = initialPosition + new Vector2(15f * MathF.Cos(0.95f * time), 0f);
                break;
        }
    }
}
