namespace Ringhold.Playtest;

/// <summary>The training tab, the wait for its first wave, and the dialog that tunes the spin.</summary>
internal sealed class TrainingLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { Profile = StartingProfile.Par(4) };

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Training Tab");
        rig.Tap("Stage 3");
        yield return "Training";
        rig.Tap("Train");

        // The perks of the tech tree may hand out a card before the first wave.
        rig.Wait(3f);
        while (rig.CanTap("Take"))
        {
            rig.Tap("Take");
            rig.Wait(0.4f);
        }

        rig.Tap("Start Wave");
        rig.Tap("Pause");
        rig.Tap("Paused/Spin Feel");
        yield return "Spin Feel";
    }
}
