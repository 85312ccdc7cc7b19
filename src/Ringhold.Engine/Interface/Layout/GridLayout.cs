/*
 * Measures and places flowing children in cells of one fixed size, whatever the children
 * themselves ask for. Both passes count the children first, and the column count must be positive
 * because it is a divisor.
 */
namespace Ringhold.Engine;

/// <summary>Equal cells, filled row by row from the top left, and centred across the parent.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    public int Columns => columns;

    public Vector2 Cell { get; set; } = cell;

    /// <summary>Centres a row that is not full, as suits a handful of rewards.</summary>
    public bool CentersLastRow { get; set; }

    internal override Vector2 Measure(Node parent)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (Count(parent) + columns - 1) / columns;
        return Padding.Total + new Vector2(Span(columns, Cell.X), Span(rows, Cell.Y));
    }

    internal override void Arrange(Node parent, Rect rect)
    {
        var room = Padding.Shrink(rect);
        var (count, index) = (Count(parent), 0);
        foreach (var child in new FlowingBoxes(parent))
        {
            var (row, column) = Math.DivRem(index++, columns);
            // With 7 children in 3 columns, row 2 holds min(3, 7 - 6) = 1 cell and is centred as
            // such.
            var inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            // The corner is the cell's lower left and y points up, so rows descend from the top
            // edge.
            var corner = new Vector2(
                room.Center.X - Span(inRow, Cell.X) / 2f + column * (Cell.X + Gap),
                room.Max.Y - Cell.Y - row * (Cell.Y + Gap));
            child.Place(new Rect(corner, corner + Cell));
        }
    }

    private static int Count(Node parent)
    {
        var count = 0;
        for (var boxes = new FlowingBoxes(parent); boxes.MoveNext();)
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// Gaps lie only between cells: 3 cells of 100 with a gap of 10 span 320. No cells would give
    /// minus one gap, hence the floor of zero.
    /// </summary>
    private float Span(int cells, float length) => MathF.Max(0f, cells * (length + Gap) - Gap);
}
