/*
 * Checks what changes over time on a node: eases, tweens, animators, path followers, feedbacks and
 * particles. The tests share one spawned node, attach the component under test and advance the
 * host by frames or seconds. Several of them hide and show the node again, because a hidden node
 * ends one life and a shown one begins the next, and each component has its own rule for what
 * survives that.
 */
namespace Ringhold.Engine.Tests;

public sealed class MotionTests : WorldTest
{
    private readonly Node node = new();

    public MotionTests() => node.Spawn();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // Sampling at 0.999 instead of 1 catches an ease that is far from its end until the
            // last moment and then jumps.
            Assert.Equal(0f, ease.At(0f), 0.001f);
            Assert.Equal(1f, ease.At(0.999f), 0.01f);
        });
    }

    [Fact]
    public void ATweenOutlivesHidingEndsExactlyAndCallsBackOnce()
    {
        var ends = 0;
        // Half a second of delay and half a second of motion make 60 frames, so the end must come
        // on frame 60 and not on 59, although the node is hidden. Completing the ended tween must
        // not call back again.
        var tween = node.MoveTo(Vector2.One, 0.5f).Delay(0.5f).Then(() => ends++);
        node.Hide();
        Host.Step(59);
        Assert.Equal(0, ends);
        Host.Step();
        tween.Complete();
        Assert.Equal((1, Vector2.One), (ends, node.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedOrOrphanedTweenCallsNothing(bool destroy)
    {
        node.ScaleTo(3f, 1f).Eased(Ease.Linear).Then(() => Assert.Fail("It ended."));
        Host.Wait(0.5f);
        (destroy ? node.Destroy : (Action)node.StopTweens)();
        Host.Wait(1f);
        // Halfway from scale 1 to 3 is 2. Had the tween gone on for the second wait, it would have
        // reached 3 and failed in its callback.
        Assert.Equal(2f, node.LocalScale.X, 0.05f);
    }

    [Theory]
    [InlineData(0f, 1f, 4)]
    [InlineData(0.02f, 1f, 4)]
    [InlineData(Time.FrameDelta * 2f, 1f, 4)]
    [InlineData(0.02f, 0f, 0)]
    public void AnAnimationEventFiresOnceInEveryPass(float at, float speed, int expected)
    {
        var calls = 0;
        // A pass lasts two frames, so eight frames make four passes. The events sit at the very
        // start, between two frames and at the very end, where one could be missed or counted
        // twice on looping. At speed 0 no time passes and even an event at 0 stays silent.
        var state = new AnimationState("walk", Time.FrameDelta * 2f, _ => { }) { Loops = true }.At(at, () => calls++);
        node.Add(new Animator(state) { Speed = speed });
        Host.Step(8);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AnAnimatorFollowsParametersAndStartsEachLifeAfresh()
    {
        var animator = node.Add(new Animator(
            new AnimationState("idle", 1f, _ => { }) { Loops = true },
            new AnimationState("attack", 0.5f, _ => { }) { Next = "rest" },
            new AnimationState("rest", 1f, _ => { })));
        animator.Transition("idle", "attack", a => a.GetBool("angry")).SetBool("angry", true);
        Host.Step();
        Assert.Equal("attack", animator.State);
        Host.Wait(3f);
        Assert.Equal("rest", animator.State);

        // One step was enough to go from idle to attack while "angry" was set. Finding idle after
        // one step of the new life therefore shows that the parameter was cleared along with the
        // state.
        node.Hide();
        node.Show();
        Host.Step();
        Assert.Equal("idle", animator.State);
    }

    [Theory]
    [InlineData(false, PathDirection.Forward, "12012")]
    [InlineData(false, PathDirection.Reverse, "10210")]
    [InlineData(true, PathDirection.Forward, "12101")]
    public void AFollowerVisitsItsWaypointsInOrder(bool pingPong, PathDirection direction, string expected)
    {
        var visited = "";
        var path = new WaypointPath([Vector2.Zero, Vector2.UnitX, Vector2.UnitY], pingPong);
        // The starting waypoint counts as the first visit, so each expected string begins with 1.
        // Ping-pong turns back at the last waypoint, giving 1, 2, 1, 0, 1 instead of wrapping from
        // 2 to 0.
        var follower = node.Add(new PathFollower { Path = path, StartIndex = 1, StartDirection = direction });
        follower.CheckpointReached.Add(() => visited += follower.CurrentIndex);
        Host.WaitUntil(() => visited.Length == expected.Length);
        Assert.Equal(expected, visited);
    }

    [Fact]
    public void AFeedbackLeavesNothingBehindWhenItsNodeIsHidden()
    {
        var picture = node.Add(new SpriteRenderer());
        node.Add(new FeedbackPlayer(new Blink(picture) { Seconds = 1f }, new Shake(picture, 1f) { Seconds = 1f }))
            .Play();
        // Five frames into effects of one second, both are still under way, so hiding has to undo
        // them.
        Host.Step(5);
        Assert.True(picture.Flash > 0f);
        node.Hide();
        Assert.Equal((0f, Pose.Rest), (picture.Flash, picture.Pose));
    }

    [Fact]
    public void ABurstArrivesOncePerLife()
    {
        var arrivals = 0;
        var burst = node.Add(new Particles([new() { Sprite = Sprite.White, Burst = 5 }]) { Attractor = new Node() });
        burst.Arrived.Add(() => arrivals++);
        Host.Wait(2f);
        node.Hide();
        node.Show();
        Host.Wait(2f);
        // Five particles fly in each burst, yet the signal counts once for the burst, and showing
        // the node again starts another.
        Assert.Equal(2, arrivals);
    }
}
