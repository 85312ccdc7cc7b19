using System.Diagnostics;

namespace Ringhold.Playtest;

/// <param name="DrawMs">Null without a window.</param>
internal readonly record struct FrameCost(
    double UpdateMs, double PhysicsMs, double? DrawMs, long Allocated, int Enemies, int Bullets);

/// <summary>Times the game's frames one by one, leaving out the work of keeping the siege up.</summary>
internal sealed class FrameMeter(Rig rig, Siege siege, int frames)
{
    /// <summary>Frames for the crowd to reach the ring, and for the code to be compiled at its best.</summary>
    private const int WarmUpFrames = 900;

    private readonly List<FrameCost> costs = [];

    public bool IsDone => costs.Count >= WarmUpFrames + frames;

    public long AllocatedPerFrame => (long)Measured.Average(frame => frame.Allocated);

    private IEnumerable<FrameCost> Measured => costs.Skip(WarmUpFrames);

    public void Measure(Action? draw)
    {
        siege.Maintain();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var update = Milliseconds(Step);
        double? drawing = draw is null ? null : Milliseconds(draw);
        costs.Add(new FrameCost(
            update,
            Physics.LastStep.TotalMilliseconds,
            drawing,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            EnemyManager.instances.Count,
            siege.Bullets));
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

    private void Step() => rig.Step();
}
