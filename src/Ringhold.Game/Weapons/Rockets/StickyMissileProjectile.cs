namespace Ringhold.Game;

/// <summary>A missile that curves up to a marked point, and leaves its hit box where it comes down.</summary>
public sealed class StickyMissileProjectile : Component
{
    /// <summary>The marked point.</summary>
    public Vector2 targetDistance = new(2.8f, 3.2f);

    private float elapsed;
    private float duration = 1f;
    private Vector2 previousPosition;

    public required Node reticle { get; init; }

    public required Node missile { get; init; }

    public required Node Hitbox { get; init; }

    /// <summary>How far it swerves, as a share of the distance, at each fraction of the flight.</summary>
    public required Func<float, float> animationCurve { get; init; }

    /// <summary>Units per second: 1 until it has been initialised.</summary>
    public float Speed { get; private set; } = 1f;

    private float Distance => Vector2.Distance(missile.Position, targetDistance);

    public void InitializeProjectile() => Speed = 5f;

    public void Shoot()
    {
        elapsed = 0f;
        duration = Distance / Speed;
        previousPosition = Node.Position;
        missile.LocalRotation = 0f;
        reticle.Position = targetDistance;
        Fly(true);
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed > duration)
        {
            Hitbox.Position = missile.Position;
            Fly(false);
        }

        var t = Maths.Clamp01(elapsed / duration);
        missile.LocalPosition = new Vector2(animationCurve(t), t) * Distance;
        if (missile.Position != previousPosition)
        {
            missile.Rotation = (missile.Position - previousPosition).Degrees() - 90f;
            previousPosition = missile.Position;
        }
    }

    private void Fly(bool flying)
    {
        Enabled = missile.Active = reticle.Active = flying;
        Hitbox.Active = !flying;
    }
}
