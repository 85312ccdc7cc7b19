/*
 * Builds the node tree of a milestone track once, in the constructor, and exposes the parts that
 * change. AbstractMilestoneManager then sets the bar, the number and the tiles through these
 * properties.
 */
namespace Ringhold.Game;

/// <summary>A bar that runs from an emblem with the track's number, past a tile at each threshold.</summary>
public sealed class MilestoneTrackView
{
    private const float CellWidth = 162f;

    public MilestoneTrackView(Sprite emblem, int tileCount)
    {
        milestoneUIElements = [.. Enumerable.Range(1, tileCount).Select(RewardTiles.Milestone)];
        var start = Ui.Box(
            Ui.Icon(emblem, 130).At(Anchors.Top, 0, -20),
            Ui.Picture("ui/pill", Ui.Text("0", color: Theme.Gold).Ref(out Label number))
                .Size(124, 72).At(Anchors.Bottom, 0, -6));
        // The row has one cell more than there are tiles, so the bar runs from the middle of the
        // emblem's cell to the middle of the last tile's. With 5 tiles it is 810 wide under a row
        // of 972.
        Root = Ui.Panel(Ui.Box(
                    Ui.Picture("ui/pill", Ui.Picture("ui/bar-fill").Tinted(Theme.Gold).Margin(6).Ref(out Image fill))
                        .Size(CellWidth * tileCount, 36).At(Anchors.Bottom, 0, 12),
                    Ui.Row(0, milestoneUIElements.Select(tile => tile.dayUI).Prepend(start)
                        .Select(cell => cell.Width(CellWidth))))
                .Margin(new Insets(0, 30, 0, 44)))
            .Height(318).Named("Track");
        progressBar = fill;
        progressText = number;
    }

    public Node Root { get; }

    public Image progressBar { get; }

    public Label progressText { get; }

    public IReadOnlyList<DayLoginUI> milestoneUIElements { get; }
}
