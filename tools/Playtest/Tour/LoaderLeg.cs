/*
 * Pictures the loading screen: the rig starts without waiting until it is ready, and eight steps
 * later Walk stops.
 */
namespace Ringhold.Playtest;

internal sealed class LoaderLeg : TourLeg
{
    public override bool Settles => false;

    public override RigOptions Configure(RigOptions options) => options with { WaitUntilReady = false };

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Step(8);
        yield return "Loader";
    }
}
