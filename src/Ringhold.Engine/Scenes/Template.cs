namespace Ringhold.Engine;

/// <summary>
/// A recipe for nodes that are needed many times. It runs afresh for every copy, so the references between a copy's
/// parts point into that copy.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    /// <summary>What a copy's name has after the template's.</summary>
    public const string CopySuffix = "(Clone)";

    public string Name { get; } = name;

    public string CopyName { get; } = name + CopySuffix;

    /// <summary>A copy that is not live yet: to be adjusted, and then spawned or given a parent.</summary>
    public Node Build()
    {
        var node = new Node(CopyName);
        build(node);
        return node;
    }

    /// <summary>A live copy, under a parent or as a root.</summary>
    public Node Instantiate(Node? parent = null) => parent?.AddChild(Build()) ?? Build().Spawn();
}
