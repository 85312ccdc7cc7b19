namespace Ringhold.Game;

/// <summary>The track of the points that training waves earn. It starts over every Sunday, with the missions.</summary>
public sealed class TrainingSimulationWeeklyReward() : PointsMilestoneManager(Key)
{
    public const int PointsPerWave = 10;

    private const string Key = "TrainingWeeklyMilestones";

    /// <summary>The week that the stored points belong to.</summary>
    private readonly KeptPeriod week = new(Key + "Period", () => Week.FirstDay);

    /// <summary>The waves of runs that ended before the track was read or had turned to the present week.</summary>
    private readonly Queue<int> waitingWaves = new();

    protected override string FailedGrantLog => "Error adjusting currencies: ";

    public override void LoadMilestonesData()
    {
        base.LoadMilestonesData();
        week.Load();
    }

    /// <summary>Whether the track has been read and belongs to the present week.</summary>
    private bool IsCurrent => Saved.IsLoaded && week.IsCurrent;

    /// <summary>
    /// A track at its last target takes no more; the stored track of the present week is asked, not a blank one nor
    /// last week's, which is about to start over.
    /// </summary>
    public void OnWavesOver(int wavesCleared)
    {
        if (wavesCleared > 0)
        {
            waitingWaves.Enqueue(wavesCleared);
            TakeWaitingWaves();
        }
    }

    /// <summary>What the threshold of so many points pays; nothing for a number that is no threshold.</summary>
    public Payout CalculateWeeklyPointRewards(int point) =>
        milestoneRewards.FirstOrDefault(reward => reward.target == point) is { } reward
            ? base.PayoutOf(reward)
            : new Payout();

    protected override Payout PayoutOf(RewardData reward) => CalculateWeeklyPointRewards(reward.target);

    protected override void OnUpdate()
    {
        TakeWaitingWaves();
        if (Saved.IsLoaded)
        {
            week.StartOverIfDue(StartOver);
        }
    }

    private void TakeWaitingWaves()
    {
        while (IsCurrent && waitingWaves.TryDequeue(out var waves))
        {
            if (Milestones.currentProgress != milestoneRewards[^1].target)
            {
                AddPoints(waves * PointsPerWave);
            }
        }
    }
}
