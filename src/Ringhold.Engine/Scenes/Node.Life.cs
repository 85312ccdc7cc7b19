namespace Ringhold.Engine;

public sealed partial class Node
{
    // Hooks may change the tree, so they run from a list taken beforehand. Nested changes use the list's tail.
    private static readonly List<Component> Affected = [];

    private bool active = true;

    /// <summary>This node's own switch. Activation and deactivation hooks run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Live and active, with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Part of the world, shown or hidden.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this switch on survives the loading of another scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Brings a new node to life as a root of the current scene.</summary>
    public Node Spawn()
    {
        if (IsLive || Parent is not null)
        {
            throw new InvalidOperationException($"Only a new root can be spawned, not \"{this}\".");
        }

        BringToLife([this]);
        return this;
    }

    /// <summary>Removes the node and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Current.RemoveAtFrameEnd(DestroyNow);

    /// <summary>Empties the node at once, so that it can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>All creation hooks run before any activation hook, so that every part can rely on the rest.</summary>
    internal static void BringToLife(IReadOnlyList<Node> nodes)
    {
        var start = Affected.Count;
        foreach (var node in nodes)
        {
            if (node.Parent is null)
            {
                World.Current.AddRoot(node);
            }

            node.MarkLive();
        }

        var end = Affected.Count;
        for (var i = start; i < end; i++)
        {
            Affected[i].Create();
        }

        for (var i = start; i < end; i++)
        {
            Affected[i].AllowActivation();
        }

        SynchronizeFrom(start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hide();
        if (IsLive)
        {
            foreach (var component in FindAllInChildren<Component>(includeHidden: true))
            {
                component.Remove();
            }
        }

        Detach();
        Parent = null;
        MarkDestroyed();
    }

    private static void SynchronizeFrom(int start)
    {
        var end = Affected.Count;
        for (var i = start; i < end; i++)
        {
            Affected[i].Synchronize();
        }

        Affected.RemoveRange(start, end - start);
    }

    private void MarkLive()
    {
        IsLive = true;
        ActiveInScene = active && (Parent?.ActiveInScene ?? true);
        Affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkLive();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = false;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshActivity()
    {
        var start = Affected.Count;
        PropagateActivity();
        SynchronizeFrom(start);
    }

    private void PropagateActivity()
    {
        var shown = IsLive && active && (Parent?.ActiveInScene ?? true);
        if (shown == ActiveInScene)
        {
            return;
        }

        ActiveInScene = shown;
        foreach (var component in components)
        {
            if (!shown)
            {
                component.StopAllRoutines();
            }

            Affected.Add(component);
        }

        foreach (var child in children)
        {
            child.PropagateActivity();
        }
    }
}
