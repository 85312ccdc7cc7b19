namespace Ringhold.Game;

/// <summary>
/// The widgets of which every screen is made. Each returns a new node for a tree; <see cref="UiNodes"/> sizes and
/// places it, and hands out its parts. Lengths are pixels of the 1080 x 1920 screen.
/// </summary>
public static partial class Ui
{
    /// <summary>Children on top of one another, each at its own anchor. Without a size it fills its parent.</summary>
    public static Node Box(params IEnumerable<Node> children) => new Node("Box").With(new Box()).WithChildren(children);

    public static Node Row(float gap, params IEnumerable<Node> children) =>
        Arranged("Row", new StackLayout(Axis.Horizontal) { Gap = gap }, children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Arranged("Column", new StackLayout(Axis.Vertical) { Gap = gap }, children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Arranged("Grid", new GridLayout(columns, cell) { Gap = gap }, children);

    /// <summary>A grid whose last row is centred, for a handful of rewards.</summary>
    public static Node Cluster(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Arranged("Cluster", new GridLayout(columns, cell) { Gap = gap, CentersLastRow = true }, children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spring() => Box().Flex();

    /// <summary>A window that scrolls up and down over a column or grid. In a column it takes the spare room.</summary>
    public static Node List(Node content) => Scroller(content.FitHeight().At(Anchors.Top), Axis.Vertical, 0f).Flex();

    /// <summary>A window that scrolls sideways over a row; with a page length it snaps. Give it a height.</summary>
    public static Node Strip(Node content, float pageLength = 0f) =>
        Scroller(content.FitWidth().At(Anchors.Left), Axis.Horizontal, pageLength);

    private static Node Arranged(string name, Layout layout, IEnumerable<Node> children) =>
        new Node(name).With(new Box { Layout = layout }).WithChildren(children);

    private static Node Scroller(Node content, Axis axis, float pageLength) => new Node("Scroll")
        .With(new Box { Clips = true })
        .With(new ScrollView { Content = content.Get<Box>(), Axis = axis, PageLength = pageLength })
        .WithChildren(content);
}
