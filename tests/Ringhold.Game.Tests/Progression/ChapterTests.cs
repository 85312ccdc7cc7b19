/*
 * Runs are ended at chosen moments from a profile whose newest chapter is 3, and the rewards,
 * stars and chapter numbers that follow are checked. The first test asks the reward calculation
 * directly, while the others go through the end screen and the menu.
 */
namespace Ringhold.Game.Tests;

public sealed class ChapterTests() : GameTest(new RigOptions { Profile = StartingProfile.Starter(3) })
{
    private static int Tiles => UIManager.Instance.FinishScreen.Tiles.Children.Count;

    // A loss earns nothing before 120 seconds, 0.3 of the gold from there and 0.8 at 240. A share
    // of zero makes both ends of the range zero, so the gold must then be exactly 0.
    [Theory]
    [InlineData(119f, 0f)]
    [InlineData(120f, 0.3f)]
    [InlineData(240f, 0.8f)]
    public void ALossEarnsAShareOfTheGoldAndNothingElse(float seconds, float share)
    {
        // The list starts at zero, so index 1 is the row of chapter 2, the chapter passed to the
        // calculation below.
        var row = ChaptersRewardManager.Instance.ChapterRewardsList[1];

        var reward = ChaptersRewardManager.Instance.CalculateRewardsStats(seconds, 2, completedCampaign: false);

        Assert.InRange(reward.Gold, row.Gold_MIN * share, row.Gold_MAX * share);
        Assert.Equal(0, reward.Blueprint + reward.CommonEqp + reward.UncommonEqp);
    }

    [Theory]
    [InlineData("GrantItemsToPlayer", true)]
    [InlineData("AdjustMultipleCurrencies", false)]
    public void AFailedGrantIsPaidOnceLaterAndNoEndScreenShowsItAgain(string failing, bool goldAtOnce)
    {
        Rig.StartEmptyRun();
        var before = (GearsManager.Instance.playerGears.Count, PlayerStats.Currencies.GetCurrency(CurrencyType.GD));
        // Only the first call fails, so the retry that the game makes by itself goes through
        // within the wait below.
        Rig.Session.Services.Faults.Fail(failing, times: 1);

        Rig.WinRun();
        Rig.Wait(4f);
        // With the currency call failing, exactly three tiles may show. When the item call fails
        // instead, the gold is paid at once and up to five are allowed.
        Assert.InRange(Tiles, 3, goldAtOnce ? 5 : 3);
        var paid = (GearsManager.Instance.playerGears.Count, PlayerStats.Currencies.GetCurrency(CurrencyType.GD));
        Assert.Equal(3, paid.Count - before.Count);
        Assert.True(paid.Item2 > before.Item2);

        // A second wait of the same length would reveal a retry that pays again.
        Rig.Wait(4f);
        Assert.Equal(
            paid, (GearsManager.Instance.playerGears.Count, PlayerStats.Currencies.GetCurrency(CurrencyType.GD)));
        Rig.LeaveEndScreen();
        new Bot(Rig).ClearMenu();
        Rig.StartEmptyRun();
        // A loss after 20 seconds earns no reward, so any tile on this end screen would be left
        // over from the earlier grant.
        Rig.FellCore(atSeconds: 20f);
        Rig.Tap("Give Up");
        Rig.Wait(2f);
        Assert.Equal(0, Tiles);
    }

    [Fact]
    public void TheStarsSayTheyWereClaimedOnlyOnceTheyHaveBeen()
    {
        const string claimed = "Chapter star rewards claimed and progress saved!";
        var log = Rig.RecordLog();
        Rig.StartEmptyRun();
        Rig.FellCore(atSeconds: 130f);
        Rig.Tap("Give Up");
        Rig.LeaveEndScreen();
        new Bot(Rig).ClearMenu();
        Assert.True(ChapterStarRewardManager.Instance.CanClaimStarRewardForChapter(3));
        // The reward can be claimed by now, so this shows that earning it does not already log the
        // claim.
        Assert.DoesNotContain(log, line => line.Text == claimed);

        Rig.Tap("Battle/Stars/Claim");
        Rig.Wait(1f);

        Assert.Single(log, line => line.Text == claimed);
    }

    [Fact]
    public void AnEarlierChapterCanBeReplayedWithoutOpeningALaterOne()
    {
        Rig.Tap("Battle/Chapters");
        Rig.Wait(1f);
        Assert.False(Rig.CanTap("Chapter 4"));
        Rig.Tap("Chapter 2");
        Rig.Tap("Chapter/Start");
        Rig.Wait(2f);

        Rig.WinRun();
        Rig.LeaveEndScreen();

        // The first number is the chapter reached, which stays at 3 after the win. The second is
        // the chapter just played.
        Assert.Equal((3, 2), (PlayerStats.CurrentChapter, PlayerStats.CurrentActiveLevel));
    }

    [Fact]
    public void AfterTheLastChapterTheLastOneIsPlayedAgain()
    {
        // Chapter 10 is the last, so 11 stands for a player who has finished them all. The restart
        // below makes the game begin with that number.
        ServerFunctionHandler.instance.SetPlayerStatistics(null, 11);
        Rig.Wait(1f);
        Rig.Restart();
        // The map is opened and left without a choice, so the run that follows takes the chapter
        // the game picks by itself.
        Rig.Tap("Battle/Chapters");
        Rig.Tap("Chapters/Back");

        Rig.StartEmptyRun();
        Rig.WinRun();
        Rig.LeaveEndScreen();

        Assert.Equal((11, 10), (PlayerStats.CurrentChapter, PlayerStats.CurrentActiveLevel));
    }
}
