/*
 * Fills a hidden dialog with one tile for each piece and then shows it. The list and the grid hold
 * the same tiles and are emptied together when the dialog is deactivated. The sheet above the grid
 * takes its first piece from the list as it becomes active.
 */
namespace Ringhold.Game;

/// <summary>Lists every piece that a banner or a chest can give.</summary>
public sealed class AllGachaRewardsViewer : SceneSingleton<AllGachaRewardsViewer>
{
    private readonly List<DropItem> displayList = [];

    public required Node content { get; init; }

    public required ScrollView Window { get; init; }

    /// <summary>The hidden dialog, with the viewer on it.</summary>
    public static Node Build()
    {
        var grid = Ui.Grid(5, new Vector2(DropItem.Size), 14);
        var sheet = EquipScreenView.Sheet();
        sheet.Node.Add(new DropDetailsScript { sheet = sheet });
        var dialog = EquipScreenView.PopUp("Possible Drops", sheet,
            Ui.Text("Possible Drops", color: Theme.Gold),
            Ui.Well(Ui.List(grid).Margin(16).Ref(out ScrollView window)).Height(420));
        return dialog.With(new AllGachaRewardsViewer { content = grid, Window = window });
    }

    public static void ShowDrops(IReadOnlyList<GearInstance> gears)
    {
        if (gears.Count == 0)
        {
            Log.Error("INVALID GEARLIST GIVEN TO GACHA REWARD VIEWER");
            return;
        }

        var viewer = Instance;
        // Hiding a viewer that is still open clears its tiles through OnDeactivate; otherwise the
        // new ones would be added behind them.
        viewer.Node.Hide();
        viewer.displayList.AddRange(gears.Select(DropItem.Build));
        viewer.content.WithChildren(viewer.displayList.Select(item => item.Node));
        viewer.Window.Offset = 0f;
        // Comes after the filling, because the sheet asks for the first item on activation and
        // would find none.
        viewer.Node.Show();
    }

    public DropItem? GetFirstItem() => displayList.FirstOrDefault();

    public void ClearList()
    {
        content.DestroyChildren();
        displayList.Clear();
    }

    protected override void OnDeactivate() => ClearList();
}
