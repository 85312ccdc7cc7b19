/*
 * Runs the tour: picks legs by name, walks each in a rig of its own, photographs every stop and
 * prints the names of the stops reached.
 */
namespace Ringhold.Playtest;

internal sealed class TourCommand : PlaytestCommand
{
    /// <summary>Seconds for a screen to finish easing in.</summary>
    private const float SettleTime = 0.6f;

    private readonly Argument<string[]> only = new("LEG") { Description = "Parts of the names of the legs to walk." };

    public TourCommand()
        : base("tour", "Opens every screen and pop-up.") => Arguments.Add(only);

    protected override void Execute(ParseResult given)
    {
        var wanted = given.GetValue(only) is [_, ..] named ? named : [""];
        List<string> screens = [];
        foreach (var leg in TourLeg.All())
        {
            var name = leg.GetType().Name;
            // Any part of a type name will do, in any case: "shop" picks ShopLeg.
            if (wanted.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            {
                Attempt(name, () => Walk(leg, screens));
            }
        }

        Print(new { screens });
    }

    /// <summary>
    /// The leg stands still at its yield while the picture is taken, and taps on only when the loop
    /// asks for the next stop.
    /// </summary>
    private void Walk(TourLeg leg, List<string> screens)
    {
        using var rig = new Rig(leg.Configure(RigOptions));
        try
        {
            foreach (var stop in leg.Walk(rig))
            {
                rig.Wait(leg.Settles ? SettleTime : 0f);
                Shot(rig, stop);
                screens.Add(stop);
            }
        }
        catch (StuckException)
        {
            // Taken before the exception leaves the method, because the rig is disposed on the way
            // out.
            Shot(rig, $"stuck-{leg.GetType().Name}");
            throw;
        }
    }
}
