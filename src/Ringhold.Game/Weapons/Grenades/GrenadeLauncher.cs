namespace Ringhold.Game;

/// <summary>Counts a magazine down at a steady rate and refills it. It fires nothing.</summary>
public sealed class GrenadeLauncher : Component
{
    /// <summary>Seconds between shots, and from the last shot to the refill.</summary>
    public float fireRate, reloadTime;

    public int magazineSize;

    private float fireTime;

    public int remainingBullets { get; private set; }

    public void Fire() => remainingBullets--;

    protected override void OnFirstFrame() => remainingBullets = magazineSize;

    protected override void OnFixedStep()
    {
        fireTime += Time.Delta;
        if (remainingBullets > 0 && fireTime >= fireRate)
        {
            Fire();
            fireTime = 0f;
        }
        else if (remainingBullets <= 0 && fireTime >= reloadTime)
        {
            remainingBullets = magazineSize;
        }
    }
}
