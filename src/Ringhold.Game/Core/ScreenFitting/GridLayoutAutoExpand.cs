namespace Ringhold.Game;

/// <summary>Sizes the cells of its node's grid so that together they fill a given room.</summary>
public sealed class GridLayoutAutoExpand : Component
{
    /// <summary>The room to fill, in interface pixels.</summary>
    public Vector2 referenceResolution { get; init; } = Screen.Size;

    public void RecalculateGridLayout()
    {
        if (Node.Box?.Layout is GridLayout grid)
        {
            var amountPerRow = grid.Columns;
            var cells = new Vector2(amountPerRow, Math.Max(1, Node.Children.Count / amountPerRow));
            grid.Cell = (referenceResolution - grid.Gap * (cells - Vector2.One)) / cells;
        }
    }

    protected override void OnFirstFrame() => RecalculateGridLayout();
}
