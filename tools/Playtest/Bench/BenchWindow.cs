using Ringhold.Desktop;

namespace Ringhold.Playtest;

/// <summary>The game's window, drawing every frame of a benchmark as fast as it can.</summary>
internal sealed class BenchWindow(World world, FrameMeter meter) : GameView(waitForDisplay: false, Height)
{
    /// <summary>What the window has on a display of 1080 lines, so that figures compare between machines.</summary>
    private const int Height = 944;

    // The buffers are swapped inside the measurement, since that is where a driver does most of its work.
    protected override void EndDraw()
    {
        meter.Measure(() =>
        {
            Show(world);
            base.EndDraw();
            FinishDrawing();
        });
        if (meter.IsDone)
        {
            Exit();
        }
    }
}
