namespace Ringhold.Game;

/// <summary>
/// A bullet that darts to where the nearest enemy stood when it was fired, and on by the same hop again and again.
/// On an empty field it flies straight.
/// </summary>
public sealed class MinigunBulletHoming : Bullet
{
    /// <summary>Seconds that one hop takes, and that the turn into its direction takes.</summary>
    public float timeToMoveToTarget = 0.6f, timeToLookAtTarget = 0.1f;

    private Vector2 start;
    private Vector2? hop;

    protected override void OnActivate()
    {
        base.OnActivate();
        start = Node.Position;
        hop = isHoming ? null : EnemyManager.FindNearest(start)?.Position - start;
    }

    protected override void OnFixedStep()
    {
        if (hop is not { } way)
        {
            base.OnFixedStep();
            return;
        }

        timeElapsed += Time.Delta;
        var hops = timeElapsed / timeToMoveToTarget;
        PlaceAt(start + way * (MathF.Floor(hops) + 1f - MathF.Pow(1f - hops % 1f, 5f)));
        Node.Rotation = Maths.LerpAngle(Node.Rotation, way.Degrees(), timeElapsed / timeToLookAtTarget);
        Node.Active = timeElapsed * speed <= maxDistance;
    }
}
