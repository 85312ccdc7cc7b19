namespace Ringhold.Game;

/// <summary>The lifetime of a drone that was played from a card.</summary>
public sealed class DroneDuration : Component
{
    /// <summary>Seconds of unpaused run time that are left.</summary>
    public float duration { get; set; }

    /// <summary>Raised when the drone is gone, for whatever reason.</summary>
    public Signal Ended { get; } = new();

    protected override void OnUpdate()
    {
        if (duration <= 0f || !BooleanManager.Instance.GameStart)
        {
            Node.Hide();
        }
        else if (!BooleanManager.Instance.isGamePaused)
        {
            duration -= Time.Delta;
        }
    }

    protected override void OnDeactivate() => Ended.Raise();
}
