namespace Ringhold.Game;

/// <summary>How long a list of missions lasts. Days end at midnight UTC, and weeks with their Saturday.</summary>
public enum MissionPeriod
{
    AllTime,
    Day,
    Week,
}

public sealed partial class AchievementsManager
{
    /// <summary>The period that the stored progress belongs to.</summary>
    private readonly KeptPeriod periodStart = new(
        achievementsKey + "Period",
        () => period == MissionPeriod.Week ? Week.FirstDay : DateOnly.FromDateTime(Time.UtcNow));

    private bool IsCurrent => period == MissionPeriod.AllTime || periodStart.IsCurrent;

    private void LoadPeriod()
    {
        if (period != MissionPeriod.AllTime)
        {
            periodStart.Load();
        }
    }

    private void StartOverIfDue()
    {
        if (progress.IsLoaded && period != MissionPeriod.AllTime)
        {
            periodStart.StartOverIfDue(() =>
            {
                ResetAchievements();
                milestoneManager?.StartOver();
            });
        }
    }
}
