/*
 * Runs a frame in a fixed order: scenes, input, first-frame hooks, due physics steps, updates,
 * routines and tweens, late hooks, then removals, layout and saving. StartRunning and StopRunning
 * keep the hook lists that Tick walks. The frame and step counters are the only clock, and
 * InFixedStep chooses which of them Now reads.
 */
namespace Ringhold.Engine;

public sealed partial class World
{
    // Frames and steps are counted in ticks of 1/300 s, so that they never drift apart.
    private const int TicksPerSecond = 300;
    private const int TicksPerFrame = 5;
    private const int TicksPerStep = 6;

    private readonly HookList fixedSteps = new(Hook.FixedStep);
    private readonly HookList updates = new(Hook.Update);
    private readonly HookList animations = new(Hook.Animate);
    private readonly HookList lateUpdates = new(Hook.LateUpdate);
    private readonly HookList viewChecks = new(Hook.ViewCheck);
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Action> removals = [];
    private long steps;

    /// <summary>Raised first in every frame: the place where a host delivers service replies.</summary>
    public Signal FrameStarted { get; } = new();

    internal long Frame { get; private set; }

    internal bool InFixedStep { get; private set; }

    /// <summary>
    /// Inside a step this may lie behind the frame's time: in frame 2, step 1 reads 6/300 = 0.02 s,
    /// while the frame reads 10/300 = 0.033 s.
    /// </summary>
    internal double Now => (InFixedStep ? steps * TicksPerStep : Frame * TicksPerFrame) / (double)TicksPerSecond;

    /// <summary>Advances the world by one frame of 1/60 s.</summary>
    public void Tick(PointerState pointer = default)
    {
        Frame++;
        Scenes.Advance();
        FrameStarted.Raise();
        Pointer.BeginFrame(pointer);
        interfaceInput.Deliver();
        RunFirstFrameHooks();
        // Runs each step whose end the frame has reached. Frame 1 has 5 ticks and runs none;
        // frames 2 to 6 run one each, the last at 30 = 30; frame 7 again runs none. That makes 50
        // steps in 60 frames.
        while ((steps + 1) * TicksPerStep <= Frame * TicksPerFrame)
        {
            RunFixedStep();
        }

        updates.Run();
        Routines.Resume(RoutinePhase.Timed);
        Tweens.Advance();
        animations.Run();
        lateUpdates.Run();
        viewChecks.Run();
        Routines.Resume(RoutinePhase.EndOfFrame);
        RunRemovals();
        Interface.LayOut();
        Preferences.SaveIfDue(Frame);
    }

    internal void StartRunning(Component component)
    {
        fixedSteps.Add(component);
        updates.Add(component);
        animations.Add(component);
        lateUpdates.Add(component);
        viewChecks.Add(component);
        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Add(component);
        }
    }

    internal void StopRunning(Component component)
    {
        fixedSteps.Remove(component);
        updates.Remove(component);
        animations.Remove(component);
        lateUpdates.Remove(component);
        viewChecks.Remove(component);
    }

    internal void RemoveAtFrameEnd(Action removal) => removals.Add(removal);

    private void RunFixedStep()
    {
        // Counted before the flag is set, so hooks, physics and routines see the time at which
        // this step ends.
        steps++;
        InFixedStep = true;
        Pointer.BeginStep();
        fixedSteps.Run();
        Physics.Step();
        Routines.Resume(RoutinePhase.FixedStep);
        InFixedStep = false;
    }

    private void RunFirstFrameHooks()
    {
        // The list may grow while it is walked: what a first-frame hook activates starts in the same frame.
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            awaitingFirstFrame[i].RunFirstFrame();
        }

        awaitingFirstFrame.Clear();
    }

    /// <summary>
    /// Runs after the frame's hooks and routines, so what they queue stays until they are done. The
    /// index loop also runs removals queued by a removal, where a foreach would throw.
    /// </summary>
    private void RunRemovals()
    {
        for (var i = 0; i < removals.Count; i++)
        {
            removals[i]();
        }

        removals.Clear();
    }
}
