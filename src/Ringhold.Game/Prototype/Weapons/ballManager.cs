namespace Ringhold.Game;

/// <summary>A ball that bounces off the walls without losing speed.</summary>
public sealed class ballManager : Component
{
    private Vector2 LastVeclocity;

    public required Body rb { get; init; }

    protected override void OnUpdate()
    {
        LastVeclocity = rb.Velocity;
        rb.AddForce(Node.Right * 2f);
        Node.LocalRotation = Maths.Repeat(Node.LocalRotation + 5f, 360f);
    }

    protected override void OnCollisionEnter(Collision hit) => rb.Velocity = Vector2.Reflect(LastVeclocity, hit.Normal);
}
