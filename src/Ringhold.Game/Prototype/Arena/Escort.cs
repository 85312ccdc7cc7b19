namespace Ringhold.Game;

/// <summary>Keeps its node on another without being its child, which would mirror it and share its contacts.</summary>
public sealed class Escort(Node leader) : Component
{
    protected override void OnActivate() => Node.Position = leader.Position;

    protected override void OnLateUpdate() => Node.Position = leader.Position;
}
