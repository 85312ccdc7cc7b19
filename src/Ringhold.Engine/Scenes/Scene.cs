namespace Ringhold.Engine;

/// <summary>The root nodes of a scene while it is being composed. They all come to life together.</summary>
public sealed class Scene
{
    public List<Node> Roots { get; } = [];

    public Node Add(Node root)
    {
        Roots.Add(root);
        return root;
    }

    /// <summary>Adds a component on a root of its own, named after its type.</summary>
    public T Add<T>(T component)
        where T : Component => Add(new Node(component.GetType().Name)).Add(component);
}
