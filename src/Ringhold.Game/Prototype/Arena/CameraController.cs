namespace Ringhold.Game;

/// <summary>Trails the character, and draws back once the spinners need the room.</summary>
public sealed class CameraController : Component
{
    private const float WidestView = 85f;
    private const float WideningPerFrame = 0.5f;

    /// <summary>How far above the floor the view's angle is taken, in world units.</summary>
    private const float Altitude = 14f;

    private Vector2 rb;

    public required Node Player { get; init; }

    public Node? Spinner { get; init; }

    /// <summary>About how many seconds the camera takes to catch up.</summary>
    public float SpeedMove { get; init; } = 0.2f;

    public Vector2 Offest { get; init; }

    /// <summary>The height of the view, in degrees.</summary>
    public float FieldOfView { get; private set; } = 72f;

    protected override void OnUpdate()
    {
        if (Spinner is { ActiveInScene: true })
        {
            FieldOfView = Maths.MoveTowards(FieldOfView, WidestView, WideningPerFrame);
        }

        Node.Get<Camera>().HalfHeight = Altitude * MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians);
    }

    protected override void OnLateUpdate()
    {
        var goal = Player.Position + Offest;
        Node.Position = new Vector2(
            Maths.SmoothDamp(Node.Position.X, goal.X, ref rb.X, SpeedMove),
            Maths.SmoothDamp(Node.Position.Y, goal.Y, ref rb.Y, SpeedMove));
    }
}
