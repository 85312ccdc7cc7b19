namespace Ringhold.Game;

/// <summary>The scene's named routes. Each child of its node is one, under the child's name.</summary>
public sealed class PathManager : Component
{
    private readonly Dictionary<string, WaypointPath> paths = [];

    /// <summary>The scene's first registry, or null if it has none.</summary>
    public static PathManager? instance { get; private set; }

    public WaypointPath? RetrievePath(string enemyPathName) => paths.GetValueOrDefault(enemyPathName);

    public void GetPath()
    {
        paths.Clear();
        foreach (var child in Node.Children)
        {
            if (!paths.TryAdd(child.Name, child.Get<WaypointGroup>().Path))
            {
                throw new InvalidOperationException($"There are two paths named \"{child.Name}\".");
            }
        }
    }

    protected override void OnCreate()
    {
        instance = instance is { IsDestroyed: false } ? instance : this;
        GetPath();
    }
}

/// <summary>One route of the <see cref="PathManager"/>.</summary>
public sealed class WaypointGroup(WaypointPath path) : Component
{
    public WaypointPath Path { get; } = path;
}
