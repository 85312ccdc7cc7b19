namespace Ringhold.Game;

/// <summary>
/// One list of missions: a table of categories with rising tiers, and the player's progress in them. Reports may come
/// at any time; those that come before the progress has been read, or while the list starts over, wait for it.
/// </summary>
/// <param name="achievementsKey">Names both the table and the stored progress.</param>
/// <param name="period">How often the list starts over.</param>
public sealed partial class AchievementsManager(string achievementsKey, MissionPeriod period) : Component
{
    private readonly SavedRecord<ProgressBook> progress =
        new(achievementsKey, achievementsKey + " progress updated successfully!");

    private readonly Queue<Action> waitingReports = new();
    private readonly Claim claim = new();

    public string achievementsKey { get; } = achievementsKey;

    public bool readLocal { get; set; }

    /// <summary>The tiers of each category, in the table's order.</summary>
    public OrderedDictionary<string, List<Achievement>> achievementsDict { get; private set; } = [];

    public IReadOnlyDictionary<string, AchievementProgress> playerAchievementsProgress => progress.Value;

    /// <summary>Whether a category that has never been claimed from has something to claim.</summary>
    public bool hasClaimableAchievements => progress.Value.Values.Any(category =>
        category.CurrentStates.Contains(AchievementState.UnClaimed)
        && !category.CurrentStates.Contains(AchievementState.Claimed));

    /// <summary>Raised when the progress has been read, and after each change.</summary>
    public Signal Changed => progress.Changed;

    /// <summary>The list's points track, which is read and starts over with it.</summary>
    public PointsMilestoneManager? milestoneManager { get; set; }

    /// <summary>The progress has been read, belongs to the present day or week, and no report is waiting.</summary>
    public bool IsReady => progress.IsLoaded && IsCurrent && waitingReports.Count == 0;

    public void OnLogin() => GetAllAchievements();

    public AchievementProgress? GetAchievement(string key) => progress.Value.GetValueOrDefault(key);

    public bool CheckForClaimable() =>
        progress.Value.Values.Any(category => category.CurrentStates.Contains(AchievementState.UnClaimed));

    /// <summary>Without <paramref name="save"/>, the change is stored by the next report that saves.</summary>
    public void IncrementAchievementProgress(string key, int incrementAmount1, bool save = true) => Report(
        key,
        save,
        category => Count(key, category, int.CreateSaturating((long)category.CurrentProgress1 + incrementAmount1)));

    /// <summary>A lower counter turns no tier back.</summary>
    public void SetAchievementProgress(string key, int amount, bool save = true) =>
        Report(key, save, category => Count(key, category, amount));

    /// <summary>Makes one tier claimable, whatever the counter says.</summary>
    public void SetSpecificAchievementProgress(string key, int index, bool save = true) =>
        Report(key, save, category => Reach(category, index));

    public void SetAchievementState(string category, int index, AchievementState newState)
    {
        if (index >= 0 && index < GetAchievement(category)?.CurrentStates.Count)
        {
            progress.Change(book => book[category].CurrentStates[index] = newState);
        }
    }

    /// <summary>Pays a tier that has been reached: points go to the list's track, the rest to the wallet.</summary>
    public void ClaimTier(string category, int index)
    {
        bool IsOnOffer() => IsReady
            && GetAchievement(category)?.CurrentStates.ElementAtOrDefault(index) == AchievementState.UnClaimed;

        if (!IsOnOffer())
        {
            return;
        }

        var (_, code, amount, _, _) = achievementsDict[category][index];
        var isPoints = code is nameof(CurrencyType.DP) or nameof(CurrencyType.WP);
        claim.Pay(isPoints ? new Payout() : new Payout().Add(code, amount), mark: () =>
        {
            if (!IsOnOffer())
            {
                Transaction.Refuse("The list has started over.");
            }

            SetAchievementState(category, index, AchievementState.Claimed);
            if (isPoints)
            {
                milestoneManager?.AddPoints(amount);
            }
        });
    }

    public void SavePlayerAchievementProgress() => WhenReady(progress.Save);

    public void ResetAchievements() => progress.Replace(_ => Completed([]));

    /// <summary>A developer's way to advance a category.</summary>
    public void TestIncrement(string Key, int IncrementAmount) => IncrementAchievementProgress(Key, IncrementAmount);

    protected override void OnUpdate()
    {
        StartOverIfDue();
        while (waitingReports.Count > 0 && progress.IsLoaded && IsCurrent)
        {
            waitingReports.Dequeue()();
        }
    }

    private static void Reach(AchievementProgress category, int index)
    {
        if (category.CurrentStates.ElementAtOrDefault(index) == AchievementState.InProgress)
        {
            category.CurrentStates[index] = AchievementState.UnClaimed;
        }
    }

    private void GetAllAchievements() => TitleDataFetcher.ReadTable<OrderedDictionary<string, List<Achievement>>>(
        achievementsKey,
        readLocal,
        table =>
        {
            achievementsDict = table;
            CheckAndInitializePlayerAchievements();
        });

    private void CheckAndInitializePlayerAchievements()
    {
        LoadPeriod();
        milestoneManager?.LoadMilestonesData();
        progress.Load(() =>
        {
            if (achievementsDict.Any(row => !(GetAchievement(row.Key)?.CurrentStates.Count >= row.Value.Count)))
            {
                InitializePlayerAchievements();
            }
        });
    }

    private void InitializePlayerAchievements()
    {
        progress.Replace(Completed);
        Log.Info(achievementsKey + " data initialized successfully!");
    }

    /// <summary>Gives the progress a state for every tier, also for those that the table has gained since.</summary>
    private ProgressBook Completed(ProgressBook book)
    {
        foreach (var (key, tiers) in achievementsDict)
        {
            book.TryAdd(key, new AchievementProgress());
            var states = book[key].CurrentStates;
            states.AddRange(Enumerable.Repeat(AchievementState.InProgress, Math.Max(0, tiers.Count - states.Count)));
        }

        return book;
    }

    private void Count(string key, AchievementProgress category, int counter)
    {
        category.CurrentProgress1 = counter;
        foreach (var (index, tier) in (achievementsDict.GetValueOrDefault(key) ?? []).Index())
        {
            if (counter >= tier.Target)
            {
                Reach(category, index);
            }
        }
    }

    private void Report(string key, bool save, Action<AchievementProgress> change) => WhenReady(() =>
    {
        if (GetAchievement(key) is not { } category)
        {
            Log.Error("Achievement category " + key + " not found!");
        }
        else if (save || Transaction.IsGathering)
        {
            progress.Change(book => change(book[key]));
        }
        else
        {
            change(category);
            Changed.Raise();
        }
    });

    private void WhenReady(Action report)
    {
        if (IsReady)
        {
            report();
        }
        else if (Transaction.Gathering is { } transaction)
        {
            // A deed whose transaction fails has not happened.
            transaction.WhenApplied(() => waitingReports.Enqueue(report));
        }
        else
        {
            waitingReports.Enqueue(report);
        }
    }
}
