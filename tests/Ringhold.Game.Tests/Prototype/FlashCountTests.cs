/*
 * Checks that the flash count is stored across restarts and reaches the prototype: two starts of
 * the tutorial battle store 6, and starting a prototype game brings the shown count to 9.
 */
namespace Ringhold.Game.Tests;

public sealed class FlashCountTests() : GameTest(new RigOptions { Tutorials = true })
{
    [Fact]
    public void EachStartOfTheFirstBattleAddsThreeFlashesThatThePrototypeShows()
    {
        Rig.WaitUntil(() => Bot.TutorialStep is not null);
        Assert.Equal(3, Preferences.GetInt("flash"));

        Rig.Restart();
        Rig.WaitUntil(() => Bot.TutorialStep is not null);
        Assert.Equal(6, Preferences.GetInt("flash"));

        World.Current.Scenes.Load(PrototypeScene.Name);
        Rig.Step(2);
        Rig.Tap("Play");
        Assert.True(Rig.Sees("9/100"));
    }
}
