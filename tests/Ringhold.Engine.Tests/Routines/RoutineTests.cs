/*
 * Checks how long routines wait and what ends them, using one spawned probe as their owner and a
 * counter that a looping routine raises each time it runs.
 */
namespace Ringhold.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly Probe owner = new([]);
    private int beats;

    public RoutineTests() => new Node().With(owner).Spawn();

    /// <summary>
    /// Seconds become frames at 60 a second, rounded up: 0.11 is 6.6 frames and waits 7. Float
    /// error must not add a frame, as 0.1 stays 6, and zero still waits one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.7f, 42)]
    [InlineData(0.11f, 7)]
    [InlineData(300f, 18000)]
    public void AWaitLastsWholeFramesAndAtLeastOne(float seconds, int frames)
    {
        var ended = 0L;
        owner.After(seconds, () => ended = Time.Frame);
        Host.Step(frames + 1);
        Assert.Equal(frames, ended);
    }

    [Fact]
    public void DisablingLeavesARoutineRunningAndHidingEndsItForGood()
    {
        // The routine runs to its first wait at once, so two more frames make three beats.
        var routine = owner.StartRoutine(Beat());
        owner.Enabled = false;
        Host.Step(2);
        Assert.Equal(3, beats);

        owner.Node.Hide();
        // Starting on a hidden node does not run the body at all, so the count stays at 3.
        Assert.False(owner.StartRoutine(Beat()).IsRunning);
        owner.Node.Show();
        Host.Step(2);
        Assert.Equal((3, false), (beats, routine.IsRunning));
    }

    [Fact]
    public void ARoutineThatHidesItsNodeFinishesTheRunningStepOnly()
    {
        // The hide happens inside the first run, which still reaches its count. Showing the node
        // does not bring the routine back.
        owner.StartRoutine(Beat(owner.Node.Hide));
        owner.Node.Show();
        Host.Step(3);
        Assert.Equal(1, beats);
    }

    private IEnumerator<Wait> Beat(Action? before = null)
    {
        while (true)
        {
            before?.Invoke();
            beats++;
            yield return Wait.Frame;
        }
    }
}
