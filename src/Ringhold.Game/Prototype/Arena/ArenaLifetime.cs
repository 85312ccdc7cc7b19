namespace Ringhold.Game;

/// <summary>Removes its node after some seconds.</summary>
public sealed class ArenaLifetime(float seconds) : Component
{
    protected override void OnFirstFrame() => After(seconds, Node.Destroy);
}
