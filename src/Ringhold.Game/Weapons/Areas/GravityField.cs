namespace Ringhold.Game;

/// <summary>Drags the enemies inside it towards its centre.</summary>
public sealed class GravityField : Component
{
    /// <summary>Units per second at which an enemy drifts for each unit of force.</summary>
    private const float Drift = 0.012f;

    private const float FastestDrift = 7f;

    public float gravityStrength = 300f;

    /// <summary>
    /// Pulls an ordinary enemy for one step. Enemies walk by destination, which overrides their bodies' velocity, so
    /// the force shifts the destination.
    /// </summary>
    public static void Pull(Collider enemy, Vector2 force)
    {
        if (enemy.Body is { } body && enemy.Node.Find<EnemyManager>() is { enemyType: not EnemyType.Boss })
        {
            var drift = MathF.Min(force.Length() * Drift, FastestDrift);
            body.MoveTo(body.Destination + force.Normalized() * drift * Time.FixedDelta);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Enemy)
        {
            Log.Debug("gravity!");
        }

        Pull(other, (Node.Position - other.Node.Position).Normalized() * gravityStrength);
    }
}
