namespace Ringhold.Game;

/// <summary>A rocket of the general's barrage.</summary>
public sealed class MrGeneralRocketProjectile : RocketProjectile
{
    protected override void OnActivate()
    {
        rb.Simulated = true;
        minDistanceTargetEnd = 0.5f;
        base.OnActivate();
    }
}
