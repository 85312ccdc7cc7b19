/*
 * Both tests start on the test screen scene, one checking how a ping request is answered and the
 * other where its Success button leads.
 */
namespace Ringhold.Game.Tests;

public sealed class TemplateLayerTests() : GameTest(new RigOptions { FirstScene = TestScreenScene.Name })
{
    [Theory]
    [InlineData(80, false, true)]
    [InlineData(150, false, false)]
    [InlineData(0, true, false)]
    public void APingIsAnsweredOnceAndIsGoodOnlyIfQuick(int milliseconds, bool offline, bool good)
    {
        var faults = Rig.Session.Services.Faults;
        (faults.PingMilliseconds, faults.Offline) = (milliseconds, offline);
        List<bool> answers = [];
        CheckInternetPing_GP.instance.CheckInternetConnection((ok, _) => answers.Add(ok));
        // This second request comes before any time has passed. Both callbacks write to the same
        // list, so a second answer would show up as an extra entry.
        CheckInternetPing_GP.instance.CheckInternetConnection((ok, _) => answers.Add(ok));
        Rig.Wait(1.2f);
        Assert.Equal([good], answers);
    }

    [Fact]
    public void SuccessLeadsToTheMainMenuUnlessTheTesterGoesBack()
    {
        Rig.Tap("Success");
        Rig.Tap("Back");
        // The wait gives a move to the main menu time to happen, so only the Back tap can explain
        // its absence.
        Rig.Wait(6f);
        Assert.Equal([TestScreenScene.Name], ScreenName.Open().Select(screen => screen.Name));

        Rig.Tap("Success");
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));
        Assert.Single(Search.All<Data_GP>());
    }
}
