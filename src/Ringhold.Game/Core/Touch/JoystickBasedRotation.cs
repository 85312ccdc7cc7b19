namespace Ringhold.Game;

/// <summary>Lets its node swing after a sideways drag, a degree for each pixel.</summary>
public sealed class JoystickBasedRotation : Component
{
    private float target;
    private float velocity;

    public required SpriteRenderer character { get; init; }

    /// <summary>The share of the way that <see cref="JoystickBasedDelayedRotation"/> covers in a second.</summary>
    public float trackingTurnRate { get; init; } = 8f;

    /// <summary>Roughly the seconds in which it catches up.</summary>
    public float smoothTime { get; init; } = 0.1f;

    public void JoystickBasedDelayedRotation(Vector2 facingDirection)
    {
        if (facingDirection.Y != 0f)
        {
            Node.Rotation = Maths.LerpAngle(Node.Rotation, facingDirection.Degrees(), Time.Delta * trackingTurnRate);
        }

        character.FlipX = facingDirection.X < 0f;
    }

    protected override void OnUpdate()
    {
        var current = Maths.Repeat(Node.Rotation, 360f);
        if (Pointer.Phase == TouchPhase.Moved)
        {
            target = current + Pointer.Delta.X;
        }

        var goal = current + Maths.DeltaAngle(current, target);
        Node.Rotation = Maths.SmoothDamp(current, goal, ref velocity, smoothTime);
    }
}
