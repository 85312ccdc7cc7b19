namespace Ringhold.Engine;

public enum BodyKind
{
    /// <summary>Moved by velocity and forces, and stopped by solids.</summary>
    Dynamic,

    /// <summary>Moved by velocity only. It pushes dynamic bodies and is never pushed.</summary>
    Kinematic,
}

/// <summary>Moves its node in the physics step. There is no gravity, and contacts never turn a body.</summary>
public sealed class Body : Component
{
    /// <summary>Units that the solver moves a body in one step at most.</summary>
    private const float LongestStride = 2f;

    private Vector2 force;
    private Vector2? destination;
    private Vector2 requestedFrom;

    public BodyKind Kind { get; init; }

    public float Mass { get; set; } = 1f;

    /// <summary>The share of the velocity lost per second, roughly.</summary>
    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>When off, the body stands still and its colliders touch nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Where the body has been asked to be after the next step; otherwise where it is.</summary>
    public Vector2 Destination => StandingRequest ?? Node.Position;

    internal int Slot { get; set; }

    /// <summary>Its stand-in in the solver, while it has solid colliders.</summary>
    internal SolidBody? Solid { get; set; }

    /// <summary>A teleport cancels the move asked for before it, which would pull the body back.</summary>
    private Vector2? StandingRequest =>
        Vector2.Distance(requestedFrom, Node.Position) > LongestStride ? null : destination;

    /// <summary>Goes there in the next step. Solids stop a stride but not a leap. The last request wins.</summary>
    public void MoveTo(Vector2 position) => (destination, requestedFrom) = (position, Node.Position);

    public void AddForce(Vector2 newtons) => force += newtons;

    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : Vector2.Zero;

    /// <summary>Spins the body as if all its mass lay one unit from its centre.</summary>
    public void AddTorqueImpulse(float impulse) => AngularVelocity += impulse / Mass * Maths.RadiansToDegrees;

    internal void BeginStep()
    {
        AddImpulse(force * Time.FixedDelta);
        force = Vector2.Zero;
        Velocity /= 1f + LinearDrag * Time.FixedDelta;
        AngularVelocity /= 1f + AngularDrag * Time.FixedDelta;
        destination = StandingRequest;
        if (destination is { } to && Vector2.Distance(to, Node.Position) > LongestStride)
        {
            Node.Position = to;
        }

        if (AngularVelocity != 0f)
        {
            Node.LocalRotation = Maths.Repeat(Node.LocalRotation + AngularVelocity * Time.FixedDelta, 360f);
        }
    }

    /// <summary>The velocity that the step begins with.</summary>
    internal Vector2 StepVelocity() => destination is { } to ? (to - Node.Position) / Time.FixedDelta : Velocity;

    internal void EndStep()
    {
        if (Solid is { } solid)
        {
            Node.Position = solid.Position;
            Velocity = destination is null ? solid.Velocity : Velocity;
        }
        else if (destination is not null || Velocity != Vector2.Zero)
        {
            Node.Position = destination ?? Node.Position + Velocity * Time.FixedDelta;
        }

        destination = null;
    }

    protected override void OnActivate() => World.Current.Physics.Add(this);

    protected override void OnDeactivate()
    {
        World.Current.Physics.Remove(this);
        (Velocity, AngularVelocity, force, destination) = (Vector2.Zero, 0f, Vector2.Zero, null);
    }
}
