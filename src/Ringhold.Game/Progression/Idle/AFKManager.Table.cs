namespace Ringhold.Game;

/// <summary>What the sentry earns for a player whose newest chapter this is.</summary>
public sealed record AFKChapterRewards(int chapterNumber, int goldPerHour, int xpPerHour, int bpPer4Hours);

public sealed partial class AFKManager
{
    private const string TableKey = "AFKChapterRewardsList";

    private static List<AFKChapterRewards> chapterRewardsList = [];

    public bool readLocal { get; init; } = true;

    /// <summary>The row of the player's chapter, but none before that index and none past the table's end.</summary>
    public static AFKChapterRewards GetRewardsForChapter(int minimumReward)
    {
        if (chapterRewardsList.Count == 0)
        {
            return new AFKChapterRewards(0, 0, 0, 0);
        }

        if (minimumReward < 0 || minimumReward >= chapterRewardsList.Count)
        {
            var problem = minimumReward < 0 ? "BELOW ZERO" : "ABOVE FULL LIST COUNT";
            Log.Error("INVALID MINIMUM REWARD INDEX - INDEX " + problem);
            minimumReward = 0;
        }

        var index = Math.Clamp(PlayerStats.CurrentChapter - 1, minimumReward, chapterRewardsList.Count - 1);
        return chapterRewardsList[index];
    }

    public void OnLogin()
    {
        chapterRewardsList = [];
        TitleDataFetcher.ReadTable<List<AFKChapterRewards>>(TableKey, readLocal, rows =>
        {
            chapterRewardsList = rows;
            GetLastClaimTime();
        });
    }
}
