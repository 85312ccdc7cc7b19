namespace Ringhold.Game;

/// <summary>A rocket that loops through its target so many times and then flies back to where it started.</summary>
public class BoomerangProjectile : RocketProjectile
{
    private const float PassDistance = 0.5f;
    private const float CatchDistance = 1.5f;

    public int totalNumberOfTimesToHitTarget;
    public int numberOfHits;
    public Vector2 originalPosition;
    public bool returning;

    /// <summary>Runs in every step that it spends on its target.</summary>
    public Action? reachedTarget;

    /// <summary>Runs when its flight ends, however it does.</summary>
    public Action? reachedSource;

    /// <summary>The pass that it is making has been counted.</summary>
    private bool singleHit;

    public float distanceFromTarget => Vector2.Distance(Node.Position, target);

    public float distanceFromSource => Vector2.Distance(Node.Position, originalPosition);

    public virtual void ReturnToSource()
    {
        returning = true;
        target = originalPosition;
    }

    public override void End()
    {
        if (!ended)
        {
            reachedSource?.Invoke();
        }

        base.End();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        missile?.Find<SpriteRenderer>()?.Color = Color.White;
        returning = singleHit = false;
        originalPosition = Node.Position;
        numberOfHits = 0;
        rb.Simulated = true;
        Node.Find<Collider>()?.Enabled = true;
    }

    protected override void Fly()
    {
        var onTarget = distanceFromTarget <= PassDistance;
        if (!onTarget)
        {
            Steer();

            // A boss throws dead straight, which leaves the way back dead astern, where steering has no side to take.
            if (!isPlayer && Vector2.Dot(Node.Up, direction) < 0f)
            {
                rb.AngularVelocity = MathF.CopySign(rotateSpeed, rb.AngularVelocity);
            }
        }
        else if (!singleHit)
        {
            After(0.5f, DelayedReturn);
        }

        singleHit = onTarget;
        if (numberOfHits >= totalNumberOfTimesToHitTarget)
        {
            ReturnToSource();
        }

        MoveToTarget();
        if (returning && distanceFromSource < CatchDistance)
        {
            End();
        }
        else if (!returning && onTarget)
        {
            reachedTarget?.Invoke();
        }
    }

    private void DelayedReturn() => numberOfHits++;
}
