/*
 * Starts the game in the test scene and opens its panels in turn, going back after each so that
 * the next button can be tapped.
 */
namespace Ringhold.Playtest;

internal sealed class TestScreenLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { FirstScene = TestScreenScene.Name };

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Ping");
        yield return TestScreenScene.Name;
        foreach (var panel in (string[])["Pause", "Game over", "Success"])
        {
            rig.Tap(panel);
            // The stop is named after the last screen in the open list, not after the button.
            yield return ScreenName.Open()[^1].Name;
            rig.Tap("Back");
        }
    }
}
