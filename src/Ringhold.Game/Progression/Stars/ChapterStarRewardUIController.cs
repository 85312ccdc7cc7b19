/*
 * Draws the stars, time and claim state of one chapter, and passes claims on to
 * ChapterStarRewardManager. The manager calls in when its records have loaded, when a chapter is
 * to be shown, and through Refresh when a record changes. All three end in UpdateStarUI, which
 * remembers the chapter for later refreshes and clicks.
 */
namespace Ringhold.Game;

/// <summary>The stars, the longest time and the claim button of the chosen chapter.</summary>
public sealed class ChapterStarRewardUIController : Component
{
    private const int LongestShownSeconds = 300;

    private int currentChapter = 1;

    public required IReadOnlyList<Image> starImages { get; init; }

    public required Button claimButton { get; init; }

    /// <summary>A grey stand-in, for when there is nothing to claim yet.</summary>
    public required Node idleClaimButton { get; init; }

    public required Node alreadyClaimedImage { get; init; }

    public required Label longestSurvivedText { get; init; }

    /// <summary>Labels for what the stars pay, where the panel has room for them.</summary>
    public IReadOnlyList<GameCurrencyUI> Prizes { get; init; } = [];

    public Sprite blackStar { get; init; } = Sprite.Named("icons/star-empty");

    public Sprite normalStar { get; init; } = Sprite.Named("icons/star");

    private static ChapterStarRewardManager Stars => ChapterStarRewardManager.Instance;

    public void FirstTimeUISetup() => UpdateStarUI(PlayerStats.CurrentActiveLevel);

    public void Refresh() => UpdateStarUI(currentChapter);

    public void UpdateStarUI(int chapterNumber)
    {
        currentChapter = chapterNumber;
        // A chapter without a record comes back as all zeros, which gives empty stars and the idle
        // button.
        var (stars, claimed, seconds) = Stars.GetStarsEarnedForChapter(chapterNumber);
        var isUnlocked = PlayerStats.CurrentChapter >= chapterNumber;
        foreach (var (index, image) in starImages.Index())
        {
            image.Sprite = isUnlocked && index < stars ? normalStar : blackStar;
        }

        claimButton.Node.Active = isUnlocked && Stars.CanClaimStarRewardForChapter(chapterNumber);
        // Without the test for more than zero, a chapter with no stars would count as claimed,
        // since 0 >= 0. With 2 stars earned and 2 paid the mark shows; a third star brings the
        // claim button back.
        alreadyClaimedImage.Active = claimed > 0 && claimed >= stars;
        idleClaimButton.Active = !claimButton.Node.Active && !alreadyClaimedImage.Active;
        // Only the display is capped: a stored 400 seconds is shown as 300.
        longestSurvivedText.Text = seconds == 0
            ? "00m 00s"
            : Utils.GetFormattedTime(TimeSpan.FromSeconds(Math.Min(seconds, LongestShownSeconds)));
        foreach (var label in Prizes)
        {
            // Counting from 0 paid stars asks for the full prize, whatever has been claimed
            // already.
            var all = ChaptersRewardManager.Instance.GetChapterStarRewards(chapterNumber, starImages.Count, 0);
            label.SetCost(all.StarCurrenciesDict.GetValueOrDefault(label.currencyType.ToString()));
        }
    }

    protected override void OnCreate() => claimButton.Clicked.Bind(OnClaimButtonClicked);

    private void OnClaimButtonClicked()
    {
        // False also comes back while an earlier claim is under way, so a second tap then logs
        // this too.
        if (!Stars.ClaimStarRewardForChapter(currentChapter))
        {
            Log.Error("Failed to claim star rewards.");
        }
    }
}
