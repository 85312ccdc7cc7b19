namespace Ringhold.Game;

/// <summary>
/// The base of the bosses that a follower carries along a path. Unless a boss says otherwise, it stops at every
/// waypoint and throws its head at the core. Spells reach it; it deals no contact damage, and its death wins the run.
/// </summary>
public abstract class SkullBoss(EnemyParts parts) : EnemyManager(parts)
{
    protected const string StunState = "Stun";

    private const float SecondsToStart = 0.5f;

    /// <summary>It enters the field this far outside its first waypoint.</summary>
    private const float EntranceDistance = 4f;

    /// <summary>What it throws, or null.</summary>
    public Node? head { get; set; }

    /// <summary>Raised by a hit that would knock another enemy back.</summary>
    public Signal onDamage { get; } = new();

    public PathFollower _pathFollower => field ??= Node.Get<PathFollower>();

    /// <summary>
    /// The most seconds that an attack lasts. A head that does not come back, shot down on its way say, leaves the
    /// boss standing that long.
    /// </summary>
    public virtual float _attackDuration => 3f;

    protected float _timeLeftToAttack { get; set; }

    protected string pathName => Config.Path?.Name ?? "";

    protected IReadOnlyList<Vector2> Waypoints => _pathFollower.Path?.Points ?? [];

    protected virtual Vector2 Entrance =>
        Waypoints is [var first, ..] ? first + first.Normalized() * EntranceDistance : position;

    private BoomerangProjectile? _rocketProjectile => head?.Find<BoomerangProjectile>();

    public override void SetDefaultBehavior() => StartRoutine(PlayTime.Then(SecondsToStart, ProcessDefaultBehavior));

    public override void ProcessDefaultBehavior()
    {
        if (OwnState != EnemyState.Patrol)
        {
            head?.Hide();
            StartPatrol();
        }
    }

    /// <summary>Mirrors the whole node, its children included.</summary>
    public override void FlipSpriteXFeature() => MirrorTowardsCore();

    public override void KickBack(float kickbackAmount, Vector2 kickDirection) => onDamage.Raise();

    public override void Death()
    {
        base.Death();
        if (state == EnemyState.Death)
        {
            head?.Hide();
        }
    }

    /// <summary>Sets the follower going from the start of its path, whatever the last fight left it doing.</summary>
    public void SetUpPath()
    {
        _pathFollower.Path = PathManager.instance?.RetrievePath(pathName);
        _pathFollower.IsMoving = true;
        _pathFollower.Reset();
    }

    public virtual void SetBossTargetUI() => BossHealthUI.Instance.SetBossHealthTarget(this);

    /// <summary>Gets what it attacks with ready for a fight.</summary>
    public virtual void SetHeadStatus()
    {
        head ??= ObjectPooler.Instance.GetPooledObject("SkullBossHead");
        head?.Hide();
        _rocketProjectile?.reachedSource += EndAttackBehavior;
    }

    public virtual void SetHeadStatusDisable() => _rocketProjectile?.reachedSource -= EndAttackBehavior;

    public virtual void EndAttackBehavior()
    {
        head?.Hide();
        _timeLeftToAttack = 0f;
    }

    /// <summary>Throws the head. The attack animation calls it.</summary>
    public virtual void Attack()
    {
        if (_rocketProjectile is { Node: var thrown } flight)
        {
            thrown.Position = gunPoint?.Position ?? position;
            thrown.Rotation = (CorePosition - thrown.Position).Degrees() - 90f;
            flight.target = CorePosition;
            thrown.Show();
        }
    }

    public virtual void OnCheckPointReached()
    {
        if (OwnState != EnemyState.Attack)
        {
            state = EnemyState.Attack;
            _timeLeftToAttack = _attackDuration;
            _pathFollower.IsMoving = false;
            _animator.SetBool(IsWalk, false);
            _animator.Play(EnemyBuilder.AttackState);
        }
    }

    /// <summary>The common parts and a follower. The animator walks, stands and reels by its parameters.</summary>
    protected static EnemyParts BuildParts(EnemyBuilder boss, params AnimationState[] states)
    {
        var parts = boss.Parts([boss.Reeling(StunState), .. states]);
        parts.Animator
            .Transition(EnemyBuilder.MoveState, EnemyBuilder.IdleState, it => !it.GetBool(IsWalk))
            .Transition(EnemyBuilder.IdleState, EnemyBuilder.MoveState, it => it.GetBool(IsWalk))
            .Transition(StunState, EnemyBuilder.MoveState, it => it.GetBool(IsWalk));
        boss.Node.Add(new PathFollower { Speed = boss.Config.speed });
        return parts;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pathFollower.Hold = () => PlayTime.IsPaused || state is EnemyState.Frozen or EnemyState.Death;
    }

    protected sealed override void OnActivate() => EnterFight();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        SetHeadStatusDisable();
        _pathFollower.CheckpointReached.Remove(OnCheckPointReached);
    }

    protected virtual void EnterFight()
    {
        SetUpPath();
        Node.Position = Entrance;
        base.OnActivate();
        _pathFollower.CheckpointReached.Add(OnCheckPointReached);
        _timeLeftToAttack = _attackDuration;
        SetHeadStatus();
        SetBossTargetUI();
        actionWhenDie.Add(GameManager.Instance.GameEnd);
    }

    protected override void LateStep()
    {
        RunState();
        FlipSpriteXFeature();
    }

    protected void RunState()
    {
        if (state == EnemyState.Attack)
        {
            ProcessAttackBehavior();
        }
        else if (state == EnemyState.Patrol)
        {
            ProcessDefaultBehavior();
        }
    }

    protected virtual void ProcessAttackBehavior()
    {
        if ((_timeLeftToAttack -= Time.Delta) <= 0f)
        {
            ProcessDefaultBehavior();
        }
    }

    protected void StartPatrol()
    {
        state = EnemyState.Patrol;
        _pathFollower.IsMoving = true;
        _animator.SetBool(IsWalk, true);
    }

    /// <summary>The components of every copy in one pool, in the pool's order.</summary>
    protected static List<T> Pooled<T>(string key)
        where T : class => [.. ObjectPooler.Instance.objectsDictionary[key].pooledObjects.Select(n => n.Get<T>())];
}
