namespace Ringhold.Game;

/// <summary>
/// A pooled rocket of a drone or a boss. It flies along its up axis, turns towards a fixed point, and there shows its
/// explosion child for a moment. Give it a <see cref="rotateSpeed"/> of at least 115 times its speed, or it can
/// circle a near target for ever.
/// </summary>
public class RocketProjectile : Component
{
    /// <summary>The player's rockets explode wider with the area bonus; the others stand still in a pause.</summary>
    public bool isPlayer = true;

    /// <summary>Set by the launcher before the rocket is shown.</summary>
    public Vector2 target;

    /// <summary>Units per second.</summary>
    public float speed = 5f;

    /// <summary>Degrees per second at which it turns when the target lies square to one side.</summary>
    public float rotateSpeed = 200f;

    /// <summary>The children that show the explosion, the rocket's body and its trail.</summary>
    public Node? exlposion, missile, trial;

    /// <summary>Seconds from the end of the flight to the return to the pool.</summary>
    public float explosionTurnOffTime = 0.5f;

    /// <summary>How near the target counts as there.</summary>
    public float minDistanceTargetEnd = 0.5f;

    /// <summary>The speed that it was launched with, and returns to after a freeze or a slow-down.</summary>
    public float originalSpeed;

    public bool endedByReachingTarget;
    public bool ended;

    /// <summary>The explosion child's authored scale.</summary>
    public float explosionScale = 1f;

    public Body rb => field ??= Node.Get<Body>();

    /// <summary>The unit vector towards the target, as of the last step.</summary>
    public Vector2 direction { get; private set; }

    public Routine? TurnOffDelayCR { get; protected set; }

    public Routine? FixSlowDownCR { get; protected set; }

    public virtual void MoveToTarget() => rb.Velocity = Node.Up * speed;

    public virtual void CheckMissile() => missile?.Hide();

    /// <summary>Stops, explodes and schedules the return to the pool.</summary>
    public virtual void End()
    {
        ended = true;
        Halt();
        CheckMissile();
        trial?.Hide();
        Node.Rotation = 0f;
        if (isPlayer)
        {
            exlposion?.SetScale(explosionScale * (1f + PlayerStats.ExplosionAoe));
        }

        exlposion?.Show();
        if (TurnOffDelayCR is not { IsRunning: true })
        {
            TurnOffDelayCR = StartRoutine(TurnOffDelay());
        }
    }

    public void Freeze(bool isSlowDown)
    {
        if (!IsRunning)
        {
            return;
        }

        speed = 0f;
        trial?.Hide();
        if (isSlowDown)
        {
            SlowDown(2f, 10f);
        }
    }

    /// <summary>It flies on without its trail.</summary>
    public void Unfreeze()
    {
        if (IsRunning)
        {
            trial?.Hide();
            speed = originalSpeed;
        }
    }

    public void SlowDown(float slowdownTimes, float duration)
    {
        if (FixSlowDownCR is not { IsRunning: true })
        {
            speed = originalSpeed / slowdownTimes;
            FixSlowDownCR = StartRoutine(FixSlowDown(duration));
        }
    }

    protected override void OnCreate() => explosionScale = exlposion?.LocalScale.X ?? 1f;

    protected override void OnActivate()
    {
        exlposion?.Hide();
        missile?.Show();
        trial?.Show();
        ended = endedByReachingTarget = false;
        originalSpeed = speed;
    }

    protected override void OnDeactivate()
    {
        if (!endedByReachingTarget)
        {
            End();
        }

        // Left showing, it would go off for an instant at the start of the next flight.
        exlposion?.Hide();
        speed = originalSpeed;
    }

    protected sealed override void OnFixedStep()
    {
        if (ended || (!isPlayer && BooleanManager.Instance.isGamePaused))
        {
            Halt();
        }
        else
        {
            Fly();
        }
    }

    /// <summary>One physics step of the flight.</summary>
    protected virtual void Fly()
    {
        if (Vector2.Distance(Node.Position, target) < minDistanceTargetEnd)
        {
            endedByReachingTarget = true;
            End();
            return;
        }

        Steer();
        MoveToTarget();
    }

    protected void Steer()
    {
        direction = (target - Node.Position).Normalized();
        var up = Node.Up;
        rb.AngularVelocity = (up.X * direction.Y - up.Y * direction.X) * rotateSpeed;
    }

    protected virtual IEnumerator<Wait> TurnOffDelay()
    {
        yield return Wait.Seconds(explosionTurnOffTime);
        Node.Hide();
    }

    protected virtual IEnumerator<Wait> FixSlowDown(float delay)
    {
        yield return Wait.Seconds(delay);
        speed = originalSpeed;
        trial?.Show();
    }

    private void Halt()
    {
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
    }
}
