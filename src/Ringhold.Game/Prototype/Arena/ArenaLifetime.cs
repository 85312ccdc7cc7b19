namespace Ringhold.Game;

/// <summary>Removes its node after some seconds, or as soon as it is hidden before then.</summary>
/// <remarks>
/// Hiding stops the timer, and a burst on the character outlives the emptying of the arena's containers: it would stay
/// for good, and burst again on every later visit.
/// </remarks>
public sealed class ArenaLifetime(float seconds) : Component
{
    protected override void OnFirstFrame() => After(seconds, Node.Destroy);

    protected override void OnDeactivate() => Node.Destroy();
}
