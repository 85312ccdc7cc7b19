namespace Ringhold.Game;

/// <summary>Bounces around the view, and off the enemies that it meets.</summary>
public sealed class BounceMovement : MovementScript
{
    public required Body _rb { get; init; }

    /// <summary>It touches things only while it bounces.</summary>
    public required Collider _collider2D { get; init; }

    public Vector2 startVelocityDirection { get; init; } = Vector2.UnitX;

    /// <summary>Units per second.</summary>
    public float speed { get; init; } = 5f;

    public override void StartMovement()
    {
        _collider2D.Enabled = true;
        _rb.Velocity = speed * startVelocityDirection;
        base.StartMovement();
    }

    public override void PauseMovement()
    {
        _collider2D.Enabled = false;
        Node.Rotation = 0f;
        _rb.Velocity = Vector2.Zero;
        base.PauseMovement();
    }

    protected override void OnFixedStep()
    {
        var view = Camera.Main.View;
        var velocity = _rb.Velocity;
        var next = Node.Position + velocity * Time.Delta;
        _rb.Velocity = new Vector2(
            Inwards(velocity.X, next.X, view.Min.X, view.Max.X),
            Inwards(velocity.Y, next.Y, view.Min.Y, view.Max.Y));
        _rb.MoveTo(next);
    }

    // A drone flies and must not be stopped by what it hits, so it meets enemies as a trigger.
    protected override void OnTriggerEnter(Collider other)
    {
        var normal = (Node.Position - other.Node.Position).Normalized();

        // What only a field around the drone has touched is reported here too.
        var hitsBody = other.Tag == Tags.Enemy && other.Bounds.Overlaps(_collider2D.Bounds);
        if (hitsBody && Vector2.Dot(_rb.Velocity, normal) < 0f)
        {
            _rb.Velocity = Vector2.Reflect(_rb.Velocity, normal).Normalized() * speed;
        }
    }

    /// <summary>Not a plain reversal, which would trap a drone that an enemy has turned while it was outside.</summary>
    private static float Inwards(float velocity, float position, float min, float max) =>
        position < min ? MathF.Abs(velocity) : position > max ? -MathF.Abs(velocity) : velocity;
}
