/*
 * Checks which contacts the physics reports, in which order, and how bodies move between steps.
 * Probes write the hooks they hear into one shared list, and Contacts empties it, runs a number of
 * physics steps and returns the enter, stay and exit calls. Ball builds the usual body with a
 * circle of radius 0.5 and a probe. A probe can also act inside a hook, which is how the tests
 * hide nodes or request moves in the middle of a step.
 */
namespace Ringhold.Engine.Tests;

public sealed class ContactTests : WorldTest
{
    private static readonly Vector2 Far = new(20f, 0f);

    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AppearingTeleportingAndHidingEnterAndExit(bool trigger)
    {
        Ball("a.", Vector2.Zero, trigger: false, BodyKind.Kinematic);
        // Two radii of 0.5 touch at a distance of 1, so 0.999 is a bare overlap.
        var near = new Vector2(0.999f, 0f);
        var visitor = Ball("b.", near, trigger).Node;
        Assert.Equal("a.enter b.enter a.stay b.stay", Contacts(steps: 2));

        visitor.Position = Far;
        Assert.Equal("a.exit b.exit", Contacts());
        visitor.Position = near;
        Assert.Equal("a.enter b.enter", Contacts());

        // A pooled object that is reused between two steps is a new visitor.
        visitor.Hide();
        visitor.Show();
        // The overlap looks the same at both steps, so the exit and the new enter must come from
        // the hiding itself. The visitor's own calls are left out of the comparison.
        Assert.Equal(["a.exit", "a.enter"], Contacts().Split(' ').Where(call => call.StartsWith('a')));

        visitor.Hide();
        Assert.Equal("a.exit", Contacts());
    }

    [Fact]
    public void TheLowerLayerHearsFirstAndASpentBulletHitsNobodyElse()
    {
        // The victims lie on the same spot and would otherwise report each other.
        Physics.SetCollides(1, 1, false);
        var bullet = Ball("bullet.", Vector2.Zero, layer: 2);
        // The first victim hides itself in its own call, yet the bullet still hears of that pair.
        // The bullet then hides too, so the second victim hears nothing, even in the next step.
        // The bullet's probe is disabled, which does not keep contact calls from it.
        bullet.On["enter"] = bullet.Node.Hide;
        bullet.Enabled = false;
        foreach (var victim in new[] { Ball("victim.", Vector2.Zero, layer: 1), Ball("victim.", default, layer: 1) })
        {
            victim.On["enter"] = victim.Node.Hide;
        }

        Assert.Equal("victim.enter bullet.enter", Contacts(steps: 2));
    }

    [Fact]
    public void AHigherContactPriorityIsToldFirstAndCanSpendABulletBeforeTheOthersHearOfIt()
    {
        Physics.SetCollides(1, 1, false);
        // Creating them as 0, 2, 1 makes sure that neither the order of creation nor its reverse
        // yields the expected 2, 1, 0.
        foreach (var priority in new[] { 0, 2, 1 })
        {
            Ball($"p{priority}.", Vector2.Zero, layer: 1, priority: priority);
        }

        var bullet = Ball("bullet.", Vector2.Zero, layer: 2);
        Assert.Equal("p2.enter bullet.enter p1.enter bullet.enter p0.enter bullet.enter", Contacts());
        bullet.On["stay"] = bullet.Node.Hide;
        Assert.Equal("p2.stay bullet.stay", Contacts());
    }

    [Fact]
    public void TheBodyHearsItsChildColliderAlsoWhenThatIsHidden()
    {
        // The child has no body, so its contacts go to the parent's probe. Its half width of 0.5
        // falls short of the other circle, whose edge is at 1.5, until the scale of 4 makes it 2.
        // The parent's own circle of 0.1 stays out of reach.
        var child = new Node().With(new BoxCollider(1f, 1f) { IsTrigger = true });
        new Node().With(new Body(), new Probe(calls), new CircleCollider(0.1f)).WithChildren(child).Spawn();
        new Node { Position = new Vector2(2f, 0f) }.With(new CircleCollider(0.5f)).Spawn();
        Assert.Equal("", Contacts());

        child.SetScale(4f);
        Assert.Equal("enter", Contacts());
        child.Hide();
        Assert.Equal("exit", Contacts());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(500f)]
    public void ALargeTriggerReportsEachOverlapOnceInsideAndBeyondTheGrid(float x)
    {
        // The circle lies wholly inside the box, so no outlines cross. A pair that spans much of
        // the grid must still yield one enter and then one stay.
        var area = new BoxCollider(17f, 30f) { IsTrigger = true };
        new Node { Position = new Vector2(x, 0f) }.With(area, new Probe(calls)).Spawn();
        new Node { Position = new Vector2(x + 2f, 2f) }.With(new CircleCollider(3f)).Spawn();
        Assert.Equal("enter stay", Contacts(steps: 2));
    }

