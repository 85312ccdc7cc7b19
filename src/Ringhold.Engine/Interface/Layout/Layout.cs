namespace Ringhold.Engine;

/// <summary>A rule that gives each shown child of a <see cref="Box"/> its place.</summary>
public abstract class Layout
{
    /// <summary>Pixels between neighbours.</summary>
    public float Gap { get; set; }

    public Insets Padding { get; set; }

    internal abstract Vector2 Measure(Node parent);

    internal abstract void Arrange(Node parent, Rect rect);
}

/// <summary>Walks the children that take part in a layout, without allocating.</summary>
internal struct FlowingBoxes(Node parent)
{
    private int index = -1;

    public readonly Box Current => parent.Children[index].Box!;

    public readonly FlowingBoxes GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Children.Count)
        {
            if (parent.Children[index] is { Active: true, Box.Floats: false })
            {
                return true;
            }
        }

        return false;
    }
}
