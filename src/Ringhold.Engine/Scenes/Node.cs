namespace Ringhold.Engine;

/// <summary>
/// An object of the scene: a transform, components and children. A new node is only a description. It comes to life,
/// with everything below it, when a scene that holds it is complete, when it is spawned, or when it gets a live parent.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 30.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                (component as Collider)?.FollowLayer();
            }
        }
    }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of an interface node.</summary>
    public Box? Box { get; private set; }

    internal List<Component> ComponentList => components;

    /// <summary>The place among the parent's children. In the interface, later children lie on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Adds a component and returns it. On a live node it is created and activated at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Box ??= component as Box;
        if (IsLive)
        {
            component.Create();
            component.AllowActivation();
            component.Synchronize();
        }

        return component;
    }

    /// <summary>Adds components and returns this node, for building trees.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds a child, which keeps its local transform, and returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds children and returns this node, for building trees.</summary>
    public Node WithChildren(params IEnumerable<Node> added)
    {
        foreach (var child in added)
        {
            AddChild(child);
        }

        return this;
    }

    /// <param name="parent">The new parent, or null to make this node a root.</param>
    /// <param name="keepWorldTransform">Stay in place, instead of keeping the local transform.</param>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        TransformChanged();
        if (keepWorldTransform)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        if (IsLive)
        {
            if (parent is null)
            {
                World.Current.AddRoot(this);
            }

            RefreshActivity();
        }
        else if (parent is { IsLive: true })
        {
            BringToLife([this]);
        }
    }

    /// <summary>Whether this is that node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
        }
        else if (IsLive)
        {
            World.Current.RemoveRoot(this);
        }
    }
}
