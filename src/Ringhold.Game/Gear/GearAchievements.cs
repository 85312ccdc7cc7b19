namespace Ringhold.Game;

/// <summary>Tells the missions, the game services, the progress log and the tutorial what was done with gear.</summary>
public static class GearAchievements
{
    private const string FuseKey = "MergeEquipment";

    public static void ReportLoadout()
    {
        ReportLevels();
        Finish(TutorialFlags.Equip);
    }

    public static void ReportLevelUp() =>
        AllAchievementsSystem.Daily.IncrementAchievementProgress("EquipmentEnhance", 1);

    /// <summary>
    /// Inside the level's own transaction: a level bought but a lesson not marked would leave the lesson asking for
    /// the level again after a restart.
    /// </summary>
    public static void FinishLevelingLesson() => Finish(TutorialFlags.Leveling);

    public static void ReportFuses(int results)
    {
        var pieces = results * FusePlan.PiecesPerFuse;
        AllAchievementsSystem.AllTime.IncrementAchievementProgress(FuseKey, pieces);
        AllAchievementsSystem.Weekly.IncrementAchievementProgress("EquipmentMerge", 1);
        GameServicesAchievementsManager.UpdateTinkererAchievements(pieces);
        BackendGameLog.Instance.IncrementAchievement(FuseKey, pieces);
    }

    /// <summary>Reports each of the loadout's levels that is a new best, whether equipped or bought.</summary>
    public static void ReportLevels()
    {
        var turrets = LevelsOf(GearType.Turret);
        var walls = LevelsOf(GearType.Barricade);
        var staff = LevelsOf(GearType.SupportStaff);
        Report("TurretLevel1", turrets, 0, GameServicesAchievementsManager.UpdateMonogunAchievements);
        Report("TurretLevel2", turrets, 1, GameServicesAchievementsManager.UpdateDigunAchievements);
        Report("TurretLevel3", turrets, 2, GameServicesAchievementsManager.UpdateTrigunAchievements);
        Report("BarricadeLevel", walls, 0, GameServicesAchievementsManager.UpdateBunkerAchievements);
        Report("SupportStaffLevel1", staff, 0, GameServicesAchievementsManager.UpdateStaffAchievements);
        Report("SupportStaffLevel2", staff, 1, GameServicesAchievementsManager.UpdateDynamicDuoAchievements);
        BackendGameLog.Instance.UpdateEquipmentAchievement();
    }

    private static void Finish(string tutorial)
    {
        if (!TutorialTriggerCheck.IsDone(tutorial))
        {
            TutorialTriggerCheck.SetTutorialFlags(tutorial, true);
        }
    }

    /// <summary>The levels of the equipped pieces of a kind, highest first.</summary>
    private static List<int> LevelsOf(GearType type) =>
        [.. type.Slots().Select(PlayerEquipment.InSlot)
            .Select(piece => piece?.level).OfType<int>().OrderDescending()];

    private static void Report(string key, List<int> levels, int rank, Action<int> tellGameServices)
    {
        var missions = AllAchievementsSystem.AllTime;
        if (rank < levels.Count && levels[rank] > (missions.GetAchievement(key)?.CurrentProgress1 ?? -1))
        {
            missions.SetAchievementProgress(key, levels[rank]);
            tellGameServices(levels[rank]);
            BackendGameLog.Instance.AddEquipmentAchievement(key, levels[rank]);
        }
    }
}
