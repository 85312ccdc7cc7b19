namespace Ringhold.Game;

/// <summary>The map of the chapters, on which the player chooses the one to play.</summary>
public sealed class ChaptersController : SceneSingleton<ChaptersController>
{
    public required IReadOnlyList<PlayerChapter> chapters { get; init; }

    public required ScrollView mapScrollRect { get; init; }

    /// <summary>The dialog of the chosen chapter.</summary>
    public required Node levelStartUI { get; init; }

    public required ChapterCard StartCard { get; init; }

    public required ChapterCard MainMenuCard { get; init; }

    public required Image chapterBG { get; init; }

    public required LineConnector unLockedLines { get; init; }

    public required LineConnector lockedLines { get; init; }

    /// <summary>Raised with the chapter to play whenever it is shown anew.</summary>
    public Signal<int> ChapterShown { get; } = new();

    /// <summary>After the last chapter is cleared the stored progress is one past it.</summary>
    public static int CurrentUnlockedChapter => Math.Clamp(PlayerStats.CurrentChapter, 1, MapConfig.LastChapter);

    /// <summary>Shows the chosen chapter on the start dialog and on the main menu.</summary>
    public void MoveStartLevelUI()
    {
        StartCard.Show(PlayerStats.CurrentActiveLevel);
        chapterBG.Sprite = MainMenu.BackgroundOf(PlayerStats.CurrentActiveLevel);
        UpdateMainMenu();
    }

    public void UpdateMainMenu()
    {
        PlayerStats.CurrentActiveLevel = Math.Clamp(PlayerStats.CurrentActiveLevel, 1, CurrentUnlockedChapter);
        MainMenuCard.Show(PlayerStats.CurrentActiveLevel);
        ChapterShown.Raise(PlayerStats.CurrentActiveLevel);
    }

    public void ActivateLevelStartUI() => levelStartUI.Show();

    /// <summary>
    /// Scrolls to the newest chapter, and then on to where the top of the window cuts no chapter: by showing the one
    /// that it cuts whole, or else by leaving it out.
    /// </summary>
    public void ScrollToGoldDelayedAction()
    {
        mapScrollRect.ScrollTo(chapters[CurrentUnlockedChapter - 1].Node, jump: true);
        var top = mapScrollRect.Node.Box!.ScreenRect.Max.Y;
        if (chapters.FirstOrDefault(chapter => chapter.Bounds.Min.Y < top && chapter.Bounds.Max.Y > top) is { } cut)
        {
            // The offset counts from the top, so a smaller one moves the road down.
            var whole = mapScrollRect.Offset - (cut.Bounds.Max.Y - top);
            var gone = mapScrollRect.Offset + (top - cut.Bounds.Min.Y);
            mapScrollRect.Offset = whole >= 0f && ShowsNewest(whole) ? whole : gone;
        }
    }

    protected override void OnCreate() => MainMenuCard.Show(1);

    private bool ShowsNewest(float offset)
    {
        var newest = chapters[CurrentUnlockedChapter - 1].Bounds;
        return newest.Min.Y + (offset - mapScrollRect.Offset) >= mapScrollRect.Node.Box!.ScreenRect.Min.Y;
    }

    protected override void OnActivate()
    {
        levelStartUI.Hide();
        foreach (var chapter in chapters)
        {
            chapter.MakeAvailable(CurrentUnlockedChapter);
        }

        var stops = chapters.Select(chapter => chapter.Node).ToList();
        unLockedLines.Stops = stops[..CurrentUnlockedChapter];
        lockedLines.Stops = stops[(CurrentUnlockedChapter - 1)..];
        PlayerStats.CurrentActiveLevel = CurrentUnlockedChapter;
        ScrollToGoldDelayedAction();
        MoveStartLevelUI();
    }
}
