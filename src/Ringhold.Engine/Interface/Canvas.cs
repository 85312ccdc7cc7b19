namespace Ringhold.Engine;

/// <summary>
/// The root of a tree of interface nodes, as large as the screen and drawn over the world. Later children lie on top of
/// earlier ones, and a canvas with a higher order on top of the others.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    public int Order { get; } = order;

    /// <summary>A root that is ready to take interface nodes.</summary>
    public static Node Create(string name, int order = 0) => new Node(name).With(new Box(), new Canvas(order));

    protected override void OnActivate() => World.Current.Interface.Add(this);

    protected override void OnDeactivate() => World.Current.Interface.Remove(this);
}
