/*
 * Forwards progress to the platform's achievements through Online.Services.GameServices and keeps
 * no count of its own. Each static method picks its ids, mostly a group held by the scene's
 * instance, and sends the same number to every one of them. Reach reports a standing as a minimum,
 * while Add reports a gain to be counted on top, so a caller must know which kind of number its
 * method takes.
 */
namespace Ringhold.Game;

/// <summary>
/// Reports to the achievements of the game-services platform. A group is numbered from 1 ("stage-1", "stage-2") and
/// all of it hears each report; the steps that unlock each one are set in <c>data/achievements.json</c>.
/// </summary>
public sealed class GameServicesAchievementsManager : SceneSingleton<GameServicesAchievementsManager>
{
    /// <summary>
    /// The size is the last number of the group, so 5 covers "stage-1" to "stage-5". An achievement
    /// numbered beyond it would hear no reports until the size is raised.
    /// </summary>
    private readonly string[] stageAchievements = Group("stage", 5);
    private readonly string[] levelAchievements = Group("level", 10);
    private readonly string[] techAchievements = Group("tech", 10);
    private readonly string[] monogunAchievements = Group("monogun", 15);
    private readonly string[] digunAchievements = Group("digun", 15);
    private readonly string[] trigunAchievements = Group("trigun", 15);
    private readonly string[] bunkerAchievements = Group("bunker", 15);
    private readonly string[] staffAchievements = Group("staff", 15);
    private readonly string[] dynamicDuoAchievements = Group("dynamic-duo", 15);
    private readonly string[] specOpsAchievements = Group("spec-ops", 3);
    private readonly string[] uniqueDropAchievements = Group("unique-drop", 3);
    private readonly string[] tinkererAchievements = Group("tinkerer", 10);
    private readonly string[] gemAchievements = Group("gem", 2);
    private readonly string[] killAchievements = Group("kill", 3);
    private readonly string[] mysticalForcesAchievements = Group("mystical-forces", 5);
    private readonly string[] rollDiceAchievements = Group("roll-dice", 5);

    /// <summary>
    /// From here to the dynamic duo the value is the standing reached so far, such as stage 7, and
    /// not the gain since the last report.
    /// </summary>
    public static void UpdateStageAchievements(int value) => Reach(value, Instance.stageAchievements);

    public static void UpdateLevelAchievements(int value) => Reach(value, Instance.levelAchievements);

    public static void UpdateTechAchievements(int value) => Reach(value, Instance.techAchievements);

    public static void UpdateMonogunAchievements(int value) => Reach(value, Instance.monogunAchievements);

    public static void UpdateDigunAchievements(int value) => Reach(value, Instance.digunAchievements);

    public static void UpdateTrigunAchievements(int value) => Reach(value, Instance.trigunAchievements);

    public static void UpdateBunkerAchievements(int value) => Reach(value, Instance.bunkerAchievements);

    public static void UpdateStaffAchievements(int value) => Reach(value, Instance.staffAchievements);

    public static void UpdateDynamicDuoAchievements(int value) => Reach(value, Instance.dynamicDuoAchievements);

    /// <summary>
    /// From here to the dice rolls the value is only what is new since the last report. Reporting 2
    /// and then 3 counts as 5, so passing a running total would count the earlier part again.
    /// </summary>
    public static void UpdateSpecOpChestsAchievements(int value) => Add(value, Instance.specOpsAchievements);

    public static void UpdateUniqueDropsAchievements(int value) => Add(value, Instance.uniqueDropAchievements);

    public static void UpdateTinkererAchievements(int value) => Add(value, Instance.tinkererAchievements);

    public static void UpdateGemAchievements(int value) => Add(value, Instance.gemAchievements);

    public static void UpdateKillsAchievements(int value) => Add(value, Instance.killAchievements);

    public static void UpdateMysticalForcesAchievements(int value) => Add(value, Instance.mysticalForcesAchievements);

    public static void UpdateRollDiceAchievements(int value) => Add(value, Instance.rollDiceAchievements);

    /// <summary>
    /// This and the next two name a single id, which the params array of Reach wraps into a list of
    /// one. They read nothing from Instance.
    /// </summary>
    public static void SetCloseShaveAchievement(int value) => Reach(value, "close-shave");

    public static void SetPerfectRunAchievement(int value) => Reach(value, "perfect-run");

    public static void SetAllMechanicalAchievement(int value) => Reach(value, "all-mechanical");

    /// <summary>
    /// The second argument of Range is a count and not an end, so Group("gem", 2) gives "gem-1" and
    /// "gem-2".
    /// </summary>
    private static string[] Group(string name, int size) => [.. Enumerable.Range(1, size).Select(n => $"{name}-{n}")];

    /// <summary>
    /// The ids are not filtered by progress: a value of 7 goes to each one, the low steps as well
    /// as the high.
    /// </summary>
    private static void Reach(int steps, params string[] ids) =>
        Array.ForEach(ids, id => Online.Services.GameServices.SetStepsAtLeast(id, steps));

    private static void Add(int steps, string[] ids) =>
        Array.ForEach(ids, id => Online.Services.GameServices.Increment(id, steps));
}
