using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

public sealed class PassTests : GameTest
{
    [Fact]
    public void NoGemsComeBeforeTheCooldownsAreReadAndTheDaysGemsComeOnce()
    {
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "GetPlayerData", Parameter: { } keys }
                && keys.Contains(CooldownManager.CooldownDurationsKey)),
        };
        Rig.Restart();
        var gems = Rig.Fetch(GM);

        Rig.Tap("Passes");
        Rig.Wait(1f);
        Assert.Null(Rig.OpenRewards);
        Assert.False(Rig.CanTap("Monthly Pass/Claim"));
        Rig.Tap("Passes/Close");
        Rig.Faults().Clear();
        Rig.Options = Rig.Options with { Prepare = null };
        Rig.Wait(1.5f);

        for (var opening = 1; opening <= 2; opening++)
        {
            Rig.Tap("Passes");
            if (opening == 1)
            {
                Rig.CloseRewards();
            }

            Rig.Wait(1f);
            Assert.Null(Rig.OpenRewards);
            Rig.Tap("Passes/Close");
            Rig.Restart();
            Assert.True(CooldownManager.IsLoaded);
            Assert.Equal(gems + 20 + 40, Rig.Fetch(GM));
        }
    }
}
