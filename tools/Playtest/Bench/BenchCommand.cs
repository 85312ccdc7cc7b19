/*
 * Runs one of three benchmarks and prints its figures. With --crowd the physics engine is timed by
 * itself, without a rig. Otherwise a rig carries either a Siege or a GridScroll scene, and one
 * FrameMeter plays and times it frame by frame, driven by a BenchWindow where there is a display
 * and by a plain loop where there is none. The figures are read from the meter once it is done.
 */
using System.Diagnostics;
using Ringhold.Desktop;

namespace Ringhold.Playtest;

internal sealed class BenchCommand : PlaytestCommand
{
    private readonly Option<int> enemies = new("--enemies") { DefaultValueFactory = _ => 600 };
    private readonly Option<int?> pieces = new("--pieces")
    {
        Description = "Scrolls an inventory of that many pieces instead.",
        HelpName = "N",
    };

    private readonly Option<bool> crowd = new("--crowd")
    {
        Description = "Times the engine alone: that many walkers with triggers and half as many bullets.",
    };

    private readonly Option<int> seconds = new("--seconds")
    {
        Description = "Game time to measure, after the crowd has gathered.",
        DefaultValueFactory = _ => 20,
    };

    public BenchCommand()
        : base("bench", "Times a run that is held at a number of living enemies. Draw times need a display.")
    {
        Options.Add(enemies);
        Options.Add(pieces);
        Options.Add(seconds);
        Options.Add(crowd);
    }

    protected override void Execute(ParseResult given)
    {
        if (given.GetValue(crowd))
        {
            // Zero or negative seconds still give one second of frames, since Crowd divides by the
            // frame count and reads the middle frame.
            Crowded(given.GetValue(enemies), (int)(Math.Max(1, given.GetValue(seconds)) / Time.FrameDelta));
            return;
        }

        WarmUp.Start();
        var owned = given.GetValue(pieces);
        var profile = owned is null ? Siege.Defender : GridScroll.Owning(owned.Value);
        // The profile has to go in with the options, because the scene's constructor already plays
        // on the rig to reach the run or the gear page.
        using var rig = new Rig(RigOptions with { Profile = profile });
        IBenchScene scene = owned is null ? new Siege(rig, given.GetValue(enemies)) : new GridScroll(rig);
        var meter = new FrameMeter(rig.World, scene, (int)(Math.Max(1, given.GetValue(seconds)) / Time.FrameDelta));
        try
        {
            using var window = GameView.Open(() => new BenchWindow(rig.World, meter));
            window.Run();
        }
        catch (NoDisplayException)
        {
            // Each call adds one frame, warm-up included, until the meter has enough.
            while (!meter.IsDone)
            {
                meter.Measure(draw: null);
            }
        }

        Shot(rig, "bench");
        // Percentile drops nulls, so without a window drawMsP50 is null, and so is frameMsP99,
        // whose sum then has a null term. The kills are read once at the end, so the meter's cut
        // of the warm-up frames does not apply to them.
        Print(new
        {
            enemies = meter.Percentile(50, frame => frame.Enemies),
            kills = GameManager.Instance.CurrentKilled,
            bullets = meter.Percentile(50, frame => frame.Bullets),
            updateMsP50 = meter.Percentile(50, frame => frame.UpdateMs),
            updateMsP99 = meter.Percentile(99, frame => frame.UpdateMs),
            physicsMsP50 = meter.Percentile(50, frame => frame.PhysicsMs),
            drawMsP50 = meter.Percentile(50, frame => frame.DrawMs),
            frameMsP99 = meter.Percentile(99, frame => frame.UpdateMs + frame.DrawMs),
            allocBytesPerFrame = meter.AllocatedPerFrame,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    private void Crowded(int walkers, int frames)
    {
        // The bare pass has neither triggers nor bullets and is the divisor of the ratio: 2 ms
        // bare and 3 ms full give 1.5.
        var bare = Crowd.Measure(walkers, 0, bare: true, frames);
        var full = Crowd.Measure(walkers, walkers / 2, bare: false, frames);
        Print(new
        {
            walkers,
            bullets = walkers / 2,
            bareFrameMsP50 = bare.FrameMsP50,
            frameMsP50 = full.FrameMsP50,
            ratio = Math.Round(full.FrameMsP50 / bare.FrameMsP50, 2),
            contactCallsPerStep = full.ContactsPerStep,
            allocBytesPerFrame = full.AllocBytesPerFrame,
        });
    }
}
