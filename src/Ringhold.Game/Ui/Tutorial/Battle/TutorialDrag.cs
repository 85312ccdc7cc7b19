namespace Ringhold.Game;

/// <summary>Waits until the player has dragged the turrets for a while, in one go or in several.</summary>
public sealed class TutorialDrag : TutorialStep
{
    private float delay;

    public required PhysicsBasedRotation physics { get; init; }

    /// <summary>Seconds of dragging.</summary>
    public float nextDelay { get; init; } = 1f;

    protected override void OnActivate() => delay = nextDelay;

    protected override bool IsDone()
    {
        delay -= physics.IsDragging() ? Time.Delta : 0f;
        return delay <= 0f;
    }
}
