/*
 * Checks the order in which nodes, components, routines, scenes and signals get their turns. Most
 * tests let probes and callbacks write words into one shared list, step the host and compare the
 * words as a single string. Actions inside hooks show, hide or throw in the middle of a phase,
 * which is where the order matters most.
 */
namespace Ringhold.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Host.Step();
        var probe = new Probe(calls);
        var animator = new Animator(new AnimationState("idle", 1f, _ => calls.Add("animator")));
        var node = new Node().With(probe, animator, new CircleCollider(1f) { IsTrigger = true }).Spawn();
        new Node().With(new CircleCollider(1f)).Spawn();
        Host.World.FrameStarted.Add(() => calls.Add("replies"));
        // Each routine runs to its wait at once and writes its word when that wait ends, which
        // marks where the frame resumes it.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Note(Wait.Frame, "timed"));
        probe.StartRoutine(Note(Wait.FixedStep, "stepped"));
        Tween.Run(node, 1f, _ => calls.Add("tween"));
        // Destroying takes effect at the end of the frame, so the node still gets every phase of
        // it. Clearing afterwards removes the words from creation and activation.
        node.Destroy();
        calls.Clear();

        Host.Step();

        Assert.Equal(
            "replies first step enter stepped update timed tween animator late end deactivate destroy", Taken());
    }

    [Fact]
    public void AMinuteHasExactlyItsFramesAndSteps()
    {
        new Node().With(new Probe(calls)).Spawn();
        Host.Wait(60f);
        // At 60 frames and 50 physics steps a second the counts must be exact, so no rounding may
        // build up over the minute.
        Assert.Equal((3600, 3000), (calls.Count(call => call == "update"), calls.Count(call => call == "step")));
    }

    [Fact]
    public void EverythingIsCreatedBeforeAnythingIsActivated()
    {
        var hidden = new Node { Active = false }.With(new Probe(calls, "b."));
        // Node b is shown while the tree is still being created, yet its activation waits until c
        // exists too. Node c stays hidden and so is created but not activated.
        var first = new Probe(calls, "a.") { On = { ["create"] = hidden.Show } };
        var asleep = new Node { Active = false }.With(new Probe(calls, "c."));
        new Node().With(first).WithChildren(hidden, asleep).Spawn();
        Assert.Equal("a.create b.create c.create a.activate b.activate", Taken());
    }

    [Fact]
    public void HooksNestAndTheFirstFrameWaitsForAnActivationThatLasts()
    {
        var probe = new Probe(calls, "a.");
        var node = new Node { Active = false }.With(probe, new Probe(calls, "b.")).Spawn();
        // Hiding from within a's activation deactivates a at once. Component b hears neither call,
        // and no first frame follows in the next step.
        probe.On["activate"] = node.Hide;
        calls.Clear();
        node.Show();
        Host.Step();
        Assert.Equal("a.activate a.deactivate", Taken());

        probe.On.Clear();
        for (var life = 0; life < 2; life++)
        {
            node.Show();
            Host.Step(2);
            node.Hide();
        }

        // The first frame comes once for the component, not once per life. Two lives of two frames
        // give b four updates.
        Assert.Single(calls, "a.first");
        Assert.Equal(4, calls.Count(call => call == "b.update"));
    }

    [Fact]
    public void WhatIsHiddenDuringTheUpdatesMissesItsTurnAndTheRestKeepTheirs()
    {
        Probe[] probes = [.. "abc".Select(name => new Node().Spawn().Add(new Probe(calls, $"{name}.")))];
        // The second node is hidden before its turn in the same frame, and the third must not be
        // skipped as a result.
        probes[0].On["update"] = probes[1].Node.Hide;
        Host.Step(2);
        Assert.Equal(["a.update", "c.update", "a.update", "c.update"], calls.Where(call => call.EndsWith("update")));
    }

    [Fact]
    public void LoadingASceneDestroysAllButTheKeptRoots()
    {
        new Node("kept") { KeepAcrossScenes = true }.Spawn();
        new Node("old").WithChildren(new Node { Active = false }.With(new Probe(calls))).Spawn();
        Host.World.Scenes.Register("next", scene => scene.Add(new Node("new") { Active = false }));
        Host.World.Scenes.Load("next");
        Host.Step();

        // The probe's node was inactive throughout, so it is destroyed without a deactivate call.
        Assert.Equal("create destroy", Taken());
        Assert.Equal(["kept", "new"], Host.World.Roots.Select(root => root.Name));
        Assert.NotNull(Search.ByName("new", includeHidden: true));
        Assert.Null(Search.ByName("new"));
    }

    [Fact]
    public void AnExceptionFailsTheTestButNotTheFrame()
    {
        new Node().With(new Probe(calls) { On = { ["update"] = () => throw new TimeoutException() } }).Spawn();
        Assert.Throws<TimeoutException>(() => Host.Step());
        // The late phase ran after the throwing update, so the exception surfaces from Step once
        // the frame has gone on.
        Assert.Equal("late", calls[^1]);
    }

    [Fact]
    public void ASignalMayBeChangedWhileItRunsAndKeepsItsBoundListeners()
    {
        var signal = new Signal();
        // Clearing during the first raise does not cut that raise short, so "added" is still
        // heard. Bound listeners run ahead of added ones and survive the clear, so the second
        // raise gives "bound" alone.
        signal.Add(signal.Clear);
        signal.Add(() => calls.Add("added"));
        signal.Bind(() => calls.Add("bound"));
        signal.Raise();
        signal.Raise();
        Assert.Equal("bound added bound", Taken());
    }

    private IEnumerator<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    /// <summary>
    /// Empties the list as it reads it, so a later check sees new calls only.
    /// </summary>
    private string Taken()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }
}
