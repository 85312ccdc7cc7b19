using Ringhold.Desktop;

namespace Ringhold.Playtest;

/// <summary>The game's window, drawing every frame of a benchmark as fast as it can.</summary>
internal sealed class BenchWindow(World world, FrameMeter meter) : GameView(waitForDisplay: false)
{
    // The buffers are swapped inside the measurement, since that is where a driver does most of its work.
    protected override void EndDraw()
    {
        meter.Measure(() =>
        {
            Show(world);
            base.EndDraw();
        });
        if (meter.IsDone)
        {
            Exit();
        }
    }
}
