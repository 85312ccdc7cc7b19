namespace Ringhold.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    internal override Vector2 Measure(Node parent)
    {
        var (along, across) = (-Gap, 0f);
        foreach (var child in new FlowingBoxes(parent))
        {
            var size = child.Measure();
            along += Along(size) + Gap;
            across = MathF.Max(across, Across(size));
        }

        along = MathF.Max(along, 0f);
        return Padding.Total + (axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along));
    }

    internal override void Arrange(Node parent, Rect rect)
    {
        var room = Padding.Shrink(rect);
        var (spare, weights) = (Along(room.Size) + Gap, 0f);
        foreach (var child in new FlowingBoxes(parent))
        {
            var (length, weight) = Demand(child);
            spare -= Gap + length;
            weights += weight;
        }

        var start = weights > 0f ? 0f : spare * Justify;
        foreach (var child in new FlowingBoxes(parent))
        {
            var (length, weight) = Demand(child);
            length += weight > 0f ? MathF.Max(spare, 0f) * weight / weights : 0f;
            child.Place(Slot(room, start, start + length));
            start += length + Gap;
        }
    }

    /// <summary>In a row, what has no width of its own, such as text, shares the spare room.</summary>
    private (float Length, float Weight) Demand(Box child)
    {
        if (child.Flex > 0f)
        {
            return (0f, child.Flex);
        }

        var length = Along(child.Measure());
        var isShapeless = axis == Axis.Horizontal && child.Width is null && length <= child.Margin.Total.X;
        return (length, isShapeless ? 1f : 0f);
    }

    private Rect Slot(Rect room, float from, float to) => axis == Axis.Horizontal
        ? new Rect(room.Min with { X = room.Min.X + from }, room.Max with { X = room.Min.X + to })
        : new Rect(room.Min with { Y = room.Max.Y - to }, room.Max with { Y = room.Max.Y - from });

    private float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    private float Across(Vector2 size) => axis == Axis.Horizontal ? size.Y : size.X;
}
