using System.Diagnostics;

namespace Ringhold.Playtest;

/// <summary>
/// The engine alone under a crowd: walkers that push toward a post at the origin, each with a trigger for its hits,
/// and bullets that fly out through them. Timed once as they are and once as bare bodies, to show what the triggers
/// and the calls to the game add to the physics.
/// </summary>
internal static class Crowd
{
    /// <summary>Seconds for the walkers to gather round the post before the timing starts.</summary>
    private const float GatherSeconds = 4f;

    /// <summary>Units from the origin at which the walkers start and a bullet is sent back to the post.</summary>
    private const float Reach = 14f;

    /// <summary>Units per second.</summary>
    private const float WalkSpeed = 2f;

    /// <summary>Units per second.</summary>
    private const float BulletSpeed = 20f;

    private const int PostLayer = 0;
    private const int BulletLayer = 1;
    private const int WalkerLayer = 2;

    /// <summary>The walkers' triggers, which only bullets touch.</summary>
    private const int HitLayer = 3;

    public readonly record struct Cost(double FrameMsP50, long AllocBytesPerFrame, double ContactsPerStep);

    public static Cost Measure(int walkers, int bullets, bool bare, int frames)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var host = new HeadlessHost(world);
        Physics.SeparateAllLayers();
        Physics.SetCollides(PostLayer, WalkerLayer);
        Physics.SetCollides(WalkerLayer, WalkerLayer);
        Physics.SetCollides(BulletLayer, HitLayer);
        new Node { Layer = PostLayer }.With(new CircleCollider(3f)).Spawn();
        var heard = new Counter();
        for (var i = 0; i < walkers; i++)
        {
            var walker = new Node { Layer = WalkerLayer, Position = Maths.Direction(i * 137.5f) * (Reach - i % 7) }
                .With(new Body { LinearDrag = 2f }, new Walker(), new CircleCollider(0.3f));
            if (!bare)
            {
                walker.With(new Hurt(heard)).WithChildren(
                    new Node { Layer = HitLayer }.With(new CircleCollider(0.45f) { IsTrigger = true }));
            }

            walker.Spawn();
        }

        for (var i = 0; i < (bare ? 0 : bullets); i++)
        {
            new Node { Layer = BulletLayer, Position = Maths.Direction(i * 40f) * (i % 13) }
                .With(new Body { Kind = BodyKind.Kinematic }, new Bullet(heard, i * 40f),
                    new CircleCollider(0.1f) { IsTrigger = true })
                .Spawn();
        }

        host.Wait(GatherSeconds);
        var times = new double[frames];
        heard.Count = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        var steps = frames * Time.FrameDelta / Time.FixedDelta;
        return new Cost(Math.Round(times[frames / 2], 3), allocated / frames, Math.Round(heard.Count / steps));
    }

    private sealed class Counter
    {
        public long Count { get; set; }
    }

    private sealed class Walker : Component
    {
        private Body body = null!;

        protected override void OnCreate() => body = Node.Get<Body>();

        protected override void OnFixedStep() => body.Velocity = -Node.Position.Normalized() * WalkSpeed;
    }

    /// <summary>Hears its trigger, through the node that holds the body, and its pushing neighbours.</summary>
    private sealed class Hurt(Counter heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Count++;

        protected override void OnTriggerStay(Collider other) => heard.Count++;

        protected override void OnTriggerExit(Collider other) => heard.Count++;

        protected override void OnCollisionEnter(Collision hit) => heard.Count++;

        protected override void OnCollisionStay(Collision hit) => heard.Count++;
    }

    private sealed class Bullet(Counter heard, float degrees) : Component
    {
        protected override void OnActivate() => Node.Get<Body>().Velocity = Maths.Direction(degrees) * BulletSpeed;

        protected override void OnFixedStep()
        {
            if (Node.Position.Length() > Reach)
            {
                Node.Position = Vector2.Zero;
            }
        }

        protected override void OnTriggerEnter(Collider other) => heard.Count++;
    }
}
