/*
 * Compares each mouse state with the one before it to make a touch per frame, and queues presses
 * and releases for the fixed steps, which need not match the frames. BeginFrame stores the state
 * and fills the queue. BeginStep then takes one queued edge or, if there is none, reports the
 * finger from the stored state.
 */
namespace Ringhold.Engine;

internal readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>Turns the host's mouse states into touches, one series for frames and one for fixed steps.</summary>
internal sealed class PointerTracker
{
    private readonly Queue<Touch> edgesForSteps = new();
    private PointerState last;

    public Touch Frame { get; private set; }

    public Touch Step { get; private set; }

    public float Scroll => last.Scroll;

    public void BeginFrame(PointerState state)
    {
        var delta = last.IsDown ? state.Position - last.Position : Vector2.Zero;
        var phase = (last.IsDown, state.IsDown) switch
        {
            (false, true) => TouchPhase.Began,
            (true, false) => TouchPhase.Ended,
            (true, true) => HeldPhase(delta),
            _ => TouchPhase.None,
        };
        last = state;
        Frame = new Touch(phase, state.Position, delta);
        if (phase is TouchPhase.Began or TouchPhase.Ended)
        {
            edgesForSteps.Enqueue(Frame);
        }
    }

    public void BeginStep()
    {
        var delta = last.Position - Step.Position;
        // One edge per step: if a press and a release both came since the last step, this step
        // reports Began and the next one Ended.
        if (edgesForSteps.TryDequeue(out var edge))
        {
            Step = edge with { Delta = edge.Phase == TouchPhase.Ended ? edge.Position - Step.Position : Vector2.Zero };
        }
        else
        {
            Step = last.IsDown ? new Touch(HeldPhase(delta), last.Position, delta) : Frame with { Phase = default };
        }
    }

    private static TouchPhase HeldPhase(Vector2 delta) =>
        delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
}
