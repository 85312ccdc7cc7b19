namespace Ringhold.Game;

/// <summary>One of the ninja's three bodies. It appears on the waypoint of its own number.</summary>
public sealed class NinjaBossScript(EnemyParts parts, NinjaBossManager manager, int number) : SkullBoss(parts)
{
    public bool real { get; set; }

    public required Node protectionCircle { get; init; }

    /// <summary>Raised when the real body takes a hit.</summary>
    public Signal onDamageNinjaBoss { get; } = new();

    protected override Vector2 Entrance => Waypoints[number];

    public static NinjaBossScript Build(EnemyBuilder body, NinjaBossManager manager, int number)
    {
        var parts = BuildParts(body, body.Striking());
        var ninja = body.Node.Add(
            new NinjaBossScript(parts, manager, number) { protectionCircle = body.Bubble("#c995ff") });
        ninja._pathFollower.StartIndex = number + 1;
        ninja.onDamageNinjaBoss.Bind(parts.Look.Flash, ninja.feedbackOnDamage.Raise);
        return ninja;
    }

    public override void SetDefaultBehavior()
    {
        state = EnemyState.Patrol;
        _animator.SetBool(IsWalk, true);
    }

    public override void SetBossTargetUI()
    {
        if (real)
        {
            base.SetBossTargetUI();
        }
    }

    /// <summary>It keeps walking; its next step asks for the shuffle.</summary>
    public override void OnCheckPointReached()
    {
        _timeLeftToAttack = _attackDuration;
        manager.attack = true;
        state = OwnState == EnemyState.Attack ? EnemyState.PatrolAndAttack : EnemyState.Attack;
    }

    public override void Attack()
    {
        _animator.Play(EnemyBuilder.AttackState);
        base.Attack();
    }

    /// <summary>Only the real body can be hurt, and only without its protection. A hit in an attack dazes it.</summary>
    public override void Damage(float damage, float incomingKnockBack)
    {
        if (real && !manager.IsProtecting)
        {
            onDamageNinjaBoss.Raise();
            SpawnFloatingText(position, (int)damage);
            currentHealth -= damage;
            if (state is EnemyState.Attack or EnemyState.PatrolAndAttack)
            {
                _animator.SetBool(IsWalk, false);
                _animator.Play(StunState);
                manager.StartRoutine(manager.Stunned());
            }
        }

        if (currentHealth <= 0f)
        {
            Death();
        }
    }

    /// <summary>
    /// What cannot be hurt is not dazed either. Guns that stun with every hit would otherwise hold the protected body
    /// for good, and without its next shuffle its protection never runs out.
    /// </summary>
    public override void StartStun(float stunDuration)
    {
        if (real && !manager.IsProtecting)
        {
            base.StartStun(stunDuration);
        }
    }

    public void ProcessPatrolAndAttackBehavior() => manager.Attack();

    protected override void LateStep()
    {
        base.LateStep();
        if (state == EnemyState.PatrolAndAttack)
        {
            ProcessPatrolAndAttackBehavior();
        }
    }

    protected override void ProcessAttackBehavior()
    {
        if (_timeLeftToAttack > 0f)
        {
            base.ProcessAttackBehavior();
            manager.Attack();
        }
    }
}

/// <summary>A ninja's shuriken.</summary>
public sealed class BoomerangProjectileNinjaBoss : BoomerangProjectile;
