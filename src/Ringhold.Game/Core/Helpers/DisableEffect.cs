namespace Ringhold.Game;

/// <summary>Hides its node a while after it was shown, which returns a pooled effect to its pool.</summary>
public sealed class DisableEffect : Component
{
    private float shownAt;

    /// <summary>Seconds for which the node stays.</summary>
    public float time { get; set; } = 0.3f;

    protected override void OnActivate() => shownAt = Time.Now;

    // Not a routine: effects are shown by the hundred, and this allocates nothing.
    protected override void OnUpdate() => Node.Active = Time.Now - shownAt < time;
}
