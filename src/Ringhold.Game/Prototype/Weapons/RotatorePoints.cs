namespace Ringhold.Game;

/// <summary>Turns its node in every frame.</summary>
public sealed class RotatorePoints : Component
{
    /// <summary>Degrees per frame.</summary>
    public float Value { get; init; } = 100f;

    protected override void OnUpdate() => Node.LocalRotation = Maths.Repeat(Node.LocalRotation + Value, 360f);
}
