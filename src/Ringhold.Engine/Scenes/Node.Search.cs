namespace Ringhold.Engine;

public sealed partial class Node
{
    /// <summary>The first component of that type on this node, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that must be on this node.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then upwards.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this node, then below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].active)
            {
                match = children[i].FindInChildren<T>(includeHidden);
            }
        }

        return match;
    }

    /// <summary>All components of that type on this node and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The direct child of that name, shown or hidden, or null.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = false) =>
        children.Where(child => includeHidden || child.active)
            .SelectMany(child => child.Tree(includeHidden))
            .Prepend(this);

    internal void Collect<T>(List<T> found, bool includeHidden)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeHidden || child.active)
            {
                child.Collect(found, includeHidden);
            }
        }
    }
}
