namespace Ringhold.Game;

/// <summary>Plants a rocket at each of its four waypoints, and then stands and launches them one by one.</summary>
public sealed class DaTerroristScript(EnemyParts parts) : SkullBoss(parts)
{
    private const float SecondsPerGesture = 0.5f;

    /// <summary>The waypoints of this round's rockets, in the order of their planting.</summary>
    private readonly List<int> spawnedRockets = [];

    /// <summary>Rocket k belongs to waypoint k.</summary>
    private List<DaTerroristRocket> daTerroristRockets = [];
    private Routine? attackCR;

    /// <summary>The place in <see cref="spawnedRockets"/> of the rocket that the next gesture releases.</summary>
    private int randomNumber;

    /// <summary>The waypoint at which rounds start. It is drawn once in a fight, after the first round.</summary>
    private int tmpNo;
    private bool canChooseNumber;

    /// <summary>Released rockets may fly.</summary>
    public bool canAttack { get; private set; }

    public override float _attackDuration => 10f;

    public static void Build(EnemyBuilder boss)
    {
        var gesture = boss.Striking(seconds: SecondsPerGesture);
        var parts = BuildParts(boss, gesture);
        parts.Animator.Transition(EnemyBuilder.IdleState, StunState, it => it.GetBool(IsStun));
        gesture.At(0.3f, boss.Node.Add(new DaTerroristScript(parts)).CallRocket);
    }

    public override void SetHeadStatus()
    {
        daTerroristRockets = Pooled<DaTerroristRocket>("DaTerroristRocket");
        tmpNo = 0;
        canChooseNumber = true;
        ClearField();
        StartRound(PathDirection.Forward);
    }

    public override void SetHeadStatusDisable() => ClearField();

    public override void ProcessDefaultBehavior()
    {
        if (OwnState != EnemyState.Patrol)
        {
            StartPatrol();
        }

        _animator.SetBool(IsStun, false);
    }

    public override void OnCheckPointReached()
    {
        spawnedRockets.Add(_pathFollower.CurrentIndex);
        daTerroristRockets[_pathFollower.CurrentIndex].Plant(this, position, CorePosition);
        if (spawnedRockets.Count == daTerroristRockets.Count)
        {
            state = EnemyState.Attack;
            _timeLeftToAttack = _attackDuration;
            _pathFollower.IsMoving = false;
        }
    }

    public override void Attack()
    {
        canAttack = true;
        if (attackCR is not { IsRunning: true })
        {
            attackCR = StartRoutine(CallEachRocket());
            _animator.SetBool(IsWalk, false);
        }
    }

    public override void EndAttackBehavior()
    {
        _timeLeftToAttack = 0f;
        ClearField();
        var direction = Rng.Range(0, 2) == 0 ? PathDirection.Reverse : PathDirection.Forward;
        ChooseRandomNumber();
        StartRound(direction);
    }

    public void ChooseRandomNumber()
    {
        if (canChooseNumber)
        {
            tmpNo = Rng.Range(0, Waypoints.Count);
            canChooseNumber = false;
        }
    }

    /// <summary>The attack animation calls it.</summary>
    public void CallRocket()
    {
        if (randomNumber < spawnedRockets.Count)
        {
            daTerroristRockets[spawnedRockets[randomNumber]].Release();
        }
    }

    protected override void ProcessAttackBehavior()
    {
        if ((_timeLeftToAttack -= Time.Delta) > 0f)
        {
            Attack();
            return;
        }

        EndAttackBehavior();
        ProcessDefaultBehavior();
    }

    /// <summary>On top of the node's mirroring, this makes it look the way that it goes round.</summary>
    protected override void LateStep()
    {
        base.LateStep();
        var offset = position - CorePosition;
        var forward = _pathFollower.StartDirection == PathDirection.Forward;
        _spriteRenderer.FlipX = forward ? offset.X * offset.Y < 0f : offset.X * offset.Y > 0f;
    }

    private IEnumerator<Wait> CallEachRocket()
    {
        for (var i = 0; i < spawnedRockets.Count; i++)
        {
            for (var gesture = 0; gesture < daTerroristRockets.Count; gesture++)
            {
                randomNumber = i;
                _animator.Play(EnemyBuilder.AttackState);
                yield return PlayTime.Seconds(SecondsPerGesture);
            }
        }

        _animator.SetBool(IsStun, true);
    }

    private void ClearField()
    {
        canAttack = false;
        spawnedRockets.Clear();
        daTerroristRockets.ForEach(rocket => rocket.Node.Hide());
    }

    private void StartRound(PathDirection direction)
    {
        _pathFollower.StartDirection = direction;
        _pathFollower.StartIndex = tmpNo;
        _pathFollower.Reset();
    }
}
