namespace Ringhold.Game;

/// <summary>The charge: a rocket on the boss's own node, which flies only while the boss attacks.</summary>
public sealed class TutelBossProjectile : RocketProjectile
{
    /// <summary>Raised when a charge ends.</summary>
    public Signal reachedSource { get; } = new();

    private TutelBossScript _tutelBossScript => field ??= Node.Get<TutelBossScript>();

    public override void MoveToTarget()
    {
        rb.Velocity = direction * speed;
        rb.AngularVelocity = 0f;
    }

    public override void CheckMissile() => Log.Info("CheckMissile");

    public override void End()
    {
        reachedSource.Raise();
        base.End();
        ended = false;
    }

    /// <summary>There is no missile or trail to show: the boss itself is what flies.</summary>
    protected override void OnActivate() => originalSpeed = speed;

    protected override void Fly()
    {
        if (_tutelBossScript.state == EnemyState.Attack)
        {
            base.Fly();
        }
        else
        {
            rb.Velocity = Vector2.Zero;
        }
    }

    protected override IEnumerator<Wait> TurnOffDelay()
    {
        yield return Wait.Seconds(explosionTurnOffTime);
    }
}
