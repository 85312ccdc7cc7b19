namespace Ringhold.Game;

/// <summary>Keeps a node that is marked for another platform hidden.</summary>
public sealed class CoverFilter : Component
{
    public bool IOS { get; init; }

    protected override void OnActivate() => Node.Active = !IOS;
}
