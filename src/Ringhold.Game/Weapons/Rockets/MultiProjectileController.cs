namespace Ringhold.Game;

/// <summary>Launches one timed volley of pooled projectiles, one at each target, whenever it is shown.</summary>
public class MultiProjectileController : Component
{
    /// <summary>The projectiles' pool key.</summary>
    public string projectileName = "";

    public int launches;

    /// <summary>Seconds before the first launch, and between launches.</summary>
    public float delayToLaunch, innerDelay;

    public required Node gunPoint { get; init; }

    public List<Node> targets { get; } = [];

    public void Upgrade(int n) => launches += n;

    public void Launch(Node target)
    {
        if (ObjectPooler.Instance.GetPooledObject(projectileName)?.Get<Bullet>() is { } projectile)
        {
            projectile.PlaceAt(gunPoint.Position);
            projectile.targetPosition = target;
            Prepare(projectile, target);
            projectile.Node.Show();
        }
    }

    protected override void OnActivate() => StartRoutine(LaunchVolley());

    /// <summary>Hands the projectile the gun of the bullet that carries this launcher.</summary>
    protected virtual void Prepare(Bullet projectile, Node target) =>
        projectile._weaponSystem = Node.FindInParents<Bullet>()?._weaponSystem;

    private IEnumerator<Wait> LaunchVolley()
    {
        yield return Wait.Seconds(delayToLaunch);
        for (var i = 0; i < launches; i++)
        {
            if (i < targets.Count)
            {
                Launch(targets[i]);
            }

            yield return Wait.Seconds(innerDelay);
        }
    }
}
