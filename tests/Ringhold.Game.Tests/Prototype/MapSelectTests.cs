/*
 * Checks the prototype's map menu: how its pages turn, which maps can be played and how levels
 * unlock one another. The tests use the same drags, wheel turns and taps as a player, wait for the
 * page to settle, then look at the texts and at what can be tapped.
 */
namespace Ringhold.Game.Tests;

public sealed class MapSelectTests() : GameTest(new RigOptions { FirstScene = PrototypeScene.Name })
{
    [Fact]
    public void DragsTheWheelAndTheDotsTurnThePages()
    {
        var middle = Screen.Center;
        // A drag of 120 is too short to turn the page, so the first map stays; the 320 below turns
        // it.
        Rig.Drag(middle, middle - new Vector2(120f, 0f));
        Rig.Wait(1f);
        Assert.True(Rig.Sees("The City is in chaos"));
        Assert.False(Rig.CanTap("Unlock"));

        Rig.Drag(middle, middle - new Vector2(320f, 0f));
        Rig.Wait(1f);
        Assert.True(Rig.Sees("2.Jungle War"));

        Rig.Host.Scroll(middle, -1f);
        Rig.Wait(1f);
        Assert.True(Rig.Sees("3.wild Road"));

        Rig.Tap("Page 6");
        Rig.Wait(2f);
        Assert.True(Rig.Sees("6.container  Soliders"));
        // Page 6 is the last, so the bar stands at its end.
        Assert.Equal(1f, Rig.Find<PageScrollbar>().Value, 0.001f);
    }

    [Fact]
    public void AMapIsPlayedOnlyOnceItsOwnCoverIsLifted()
    {
        Rig.Tap("Play");
        Assert.NotNull(Search.ByName("Map1(Clone)")?.Find<LevelController>());
        Rig.Tap("Back");

        Rig.Tap("Page 3");
        // Tapped while the page may still be gliding to 3; the later tap decides.
        Rig.Tap("Page 4");
        Rig.Wait(1f);
        Assert.False(Rig.CanTap("Map 4/Map"));

        Rig.Tap("Unlock");
        Rig.Tap("Map 4/Map");
        Assert.False(Rig.CanTap("Unlock"));
        Rig.Tap("Page 3");
        Rig.Wait(1f);
        Assert.True(Rig.CanTap("Unlock"));

        // Page 3 is showing, but Play starts map 4, the last one chosen.
        Rig.Tap("Play");
        Assert.NotNull(Search.ByName("Map4(Clone)")?.Find<LevelController>());
    }

    [Fact]
    public void EachLevelOpensTheNextAndLocksItselfUntilThatIsDone()
    {
        // Row n is the state after playing level n: after level 2, level 1 is open again, 2 is
        // locked and 3 is open. After the last level all three are open.
        bool[][] expected = [[false, true, false], [true, false, true], [true, true, true]];
        for (var level = 1; level <= 3; level++)
        {
            Rig.Tap($"Map 1/Level {level}");
            Rig.Wait(0.6f);
            Rig.Tap("Back");
            Rig.Wait(0.2f);
            Assert.Equal(expected[level - 1], Enumerable.Range(1, 3).Select(n => Rig.CanTap($"Map 1/Level {n}")));
        }
    }
}
