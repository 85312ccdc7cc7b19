namespace Ringhold.Game;

/// <summary>Keeps its node level with another.</summary>
public sealed class followPoint : Component
{
    public required Node FollowPoint { get; init; }

    protected override void OnUpdate() => Node.Position = Node.Position with { Y = FollowPoint.Position.Y };
}
