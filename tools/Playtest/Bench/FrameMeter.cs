using System.Diagnostics;

namespace Ringhold.Playtest;

/// <param name="PhysicsMs">The last step's solving and search for overlaps, without the calls to the game.</param>
/// <param name="DrawMs">Null without a window.</param>
internal readonly record struct FrameCost(
    double UpdateMs, double PhysicsMs, double? DrawMs, long Allocated, int Enemies, int Bullets);

/// <summary>
/// Times the game's frames one by one, leaving out the work of keeping the scene up. The update includes the physics
/// step and the mixing of the frame's sound.
/// </summary>
internal sealed class FrameMeter(World world, IBenchScene scene, int frames)
{
    private readonly short[] sound = new short[(int)(AudioMixer.SampleRate * Time.FrameDelta)];
    private readonly List<FrameCost> costs = [];

    public bool IsDone => costs.Count >= scene.WarmUpFrames + frames;

    public long AllocatedPerFrame => (long)Measured.Average(frame => frame.Allocated);

    private IEnumerable<FrameCost> Measured => costs.Skip(scene.WarmUpFrames);

    public void Measure(Action? draw)
    {
        scene.Maintain();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var update = Milliseconds(Step);
        double? drawing = draw is null ? null : Milliseconds(draw);
        costs.Add(new FrameCost(
            update,
            Physics.LastStep.TotalMilliseconds,
            drawing,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            EnemyManager.instances.Count,
            scene.Bullets));
    }

    /// <summary>Null for something that was not measured.</summary>
    public double? Percentile(int percent, Func<FrameCost, double?> figure)
    {
        var sorted = Measured.Select(figure).OfType<double>().Order().ToList();
        return sorted.Count == 0 ? null : Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Step()
    {
        scene.Step();
        world.Mixer.Pull(sound);
    }
}
