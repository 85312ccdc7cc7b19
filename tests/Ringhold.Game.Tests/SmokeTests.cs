/*
 * Checks that one rig can be played, drawn and restarted in place: what was saved to preferences
 * outlives Rig.Restart, while static values and listeners set before it do not.
 */
namespace Ringhold.Game.Tests;

public sealed class SmokeTests : GameTest
{
    [Fact]
    public void TheGameStartsDrawsAndStartsAgainOnItsProfile()
    {
        Rig.Wait(3f);
        Screenshot.Paint(Rig.Draw()).Dispose();
        Preferences.SetInt("kept", 7);

        Rig.Restart();
        Rig.Wait(1f);

        Assert.Equal(GameplayScene.Name, Rig.World.Scenes.Current);
        Assert.Equal(7, Preferences.GetInt("kept"));
    }

    [Fact]
    public void ARestartForgetsStaticValuesAndListeners()
    {
        var heard = false;
        // The -1 is only a marker that the restart has to replace.
        PlayerStats.RechargeCap = -1;
        PlayerStats.currenciesUpdated.Add(() => heard = true);

        Rig.Restart();
        PlayerStats.currenciesUpdated.Raise();

        Assert.NotEqual(-1, PlayerStats.RechargeCap);
        Assert.False(heard);
    }
}
