namespace Ringhold.Game;

/// <summary>Puts its node at a fixed local position when it is created.</summary>
public sealed class UIResetPosition : Component
{
    public Vector2 customPosition { get; init; }

    protected override void OnCreate() => Node.LocalPosition = customPosition;
}
