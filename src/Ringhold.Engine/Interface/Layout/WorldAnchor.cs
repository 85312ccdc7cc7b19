namespace Ringhold.Engine;

/// <summary>Keeps an interface node over an object of the world, as a health bar needs.</summary>
public sealed class WorldAnchor : Component
{
    public Node? Target { get; set; }

    /// <summary>World units from the target.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target is not null)
        {
            Node.Position = Camera.Main.WorldToScreen(Target.Position + Offset);
        }
    }
}
