namespace Ringhold.Engine;

/// <summary>
/// The rectangle of an interface node. Along an axis without a size it fills what its parent offers, or, along the
/// run of a row or column, takes what its content needs. Layout never depends on how text measures.
/// </summary>
public sealed class Box : Component
{
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Without a width, be as wide as the content instead of filling the parent.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Without a height, be as tall as the content instead of filling the parent.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The point of this box that lies on the same point of its place; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>Pixels from the anchored place; y points up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point about which the node turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public Insets Margin { get; set; }

    /// <summary>In a row or column, this box's weight in sharing the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Placed by its anchor on the whole parent, even in a row, column or grid.</summary>
    public bool Floats { get; set; }

    /// <summary>Cuts off what is drawn, and what is touched, outside this box.</summary>
    public bool Clips { get; set; }

    /// <summary>How the children are arranged; without one, each lies at its own anchor.</summary>
    public Layout? Layout { get; set; }

    /// <summary>The outcome of the last layout, in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Rect ScreenRect => Rect.Transformed(Node.LocalToWorld);

    /// <summary>The room that this box asks for, with its margins.</summary>
    internal Vector2 Measure()
    {
        var content = Width is null || Height is null ? MeasureContent() : Vector2.Zero;
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Takes its place within a rectangle of the parent's space, then arranges the children.</summary>
    internal void Place(Rect slot)
    {
        var room = Margin.Shrink(slot);
        var content = FitsWidth || FitsHeight ? MeasureContent() : Vector2.Zero;
        var size = new Vector2(
            Width ?? (FitsWidth ? content.X : room.Width),
            Height ?? (FitsHeight ? content.Y : room.Height));
        var corner = room.Min + (room.Size - size) * Anchor + Offset;
        Node.LayoutOrigin = corner + size * Pivot;
        Rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        Layout?.Arrange(Node, Rect);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Box: { } child } && (Layout is null || child.Floats))
            {
                child.Place(Rect);
            }
        }
    }

    private Vector2 MeasureContent()
    {
        if (Layout is not null)
        {
            return Layout.Measure(Node);
        }

        var size = Vector2.Zero;
        foreach (var child in new FlowingBoxes(Node))
        {
            size = Vector2.Max(size, child.Measure());
        }

        return size;
    }
}
