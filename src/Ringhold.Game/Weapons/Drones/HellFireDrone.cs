namespace Ringhold.Game;

public enum DroneState
{
    Idle,
    Patrolling,
    GoingToTarget,
    Firing,
}

/// <summary>
/// The rocket drone, and the base of all that patrol: it rests, looks along every segment of the ring, flies to the
/// most crowded one and fires a salvo there. Drones do not stop for a pause.
/// </summary>
public class HellFireDrone(DroneSettings settings) : Component
{
    /// <summary>The animator's switch that is on during a patrol.</summary>
    public const string IsPatrolling = "isPatrolling";

    private const float ArrivalDistance = 0.1f;

    /// <summary>Seconds that it stays at a target beyond its rockets' intervals.</summary>
    private const float Linger = 0.5f;

    // In the space of a segment's inner target, whose y axis points away from the core.
    private static readonly Vector2 droneOffset = new(0f, 0.4f);
    private static readonly Vector2 targetMarkerOffset = new(0f, 2.3f);

    private readonly List<Collider> detected = [];
    private Vector2 droneOriginalPosition;
    private float patrolTimer;
    private float intervalTimer;
    private int launches;
    private Routine? PatrollingCR;
    private Routine? GoToTargetCR;

    public required SpriteRenderer _spriteRenderer { get; init; }

    /// <summary>The marker that travels ahead of the drone and shows where it looks.</summary>
    public Node? targetSprite { get; init; }

    public FeedbackPlayer? screenShakeFeedback { get; init; }

    public DroneState droneState { get; protected set; }

    public string rocketName => Settings.rocketName;

    /// <summary>The index of the segment that it is attacking at.</summary>
    public int targetBarricade { get; protected set; }

    protected static List<Node> InnerTargets => BarricadeSystem.Instance.innerTargets;

    protected DroneSettings Settings { get; } = settings;

    public void ScreenShake() => screenShakeFeedback?.Play();

    /// <summary>Starts afresh, with the place where it is now as its place of rest.</summary>
    public virtual void OnGameStart()
    {
        droneOriginalPosition = Node.Position;
        droneState = DroneState.Idle;
        launches = 0;
        patrolTimer = 0f;
        intervalTimer = 0f;
        targetSprite?.Hide();
    }

    public virtual void OnGameEnd() => StopAllRoutines();

    protected sealed override void OnActivate() => OnGameStart();

    protected sealed override void OnDeactivate() => OnGameEnd();

    protected sealed override void OnUpdate()
    {
        if (!BooleanManager.Instance.GameStart)
        {
            return;
        }

        Node.Find<Animator>()?.SetBool(IsPatrolling, droneState == DroneState.Patrolling);
        switch (droneState)
        {
            case DroneState.Idle:
                UpdateIdleState();
                break;
            case DroneState.Patrolling:
                PatrolState();
                break;
            case DroneState.GoingToTarget:
                GoToTargetState();
                break;
            case DroneState.Firing:
                UpdateFiringState();
                break;
        }
    }

    protected virtual void UpdateIdleState()
    {
        Node.Position = Approach(Node.Position, droneOriginalPosition, 2f);
        targetSprite?.Hidden().Position = Vector2.Zero;
        patrolTimer += Time.Delta;
        if (patrolTimer >= Settings.waitTime)
        {
            droneState = DroneState.Patrolling;
            patrolTimer = 0f;
        }
    }

    protected virtual void PatrolState()
    {
        if (PatrollingCR is not { IsRunning: true })
        {
            PatrollingCR = StartRoutine(PatrollingRoutine());
        }
    }

    protected virtual IEnumerator<Wait> PatrollingRoutine()
    {
        var best = 0;
        var most = 0;
        for (var i = 0; i < InnerTargets.Count; i++)
        {
            while (FlyTowards(InnerTargets[i], 1f))
            {
                yield return Wait.EndOfFrame;
            }

            // Of equal crowds the later one wins.
            var count = DetectEnemies(InnerTargets[i].ToWorld(targetMarkerOffset)).Count;
            if (count >= most)
            {
                best = i;
                most = count;
            }
        }

        targetBarricade = best;
        droneState = most > 0 && GoToTargetCR is not { IsRunning: true } ? DroneState.GoingToTarget : DroneState.Idle;
    }

    protected virtual void GoToTargetState()
    {
        if (GoToTargetCR is not { IsRunning: true })
        {
            GoToTargetCR = StartRoutine(GoingToTargetRoutine());
        }
    }

    protected virtual IEnumerator<Wait> GoingToTargetRoutine()
    {
        while (FlyTowards(InnerTargets[targetBarricade], 2f))
        {
            yield return Wait.EndOfFrame;
        }

        droneState = DroneState.Firing;
        yield return Wait.Seconds(Settings.launchInterval * launches + Linger);
    }

    protected virtual void UpdateFiringState()
    {
        if (launches >= Settings.totalLaunches)
        {
            droneState = DroneState.Idle;
            launches = 0;
            return;
        }

        intervalTimer += Time.Delta;
        if (intervalTimer >= Settings.launchInterval)
        {
            LaunchMissile();
            intervalTimer = 0f;
            launches++;
        }
    }

    protected virtual void LaunchMissile()
    {
        Log.Info($"firing {targetBarricade}");
        FireRocket();
    }

    /// <summary>The rocket leaves sideways and curves in. With none free in the pool, the shot is skipped.</summary>
    protected void FireRocket()
    {
        if (ObjectPooler.Instance.GetPooledObject(rocketName) is { } rocket)
        {
            var offset = Rng.Game.InsideCircle();
            rocket.Position = Node.Position + offset;
            rocket.Rotation = offset.Degrees();
            rocket.Get<RocketProjectile>().target =
                InnerTargets[targetBarricade].ToWorld(targetMarkerOffset) + Rng.Game.InsideCircle();
            rocket.Show();
        }
    }

    /// <summary>The enemies around a point. The list is valid until the next call.</summary>
    protected List<Collider> DetectEnemies(Vector2 around) =>
        Physics.OverlapCircle(around, Settings.radiusOfDetector, LayerMask.Of(Layers.Enemy), detected);

    protected void FaceTowards(Node target) => _spriteRenderer.FlipX = target.Position.X < Node.Position.X;

    /// <returns>False once the marker has arrived.</returns>
    private bool FlyTowards(Node segment, float haste)
    {
        var goal = segment.ToWorld(targetMarkerOffset);
        if (targetSprite is not { } marker || Vector2.Distance(marker.Position, goal) <= ArrivalDistance)
        {
            return false;
        }

        // The marker is a child, so its place is read before the drone carries it along.
        var next = Approach(marker.Position, goal, haste);
        Node.Position = Approach(Node.Position, segment.ToWorld(droneOffset), haste);
        marker.Position = next;
        marker.Show();
        FaceTowards(segment);
        return true;
    }

    private Vector2 Approach(Vector2 from, Vector2 to, float haste) =>
        Vector2.Lerp(from, to, Maths.Clamp01(haste * Time.Delta * Settings.patrollingSpeed));
}
