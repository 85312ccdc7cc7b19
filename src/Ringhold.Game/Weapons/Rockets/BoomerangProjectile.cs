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

    /// <summary>
    /// Runs when it has come back to where it started. A flight cut short by a shot, or by anything else that switches
    /// it off, has not come back and does not run it.
    /// </summary>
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
            ComeBack();
        }
        else if (!returning && onTarget)
        {
            reachedTarget?.Invoke();
        }
    }

    private void DelayedReturn() => numberOfHits++;

    /// <summary>Ends the flight as an arrival, which switching it off afterwards does not end a second time.</summary>
    private void ComeBack()
    {
        endedByReachingTarget = true;
        End();
        reachedSource?.Invoke();
    }
}
