namespace Ringhold.Game;

/// <summary>Makes the enemy on its node shoot at the core at a steady rate.</summary>
public sealed class SingleProjectileController : MultiProjectileController
{
    private const float ShotSpeed = 5f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 1f;

    private float positionX;
    private float timer;

    protected override void OnCreate() => positionX = gunPoint.LocalPosition.X;

    protected override void OnActivate() => timer = 0f;

    protected override void OnFixedStep()
    {
        if (Node.Get<EnemyManager>().state == EnemyState.Death || BooleanManager.Instance.isGamePaused)
        {
            return;
        }

        timer += Time.Delta;
        if (timer >= fireRate)
        {
            timer = 0f;
            var mirrored = Node.FindInChildren<SpriteRenderer>() is { FlipX: true };
            gunPoint.LocalPosition = gunPoint.LocalPosition with { X = mirrored ? -positionX : positionX };
            Launch(GameManager.Instance.player.Node);
        }
    }

    protected override void Prepare(Bullet projectile, Node target)
    {
        Node.Right = target.Position - Node.Position;
        projectile.speed = ShotSpeed;
        projectile.directionAngle = (target.Position - gunPoint.Position).Radians();
    }
}
