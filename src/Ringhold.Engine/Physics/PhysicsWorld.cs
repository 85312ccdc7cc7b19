/*
 * Runs the physics step and keeps the lists that it works on. Bodies and colliders come and go
 * with activation; solid colliders are also grouped into a SolidBody that stands for them in the
 * solver, while triggers are left to the TriggerGrid. Each step lets bodies take their forces,
 * copies nodes into the solver, solves, copies the result back, then gathers trigger overlaps and
 * solid contacts in the ContactBook, which calls the game last.
 */
using System.Diagnostics;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Ringhold.Engine;

/// <summary>The running bodies and colliders of a world, and their step. Hidden ones cost nothing.</summary>
internal sealed class PhysicsWorld
{
    private readonly Solver.World solver = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly List<Body> bodies = [];
    private readonly List<SolidBody> solids = [];
    private readonly Dictionary<Collider, SolidBody> solidOf = [];
    private readonly TriggerGrid triggers = new();
    private readonly ContactBook contacts = new();
    private int lives;

    public PhysicsWorld()
    {
        // The switch is static, so it holds for every solver world in the process.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        Array.Fill(Matrix, LayerMask.All.Bits);
    }

    /// <summary>For each layer, the layers that it touches.</summary>
    public int[] Matrix { get; } = new int[Physics.LayerCount];

    public List<Collider> Colliders { get; } = [];

    public TimeSpan LastStep { get; private set; }

    public void Add(Body body)
    {
        body.Slot = bodies.Count;
        bodies.Add(body);
    }

    /// <summary>
    /// The last body fills the gap and takes over the slot, so no search is needed but the order
    /// changes: A, B, C without A becomes C, B.
    /// </summary>
    public void Remove(Body body)
    {
        (bodies[body.Slot] = bodies[^1]).Slot = body.Slot;
        bodies.RemoveAt(bodies.Count - 1);
    }

    public void Add(Collider collider)
    {
        collider.Life = ++lives;
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        if (collider.IsTrigger)
        {
            return;
        }

        // The first solid collider of a body makes the SolidBody and later ones join it. Without a
        // body, each collider gets its own.
        var solid = collider.Body?.Solid;
        if (solid is null)
        {
            solids.Add(solid = new SolidBody(solver, collider.Body?.Node ?? collider.Node, collider.Body));
            collider.Body?.Solid = solid;
        }

        solid.Add(collider);
        solidOf[collider] = solid;
    }

    public void Remove(Collider collider)
    {
        collider.Life = 0;
        (Colliders[collider.Slot] = Colliders[^1]).Slot = collider.Slot;
        Colliders.RemoveAt(Colliders.Count - 1);
        if (!solidOf.Remove(collider, out var solid))
        {
            return;
        }

        solid.Remove(collider);
        if (solid.IsEmpty)
        {
            solid.Leave();
            solids.Remove(solid);
            collider.Body?.Solid = null;
        }
    }

    public void Step()
    {
        foreach (var body in bodies)
        {
            if (body.Simulated)
            {
                body.BeginStep();
            }
        }

        PushSolids();
        var solving = Stopwatch.GetTimestamp();
        solver.Step(Time.FixedDelta);
        LastStep = Stopwatch.GetElapsedTime(solving);
        foreach (var body in bodies)
        {
            if (body.Simulated)
            {
                body.EndStep();
            }
        }

        var pairing = Stopwatch.GetTimestamp();
        triggers.FindOverlaps(Colliders, Matrix, contacts);
        LastStep += Stopwatch.GetElapsedTime(pairing);
        CollectSolidContacts();
        // Handlers may hide or add colliders, which would break the loops above, so they are
        // called after them.
        contacts.Deliver();
    }

    private void PushSolids()
    {
        SolidBody? teleported = null;
        foreach (var solid in solids)
        {
            teleported = solid.Push(Matrix) ? solid : teleported;
        }

        // One search covers all bodies, so it waits until all are pushed.
        teleported?.FindContacts();
    }

    private void CollectSolidContacts()
    {
        var head = solver.ContactList;
        // The list is a ring, and its head is a marker without a contact.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                contact.GetWorldManifold(out var normal, out var points);
                var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
                contacts.Touch(a, b, solid: true, new(points[0].X, points[0].Y), new(normal.X, normal.Y));
            }
        }
    }
}
