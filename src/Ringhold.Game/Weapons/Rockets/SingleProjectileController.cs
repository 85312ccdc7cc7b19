/*
 * Counts time in physics steps and, once an interval has passed, sends one pooled bullet at the
 * player through the inherited Launch, which has Prepare aim and load it before it is shown. Build
 * adds the EnemyManager to the same node, because both the step and Prepare read it there.
 */
namespace Ringhold.Game;

/// <summary>Makes the enemy on its node shoot at the core at a steady rate.</summary>
public sealed class SingleProjectileController : MultiProjectileController
{
    private const float ShotSpeed = 5f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 1f;

    private float positionX;
    private float timer;

    /// <summary>A common zombot that fires from its middle as it comes.</summary>
    public static void Build(EnemyBuilder enemy)
    {
        var tuning = enemy.Config.TuningAs<Tuning>();
        enemy.Node.Add(new EnemyManager(enemy.Parts()));
        enemy.Node.Add(new SingleProjectileController
        {
            projectileName = tuning.projectileName,
            fireRate = tuning.fireRate,
            gunPoint = enemy.Node.AddChild(new Node("GunPoint")),
        });
    }

    protected override void OnCreate() => positionX = gunPoint.LocalPosition.X;

    /// <summary>
    /// Leaves out the base call, so the inherited volley does not start and the first shot waits a
    /// full interval.
    /// </summary>
    protected override void OnActivate() => timer = 0f;

    protected override void OnFixedStep()
    {
        if (Node.Get<EnemyManager>().state is EnemyState.Death or EnemyState.Frozen || !PlayTime.IsPassing)
        {
            // The timer keeps its count meanwhile.
            return;
        }

        Log.Debug("Trynna sjoot");
        timer += Time.Delta;
        if (timer >= fireRate)
        {
            // Drops any overshoot, so one long step gives one shot.
            timer = 0f;
            var mirrored = Node.FindInChildren<SpriteRenderer>() is { FlipX: true };
            // Works from the stored offset, since negating the current one would switch sides with
            // each shot.
            gunPoint.LocalPosition = gunPoint.LocalPosition with { X = mirrored ? -positionX : positionX };
            Launch(GameManager.Instance.player.Node);
        }
    }

    protected override void Prepare(Bullet projectile, Node target)
    {
        Node.Right = target.Position - Node.Position;
        // The cast cuts the fraction: 7.9 becomes 7.
        projectile.damage = (int)Node.Get<EnemyManager>().attack;
        projectile.speed = ShotSpeed;
        projectile.maxDistance = Vector2.Distance(gunPoint.Position, target.Position);
        projectile.directionAngle = (target.Position - gunPoint.Position).Radians();
    }

    private sealed record Tuning(string projectileName, float fireRate);
}
