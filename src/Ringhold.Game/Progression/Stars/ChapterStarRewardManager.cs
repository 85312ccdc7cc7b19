namespace Ringhold.Game;

/// <summary>A chapter's best result: the stars earned, those that have been paid, and the time survived.</summary>
public readonly record struct ChapterStarData(int currentStars, int lastClaimedStar, int timeSurvivedInSeconds);

/// <summary>The stars of each chapter and their rewards, which are paid once for each star.</summary>
public sealed class ChapterStarRewardManager : SceneSingleton<ChapterStarRewardManager>
{
    public const string PlayerDataKey = "ChapterStarRewards";

    private const int MostStars = 3;
    private const float OneStarSeconds = 120f;
    private const float TwoStarSeconds = 240f;

    // Saved after every run as well as after a claim; only a claim is logged, and only once it has been paid.
    private readonly SavedRecord<Dictionary<int, ChapterStarData>> chapterStarProgress = new(PlayerDataKey)
    {
        Merge = (_, stored) => stored.Values.All(IsWithinItsStars) ? stored : throw new InvalidDataException(
            $"A chapter has stars or a time outside its {MostStars} stars."),
    };

    private readonly Claim claim = new();

    public required List<ChapterStarRewardUIController> Panels { get; init; }

    public bool HasClaimable => chapterStarProgress.Value.Keys.Any(CanClaimStarRewardForChapter);

    public static int CalculateStarsEarned(float timeSurvived, bool didComplete) =>
        didComplete ? MostStars : timeSurvived >= TwoStarSeconds ? 2 : timeSurvived >= OneStarSeconds ? 1 : 0;

    public void OnLogin() => LoadPlayerStarProgress();

    /// <summary>Records a campaign run. More stars replace the time; otherwise only a longer time counts.</summary>
    public void OnChapterOver(float timeSurvivedInSeconds, int chapterNumber, bool didComplete)
    {
        if (!ChaptersRewardManager.Counts(chapterNumber))
        {
            return;
        }

        var stars = CalculateStarsEarned(timeSurvivedInSeconds, didComplete);
        var seconds = (int)timeSurvivedInSeconds;
        chapterStarProgress.WhenLoaded(() =>
        {
            if (!chapterStarProgress.Value.TryGetValue(chapterNumber, out var best)
                || stars > best.currentStars
                || seconds > best.timeSurvivedInSeconds)
            {
                Update(chapterNumber, record => record with
                {
                    currentStars = Math.Max(stars, record.currentStars),
                    timeSurvivedInSeconds = seconds,
                });
            }

            ShowChapter(chapterNumber);
        });
    }

    public ChapterStarData GetStarsEarnedForChapter(int chapterNumber) =>
        chapterStarProgress.Value.GetValueOrDefault(chapterNumber);

    public bool CanClaimStarRewardForChapter(int chapterNumber) =>
        GetStarsEarnedForChapter(chapterNumber) is var (stars, claimed, _) && stars > 0 && claimed < stars;

    /// <summary>Asks for the stars that are unpaid; false if there are none, or a claim is under way.</summary>
    public bool ClaimStarRewardForChapter(int chapterNumber)
    {
        if (!CanClaimStarRewardForChapter(chapterNumber))
        {
            return false;
        }

        var (stars, claimed, _) = GetStarsEarnedForChapter(chapterNumber);
        var rewards = ChaptersRewardManager.Instance.GetChapterStarRewards(chapterNumber, stars, claimed);
        return rewards.StarCurrenciesDict.Count > 0 && claim.Pay(
            rewards.StarCurrenciesDict.Aggregate(new Payout(), (payout, line) => payout.Add(line.Key, line.Value)),
            mark: () => Update(chapterNumber, record => record with { lastClaimedStar = stars }),
            onPaid: () =>
            {
                Log.Info("Chapter star rewards claimed and progress saved!");
                Log.Info("Star rewards claimed successfully!");
            },
            onFailed: message => Log.Error("Error adjusting currencies: " + message));
    }

    public void SaveStarsData() => chapterStarProgress.Save();

    public void ShowChapter(int chapterNumber) => Panels.ForEach(panel => panel.UpdateStarUI(chapterNumber));

    protected override void OnCreate() => Panels.ForEach(panel => chapterStarProgress.Changed.Bind(panel.Refresh));

    private void LoadPlayerStarProgress() =>
        chapterStarProgress.Load(() => Panels.ForEach(panel => panel.FirstTimeUISetup()));

    /// <summary>
    /// Whether a chapter's record is one that play makes: stars earned as a run gives them, no more paid than
    /// earned, and a time survived. Stars beyond the last would leave a claim that pays nothing open for good.
    /// </summary>
    private static bool IsWithinItsStars(ChapterStarData record) =>
        record is { currentStars: >= 0 and <= MostStars, lastClaimedStar: >= 0, timeSurvivedInSeconds: >= 0 }
        && record.lastClaimedStar <= record.currentStars;

    private void Update(int chapter, Func<ChapterStarData, ChapterStarData> change) =>
        chapterStarProgress.Change(all => all[chapter] = change(all.GetValueOrDefault(chapter)));
}
