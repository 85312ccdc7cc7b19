/*
 * Shows one AchievementsManager's missions as a pool of reusable rows. Activation subscribes to
 * the list's changes and redraws; later changes go through the SettlingList, which is given both a
 * full rebuild and an update that leaves the rows in place. The rebuild picks and orders the
 * items, grows the pool, then fills or hides each row.
 */
namespace Ringhold.Game;

/// <summary>One list of missions on the screen. While it is shown it follows every change.</summary>
public sealed class AchievementsDisplayUI : Component
{
    private readonly List<AchievementUI> activeAchievementUIs = [];

    public required AchievementsManager achievementsManager { get; init; }

    public required Node achievementsContainer { get; init; }

    public required Func<AchievementUI> achievementTemplate { get; init; }

    /// <summary>Shown in place of the rows when none is left.</summary>
    public required Node AllDoneNotice { get; init; }

    public int maxItems { get; init; } = 30;

    public void DisplayAchievements() => RefreshUI();

    protected override void OnActivate()
    {
        // Changes are not followed while inactive, so the full redraw below catches up on them.
        achievementsManager.Changed.Add(OnChanged);
        DisplayAchievements();
    }

    protected override void OnDeactivate() => achievementsManager.Changed.Remove(OnChanged);

    /// <summary>A claimed row gives up its place only once the finger has left it.</summary>
    private void OnChanged() => Node.Get<SettlingList>().Refresh(RefreshUI, ShowStatesInPlace);

    private void ShowStatesInPlace()
    {
        // Hidden rows still hold the tier they last showed, so they are skipped.
        foreach (var row in activeAchievementUIs.Where(row => row.Node.Active))
        {
            row.ShowState(achievementsManager);
        }
    }

    private void RefreshUI()
    {
        var items = Node.Find<AchievementsSortingDisplayManager>() is { } achievementsDisplayManager
            ? achievementsDisplayManager.GetOrderedAchievementsForDisplay(achievementsManager)
            : AchievementsSortingDisplayManager.GenerateAchievementsList(achievementsManager);
        // The pool must grow before the loop. With 40 items and a limit of 30, the first 30 are
        // shown.
        InitializeAchievementUIs(Math.Min(items.Count, maxItems));
        foreach (var (index, row) in activeAchievementUIs.Index())
        {
            row.Node.Active = index < items.Count;
            if (index < items.Count)
            {
                // UpdateUI moves its row behind its siblings, so filling the rows in order also
                // puts them in list order.
                row.UpdateUI(items[index], achievementsManager);
            }
        }

        // An empty list that is still loading or starting over does not count as done.
        AllDoneNotice.Active = items.Count == 0 && achievementsManager.IsReady;
    }

    /// <summary>
    /// Rows are added but not removed; a shorter list leaves the surplus hidden for reuse.
    /// </summary>
    private void InitializeAchievementUIs(int count)
    {
        while (activeAchievementUIs.Count < count)
        {
            activeAchievementUIs.Add(achievementTemplate());
            achievementsContainer.AddChild(activeAchievementUIs[^1].Node);
        }
    }
}
