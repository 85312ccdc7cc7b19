/*
 * Checks that winning a chapter for the first time adds the next chapter's pack to the shop, both
 * before the shop was ever opened and after, and that a bought pack does not come back.
 */
namespace Ringhold.Game.Tests;

public sealed class ChapterPackTests() : GameTest(new RigOptions { Profile = StartingProfile.Starter(1) })
{
    private IEnumerable<string> Offered => Rig.Find<ChapterPacksShopManager>().chapterBanners
        .Where(card => card.Node.Active).Select(card => card.Node.Name);

    [Fact]
    public void EachFirstClearOffersTheNextPackWhetherOrNotTheShopWasOpened()
    {
        WinNewestChapter();
        WinNewestChapter();
        Rig.Tap("Shop Tab");
        Assert.Equal(["Chapter 1 Pack", "Chapter 2 Pack", "Chapter 3 Pack"], Offered);
        var gems = Rig.Fetch(CurrencyType.GM);

        Rig.DismissRewards();
        Rig.DoubleTap("Chapter 3 Pack");
        Rig.TapThroughRewards();
        Rig.Tap("Battle Tab");
        WinNewestChapter();
        Rig.Tap("Shop Tab");
        Assert.Equal(["Chapter 1 Pack", "Chapter 2 Pack", "Chapter 4 Pack"], Offered);
        // Pack 3 pays 125 once in spite of the double tap, and the win that follows must add no
        // gems.
        Assert.Equal(125, Rig.Fetch(CurrencyType.GM) - gems);
    }

    private void WinNewestChapter()
    {
        Rig.StartRun();
        Rig.WinRun();
        Rig.LeaveEndScreen();
        Rig.DismissRewards();
    }
}
