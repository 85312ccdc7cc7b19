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
    private const float SecondsBetweenTries = 1f;

    /// <summary>The first day of the period that the stored progress belongs to.</summary>
    private readonly SavedRecord<DateOnly> periodStart = new(achievementsKey + "Period");

    private readonly Claim startingOver = new();
    private float nextTry;

    // A period only ever moves forward, so setting the clock back brings no second day.
    private bool IsCurrent =>
        period == MissionPeriod.AllTime || (periodStart.IsLoaded && periodStart.Value >= PresentPeriodStart);

    private DateOnly PresentPeriodStart =>
        period == MissionPeriod.Week ? Week.FirstDay : DateOnly.FromDateTime(Time.UtcNow);

    private void LoadPeriod()
    {
        if (period != MissionPeriod.AllTime)
        {
            periodStart.Load();
        }
    }

    private void StartOverIfDue()
    {
        if (progress.IsLoaded && periodStart.IsLoaded && !IsCurrent && Time.Now >= nextTry)
        {
            nextTry = Time.Now + SecondsBetweenTries;
            startingOver.Run(StartOver);
        }
    }

    private void StartOver()
    {
        var start = PresentPeriodStart;
        periodStart.Replace(_ => start);
        ResetAchievements();
        milestoneManager?.StartOver();
    }
}
