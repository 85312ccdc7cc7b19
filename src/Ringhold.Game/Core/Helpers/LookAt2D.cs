namespace Ringhold.Game;

/// <summary>Keeps its node's x axis on a target.</summary>
public sealed class LookAt2D : Component
{
    public required Node target { get; set; }

    protected override void OnUpdate() => Node.LookAtX(target);
}
