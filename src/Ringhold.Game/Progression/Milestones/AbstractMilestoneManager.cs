namespace Ringhold.Game;

/// <summary>The stored state of a track.</summary>
public sealed class MilestoneData
{
    /// <summary>The track's number: login days or points.</summary>
    public int currentProgress { get; set; }

    /// <summary>The thresholds that have been claimed, in the order of their claims.</summary>
    public List<int> currentRewards { get; init; } = [];
}

/// <summary>A track that pays a reward each time a growing number passes a threshold.</summary>
public abstract class AbstractMilestoneManager(string dataKey) : Component
{
    private readonly Claim claim = new();

    public string MILESTONE_DATA_KEY { get; } = dataKey;

    public MilestoneData Milestones => Saved.Value;

    public required MilestoneTrackView View { get; init; }

    /// <summary>One for each tile.</summary>
    public required IReadOnlyList<RewardData> milestoneRewards { get; init; }

    public bool HasClaimable => Enumerable.Range(0, TileCount).Any(index => CanClaim(ThresholdOf(index)));

    public Signal Changed => Saved.Changed;

    protected SavedRecord<MilestoneData> Saved { get; } = new(dataKey, "Milestones data saved successfully!");

    /// <summary>What a failed grant logs before the backend's message.</summary>
    protected virtual string FailedGrantLog => "Error here ";

    /// <summary>How full the bar is; it may pass 1.</summary>
    protected abstract float Fill { get; }

    private int TileCount => Math.Min(View.milestoneUIElements.Count, milestoneRewards.Count);

    public virtual void LoadMilestonesData() => Saved.Load();

    public void SaveMilestonesData() => Saved.Save();

    public void UpdateMilestonesUI()
    {
        View.progressBar.FillAmount = Maths.Clamp01(Fill);
        View.progressText.Text = $"{Milestones.currentProgress}";
        foreach (var (index, tile) in View.milestoneUIElements.Index())
        {
            tile.dayUI.Active = index < TileCount;
            if (index < TileCount)
            {
                var threshold = ThresholdOf(index);
                tile.caption.Text = $"{threshold}";
                tile.SetupRewardPreview(milestoneRewards[index]);
                tile.SetState(Milestones.currentRewards.Contains(threshold), Milestones.currentProgress >= threshold);
            }
        }
    }

    public void ClaimMilestone(int milestoneIndex)
    {
        if (milestoneIndex < 0 || milestoneIndex >= TileCount)
        {
            Log.Warning("Invalid milestone index provided!");
            return;
        }

        var threshold = ThresholdOf(milestoneIndex);
        if (!CanClaim(threshold))
        {
            Log.Warning("Milestone cannot be claimed or has already been claimed!");
            return;
        }

        claim.Pay(
            PayoutOf(milestoneRewards[milestoneIndex]),
            mark: () => Mark(threshold),
            onFailed: message => Log.Error(FailedGrantLog + message));
    }

    protected abstract int ThresholdOf(int tileIndex);

    protected abstract Payout PayoutOf(RewardData reward);

    protected override void OnCreate()
    {
        foreach (var (index, tile) in View.milestoneUIElements.Index())
        {
            tile.Button.Clicked.Bind(() => ClaimMilestone(index));
        }

        Saved.Changed.Bind(UpdateMilestonesUI);
    }

    protected override void OnActivate() => UpdateMilestonesUI();

    private bool CanClaim(int threshold) =>
        Milestones.currentProgress >= threshold && !Milestones.currentRewards.Contains(threshold);

    private void Mark(int threshold)
    {
        // The track may have started over since the tap.
        if (!CanClaim(threshold))
        {
            Transaction.Refuse("The milestone is no longer on offer.");
        }

        Saved.Change(data => data.currentRewards.Add(threshold));
    }
}
