namespace Ringhold.Game;

/// <summary>A screen with tabs, which always opens on its first.</summary>
public sealed class MultiButtonsBasedScreens : Component
{
    public required TabStrip Tabs { get; init; }

    /// <summary>The containers of mission rows on its pages.</summary>
    public IReadOnlyList<Node> listThatContainTheAchievements { get; init; } = [];

    /// <summary>Moves the rows that have been claimed behind the others.</summary>
    public static void SortAchievementUI(Node container)
    {
        foreach (var row in container.FindAllInChildren<AchievementUI>())
        {
            if (row.thingThatShowItCannotBeClaimed.Active)
            {
                row.Node.SiblingIndex = int.MaxValue;
            }
        }
    }

    public void SetupUI(int button) => Tabs.Select(button);

    protected override void OnCreate() => Tabs.Selected.Bind(selected =>
    {
        foreach (var (index, tab) in Tabs.Buttons.Index())
        {
            var button = tab.Get<Button>();
            button.Interactable = index != selected;
            button.DisabledTint = Color.White;
        }

        foreach (var container in listThatContainTheAchievements)
        {
            SortAchievementUI(container);
        }
    });

    protected override void OnActivate() => SetupUI(0);
}
