/*
 * Keeps one mission list for each period and gives static access to them through the scene's
 * instance, so the system must be in the scene before the shortcuts are read. On creation each
 * list gets a child node named after its key, and a login is handed to each list in turn.
 */
namespace Ringhold.Game;

/// <summary>The three lists of missions.</summary>
public sealed class AllAchievementsSystem : SceneSingleton<AllAchievementsSystem>
{
    public static AchievementsManager AllTime => Instance.achievementsManager;

    public static AchievementsManager Daily => Instance.dailyAchievementsManager;

    public static AchievementsManager Weekly => Instance.weeklyAchievementsManager;

    public AchievementsManager achievementsManager { get; } = new("Achievements", MissionPeriod.AllTime);

    public AchievementsManager dailyAchievementsManager { get; } = new("DailyMissions", MissionPeriod.Day);

    public AchievementsManager weeklyAchievementsManager { get; } = new("WeeklyMissions", MissionPeriod.Week);

    /// <summary>
    /// The order is a contract: MissionsSetup pairs this sequence with its tabs by position, so
    /// swapping two lists here would put their badges on each other's tabs.
    /// </summary>
    public IReadOnlyList<AchievementsManager> Lists =>
        [dailyAchievementsManager, weeklyAchievementsManager, achievementsManager];

    public bool HasClaimableAchievements => Lists.Any(list => list.hasClaimableAchievements);

    /// <summary>Counts one deed that the daily and the weekly list both ask for.</summary>
    public static void CountDailyAndWeekly(string key)
    {
        Daily.IncrementAchievementProgress(key, 1);
        Weekly.IncrementAchievementProgress(key, 1);
    }

    public void OnLogin()
    {
        foreach (var list in Lists)
        {
            list.OnLogin();
        }
    }

    protected override void OnCreate()
    {
        foreach (var list in Lists)
        {
            Node.AddChild(new Node(list.achievementsKey).With(list));
        }
    }
}
