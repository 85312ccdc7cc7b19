namespace Ringhold.Game;

/// <summary>The track of the points that training waves earn. It starts over every Sunday, with the missions.</summary>
public sealed class TrainingSimulationWeeklyReward() : PointsMilestoneManager(Key)
{
    public const int PointsPerWave = 10;

    private const string Key = "TrainingWeeklyMilestones";
    private const float SecondsBetweenChecks = 1f;

    /// <summary>The first day of the week that the stored points belong to.</summary>
    private readonly SavedRecord<DateOnly> week = new(Key + "Period");
    private readonly Claim startingOver = new();

    /// <summary>The waves of runs that ended before the track was read or had turned to the present week.</summary>
    private readonly Queue<int> waitingWaves = new();
    private float nextCheck;

    protected override string FailedGrantLog => "Error adjusting currencies: ";

    public override void LoadMilestonesData()
    {
        base.LoadMilestonesData();
        week.Load();
    }

    /// <summary>Whether the track has been read and belongs to the present week.</summary>
    private bool IsCurrent => Saved.IsLoaded && week.IsLoaded && week.Value >= Week.FirstDay;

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
        if (Time.Now < nextCheck || !Saved.IsLoaded || !week.IsLoaded)
        {
            return;
        }

        // The week only moves forward, so setting the clock back does not offer its rewards again.
        nextCheck = Time.Now + SecondsBetweenChecks;
        var sunday = Week.FirstDay;
        if (week.Value < sunday)
        {
            startingOver.Run(() =>
            {
                week.Replace(_ => sunday);
                StartOver();
            });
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
