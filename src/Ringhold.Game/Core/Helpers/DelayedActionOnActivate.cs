namespace Ringhold.Game;

/// <summary>Raises one event a while after its node is shown, and another as soon as it is hidden.</summary>
public class DelayedActionOnActivate : Component
{
    public Signal onEnabling { get; } = new();

    public Signal onDisabling { get; } = new();

    /// <summary>Seconds.</summary>
    public float OnActivateDelay { get; init; }

    protected override void OnActivate()
    {
        StopAllRoutines();
        After(OnActivateDelay, onEnabling.Raise);
    }

    protected override void OnDeactivate() => onDisabling.Raise();
}