    [Fact]
    public void AWallStopsAWalkerUntilTheirLayersAreSeparated()
    {
        // The wall's near face is at 2.5, so a walker of radius 0.5 stops at 2. It asks for 0.05
        // in each of 50 steps a second, about 5 units in two seconds, so without the wall it would
        // pass well beyond.
        new Node { Position = new Vector2(3f, 0f), Layer = 1 }.With(new BoxCollider(1f, 9f)).Spawn();
        var walker = Ball("", Vector2.Zero, trigger: false);
        var body = walker.Node.Get<Body>();
        walker.On["step"] = () => body.MoveTo(walker.Node.Position + new Vector2(0.05f, 0f));
        Host.Wait(2f);
        Assert.Equal(2f, walker.Node.Position.X, 0.05f);
        Assert.Equal(2.5f, walker.LastHit.Point.X, 0.05f);
        Assert.Equal(-Vector2.UnitX, walker.LastHit.Normal);
        // Pressing against the wall for many steps must remain one contact, not a series of new
        // ones.
        Assert.Single(calls, "enter");

        Physics.SetCollides(0, 1, false);
        Host.Wait(2f);
        Assert.True(walker.Node.Position.X > 6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastMoveRequestWinsInTheNextStepHoweverFarUnlessATeleportFollows(bool trigger)
    {
        var body = Ball("", Vector2.Zero, trigger).Node.Get<Body>();
        // A request waits for the next physics step and a later one replaces it, so the position
        // is still zero right after both calls.
        body.MoveTo(Vector2.One);
        body.MoveTo(Far);
        Assert.Equal(Vector2.Zero, body.Node.Position);
        Contacts(steps: 1);
        Assert.Equal(Far.X, body.Node.Position.X, 0.001f);

        body.MoveTo(Far + Vector2.UnitX);
        // Setting the position drops the pending request. Were it kept, the body would end at 21
        // instead of -20.
        body.Node.Position = -Far;
        Contacts(steps: 3);
        Assert.Equal(-Far.X, body.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnImpulseMovesABodyByItsMassUntilItIsSwitchedOffOrHidden(bool trigger)
    {
        var body = Ball("", Vector2.Zero, trigger).Node.Get<Body>();
        body.Mass = 2f;
        // An impulse of 6 on a mass of 2 gives a speed of 3, so the first second covers 3 units.
        // Switching off halts the body but keeps its speed, so the third second adds 3 more.
        // Hiding clears the speed and the last second adds nothing, which leaves 6.
        body.AddImpulse(new Vector2(6f, 0f));
        Host.Wait(1f);
        body.Simulated = false;
        Host.Wait(1f);
        body.Simulated = true;
        Host.Wait(1f);
        body.Node.Hide();
        body.Node.Show();
        Host.Wait(1f);
        Assert.Equal(6f, body.Node.Position.X, 0.01f);
    }

    /// <summary>
    /// The probe joins after spawning and writes into the shared list, where the name, given with
    /// its dot, tells the balls apart.
    /// </summary>
    private Probe Ball(
        string name,
        Vector2 at,
        bool trigger = true,
        BodyKind kind = BodyKind.Dynamic,
        int layer = 0,
        int priority = 0) =>
        new Node { Position = at, Layer = layer }
            .With(
                new Body { Kind = kind },
                new CircleCollider(0.5f) { IsTrigger = trigger, ContactPriority = priority })
            .Spawn()
            .Add(new Probe(calls, name));

    /// <summary>The contact calls of the next physics steps.</summary>
    private string Contacts(int steps = 1)
    {
        // Frames and physics steps run at different rates, so a clock probe with its own list
        // counts the steps. Clearing the shared list drops setup calls and earlier steps, and
        // hiding the clock ends its count.
        List<string> ticks = [];
        var clock = new Node().Spawn().Add(new Probe(ticks));
        calls.Clear();
        Host.WaitUntil(() => ticks.Count(tick => tick == "step") == steps);
        clock.Node.Hide();
        // The text after the last dot is the hook name, which also works for probes without a
        // prefix.
        return string.Join(' ', calls.Where(call => call.Split('.')[^1] is "enter" or "stay" or "exit"));
    }
}
