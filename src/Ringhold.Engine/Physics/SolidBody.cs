/*
 * Mirrors a node's solid colliders as one solver body, the twin, with a fixture for each collider
 * that is big enough. Add only notes the collider; Push, called before every solver step, moves
 * the twin to its node, builds or renews fixtures and hands over velocity and mass. After the
 * step, the owning body reads Position and Velocity back. PhysicsWorld calls Leave once the last
 * part is gone.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Ringhold.Engine;

/// <summary>The solid colliders of one body, or one that has no body, as the solver sees them.</summary>
internal sealed class SolidBody
{
    /// <summary>
    /// An outline thinner than this gets no fixture, as when a scale of nearly 0 flattens it.
    /// </summary>
    private const float SmallestSize = 0.02f;

    private readonly List<Part> parts = [];
    private readonly Solver.Body twin;
    private readonly Body? body;
    private readonly Node node;

    public SolidBody(Solver.World solver, Node node, Body? body)
    {
        this.node = node;
        this.body = body;
        var kind = body?.Kind switch
        {
            BodyKind.Dynamic => Solver.BodyType.Dynamic,
            BodyKind.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        twin = solver.CreateBody(ToSolver(node.Position), node.Rotation * Maths.DegreesToRadians, kind);
        // Only the node's angle counts: it is pushed each step and never read back.
        twin.FixedRotation = true;
        twin.SleepingAllowed = false;
    }

    public Vector2 Position => new(twin.Position.X, twin.Position.Y);

    public Vector2 Velocity => new(twin.LinearVelocity.X, twin.LinearVelocity.Y);

    public bool IsEmpty => parts.Count == 0;

    public void Add(Collider collider) => parts.Add(new Part(collider));

    public void Remove(Collider collider)
    {
        var index = parts.FindIndex(part => part.Collider == collider);
        RemoveFixture(parts[index]);
        parts.RemoveAt(index);
    }

    public void Leave() => twin.World.Remove(twin);

    /// <summary>Copies what the game changed since the last step. True if the body was teleported.</summary>
    public bool Push(ReadOnlySpan<int> matrix)
    {
        var position = ToSolver(node.Position);
        var angle = node.Rotation * Maths.DegreesToRadians;
        // A gap of more than 1e-5 units counts, which lets rounding pass; for the angle, any
        // difference does.
        var teleported = (position - twin.Position).LengthSquared() > 1e-10f || angle != twin.Rotation;
        if (teleported)
        {
            twin.SetTransformIgnoreContacts(ref position, angle);
        }

        // Comes after the move, since Refit maps world corners into the twin's space by its
        // current transform.
        foreach (var part in parts)
        {
            Refit(part, matrix);
        }

        if (body is not null)
        {
            twin.Enabled = body.Simulated && body.IsRunning;
            twin.LinearVelocity = ToSolver(body.StepVelocity());
            // Fixtures have density 0, so the mass comes from the body. It is compared after the
            // refits, as a change of fixtures can make the solver reset it.
            if (body.Kind == BodyKind.Dynamic && twin.Mass != body.Mass)
            {
                twin.Mass = body.Mass;
            }
        }

        return teleported;
    }

    /// <summary>Makes the solver look for new contacts now, instead of after its next step.</summary>
    public void FindContacts() => twin.SetTransform(twin.Position, twin.Rotation);

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private void Refit(Part part, ReadOnlySpan<int> matrix)
    {
        var owner = part.Collider.Node;
        // A collider on the twin's own node moves with the twin. Its placement stays out, or every
        // move would build the fixture anew.
        var placement = owner == node ? default : (owner.LocalPosition, owner.LocalRotation);
        var fit = new Fit(part.Collider.Revision, owner.WorldScale, placement, owner.Layer, matrix[owner.Layer]);
        if (part.Fit == fit)
        {
            return;
        }

        // Noted before the size test, so an outline that is too small is not tried again until
        // something changes.
        part.Fit = fit;
        RemoveFixture(part);
        var shape = part.Collider.Shape;
        if (MathF.Min(shape.Bounds.Width, shape.Bounds.Height) < SmallestSize)
        {
            return;
        }

        part.Fixture = twin.CreateFixture(shape.IsCircle
            ? new CircleShape(shape.Radius, 0f) { Position = twin.GetLocalPoint(ToSolver(shape.Center)) }
            : new PolygonShape(new Vertices(shape.Corners.Select(ToSolver).Select(c => twin.GetLocalPoint(c))), 0f));
        part.Fixture.Tag = part.Collider;
        part.Fixture.Friction = 0f;
        // Layer n becomes bit n, as in the matrix: layer 3 gives category 8.
        part.Fixture.CollisionCategories = (Solver.Category)(1 << fit.Layer);
        part.Fixture.CollidesWith = (Solver.Category)fit.Mask;
    }

    private void RemoveFixture(Part part)
    {
        if (part.Fixture is not null)
        {
            twin.Remove(part.Fixture);
            part.Fixture = null;
        }
    }

    /// <summary>Everything that a fixture was made from.</summary>
    private readonly record struct Fit(int Revision, Vector2 Scale, (Vector2, float) Placement, int Layer, int Mask);

    private sealed class Part(Collider collider)
    {
        public Collider Collider { get; } = collider;

        public Solver.Fixture? Fixture { get; set; }

        public Fit? Fit { get; set; }
    }
}
