namespace Ringhold.Game;

/// <summary>Waits until a node is shown, or hidden.</summary>
public sealed class DeactivateOnGOActive : TutorialStep
{
    public required Node goTracking { get; init; }

    public bool inactive { get; init; }

    protected override bool IsDone() => goTracking.ActiveInScene != inactive;
}
