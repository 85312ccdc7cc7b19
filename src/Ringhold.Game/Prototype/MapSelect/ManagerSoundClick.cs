namespace Ringhold.Game;

/// <summary>Silences its node's audio source while the sound switch is off.</summary>
public sealed class ManagerSoundClick : Component
{
    /// <summary>The switch is on while this node is.</summary>
    public required Node Sound { get; init; }

    public float Value { get; init; } = 1f;

    protected override void OnUpdate() => Node.Get<AudioSource>().Volume = Sound.Active ? Value : 0f;
}
