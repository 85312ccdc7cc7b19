/*
 * Opens a list's screen, and its tab where one can be tapped, then moves the clock to three
 * seconds before the list's period ends and reads the display that is active.
 */
using System.Globalization;

namespace Ringhold.Game.Tests;

public sealed class ClockTests : GameTest
{
    [Theory]
    [InlineData("Missions", "Daily", "2030-01-09 23:59:57Z", "Refresh Time :  23h:59m")]
    [InlineData("Missions", "Weekly", "2030-01-12 23:59:57Z", "Refresh Time :  6 days")]
    [InlineData("Training Tab", "Training Tab", "2030-01-12 23:59:57Z", "Resets in 6 days")]
    public void AListsClockGoesOnIntoTheNextPeriodWhenTheListStartsOver(
        string screen, string tab, string lastSeconds, string next)
    {
        Rig.Tap(screen);
        if (Rig.CanTap(tab))
        {
            Rig.Tap(tab);
        }

        var clock = Search.All<TickingDisplay>().Single(display => display.Node.ActiveInScene);
        Rig.Clock.Now = DateTimeOffset.Parse(lastSeconds, CultureInfo.InvariantCulture);
        // Six seconds pass midnight by three, so the daily clock has 23:59:57 left and shows
        // 23h:59m.
        Rig.Wait(6f);

        Assert.Equal((next, false), (clock.timeText.Text, clock.stopUpdating));
    }
}
