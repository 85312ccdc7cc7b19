namespace Ringhold.Game;

/// <summary>Shows a pooled object where it stands, when asked to.</summary>
public sealed class SimpleSpawner : Component
{
    /// <summary>The pool key of what is spawned.</summary>
    public required string templateName { get; init; }

    public float scale { get; set; } = 1f;

    public void Spawn() => Utils.Spawn(templateName, Node.Position, scale);
}
