namespace Ringhold.Game;

/// <summary>
/// Walks its path and now and then withdraws into its shell, which throws a share of every hit back at the core. Then
/// it hurls itself at the core.
/// </summary>
public sealed class TutelBossScript(EnemyParts parts, TutelBossProjectile rocketProjectile, Node spikes)
    : SkullBoss(parts)
{
    private const string ShellState = "Shell";
    private const string SpinState = "Spin";
    private const float _defendDuration = 3f;
    private const float _defaultStunnedDuration = 3f;
    private const float ReflectedShare = 1f / 20f;

    // A walking boss withdraws with this chance in a hundred, drawn at this interval.
    private const int DefenceChance = 15;
    private const float SecondsBetweenDraws = 0.6f;

    private bool hasDefendedDuringThisPath;
    private bool defendAtCheckPoint;
    private float timeLeftToDefend;

    /// <summary>Seconds of the next stun: none until a hit has met one of this fight's charges.</summary>
    private float stunLength;
    private Routine? randomDef;
    private EnemyState? shownState;

    public required WorldLabel stateText { get; init; }

    /// <summary>What the last hit on its shell cost the core.</summary>
    public float damageReflect { get; private set; }

    /// <summary>Raised after a hit that it survived.</summary>
    public Signal onDamageTutelBoss { get; } = new();

    public static void Build(EnemyBuilder boss)
    {
        var shell = boss.Config.Frame("shell");
        var spin = Clips.Spin(boss.Picture);
        var parts = BuildParts(
            boss,
            new AnimationState(ShellState, 0.5f, Clips.Breathe(boss.Picture, shell)) { Loops = true },
            new AnimationState(SpinState, 0.35f, spin + (_ => boss.Picture.Sprite = shell)) { Loops = true });

        var tuning = boss.Config.TuningAs<Tuning>();
        var spikes = boss.Aura("Spikes", boss.Config.Radius);
        spikes.Tag = Tags.EnemyBullet;
        spikes.Layer = Layers.EnemyShot;
        spikes.Active = false;
        spikes.Add(new TutelBossBulletCollision { percentChangeATK = tuning.ChargeAttackPercent });
        var charge = boss.Node.Add(new TutelBossProjectile { isPlayer = false, speed = tuning.ChargeSpeed });
        var label = boss.Node.Add(new WorldLabel { Offset = new Vector2(0f, 1.7f) });
        boss.Node.Add(new TutelBossScript(parts, charge, spikes) { stateText = label });
    }

    public override void SetHeadStatus()
    {
        hasDefendedDuringThisPath = true;
        defendAtCheckPoint = false;
        timeLeftToDefend = _defendDuration;
        stunLength = 0f;
        shownState = null;
        enemyType = EnemyType.Boss;
        rocketProjectile.reachedSource.Add(EndAttackBehavior);
    }

    public override void SetHeadStatusDisable()
    {
        rocketProjectile.reachedSource.Remove(EndAttackBehavior);
        spikes.Hide();
    }

    public override void ProcessDefaultBehavior()
    {
        base.ProcessDefaultBehavior();
        if (!hasDefendedDuringThisPath && randomDef is not { IsRunning: true })
        {
            randomDef = StartRoutine(RandomDefense());
        }
    }

    /// <summary>A leg without a defence ends in one.</summary>
    public override void OnCheckPointReached()
    {
        if (hasDefendedDuringThisPath)
        {
            hasDefendedDuringThisPath = false;
            ProcessDefaultBehavior();
            return;
        }

        defendAtCheckPoint = true;
        state = EnemyState.Defend;
        ProcessDefendBehavior();
    }

    public override void Attack() => rocketProjectile.target = CorePosition;

    public override void EndAttackBehavior() => StartRoutine(Stunned());

    public override void Damage(float damage, float incomingKnockBack)
    {
        base.Damage(damage, incomingKnockBack);
        if (state == EnemyState.Attack)
        {
            rocketProjectile.End();
            stunLength = _defaultStunnedDuration + 1f;
            EndAttackBehavior();
        }
        else if (state == EnemyState.Defend && PlayTime.IsPassing)
        {
            damageReflect = Maths.RoundToInt(damage * 100f) / 100f * ReflectedShare;
            GameManager.Instance.Health -= damageReflect;
            PlayerManager?.onDamage.Raise();
        }

        if (currentHealth > 0f)
        {
            onDamageTutelBoss.Raise();
        }
    }

    protected override void LateStep()
    {
        base.LateStep();
        if (state == EnemyState.Defend)
        {
            ProcessDefendBehavior();
        }
        else
        {
            RunState();
        }

        ShowState();
    }

    /// <summary>The charge has no time limit.</summary>
    protected override void ProcessAttackBehavior()
    {
        timeLeftToDefend = _defendDuration;
        Attack();
        if (defendAtCheckPoint)
        {
            // A defence that a waypoint forced does not count for the leg that follows.
            hasDefendedDuringThisPath = false;
            defendAtCheckPoint = false;
        }
    }

    private void ProcessDefendBehavior()
    {
        _pathFollower.IsMoving = false;
        if ((timeLeftToDefend -= Time.Delta) <= 0f)
        {
            hasDefendedDuringThisPath = true;
            state = EnemyState.Attack;
            Attack();
        }
    }

    private IEnumerator<Wait> RandomDefense()
    {
        while (state == EnemyState.Patrol)
        {
            if (Rng.Range(0, 100) < DefenceChance)
            {
                state = EnemyState.Defend;
                yield break;
            }

            yield return PlayTime.Seconds(SecondsBetweenDraws);
        }
    }

    private IEnumerator<Wait> Stunned() => PlayTime.Then(stunLength, ProcessDefaultBehavior);

    private void ShowState()
    {
        if (state == shownState)
        {
            return;
        }

        shownState = state;
        stateText.Text = "State: " + state;
        spikes.Active = OwnState == EnemyState.Attack;
        _animator.Play(OwnState switch
        {
            EnemyState.Defend => ShellState,
            EnemyState.Attack => SpinState,
            EnemyState.Death => EnemyBuilder.DeathState,
            _ => EnemyBuilder.MoveState,
        });
    }

    /// <param name="ChargeSpeed">Units per second.</param>
    /// <param name="ChargeAttackPercent">The charge's share of the chapter's base attack.</param>
    private sealed record Tuning(float ChargeSpeed, float ChargeAttackPercent);
}

/// <summary>The damage of the charge. The player's shots pass through it, to the boss.</summary>
public sealed class TutelBossBulletCollision : BossBulletCollision
{
    public override void Effect(Collider other)
    {
    }
}
