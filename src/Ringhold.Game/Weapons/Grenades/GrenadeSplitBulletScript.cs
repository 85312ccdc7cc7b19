namespace Ringhold.Game;

/// <summary>A piece of a cluster. It does nothing by itself: the grenade that it came from moves it.</summary>
public sealed class GrenadeSplitBulletScript : GrenadeBulletScript
{
    protected override void OnActivate()
    {
    }
}
