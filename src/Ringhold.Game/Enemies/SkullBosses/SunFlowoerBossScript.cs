namespace Ringhold.Game;

/// <summary>Fires one of several patterns, sinks into the ground, comes up somewhere else and fires again.</summary>
public sealed class SunFlowoerBossScript(EnemyParts parts, WeaponSystem weapSystem) : SkullBoss(parts)
{
    private const string HopState = "Hop";

    // Where it comes up: this far to one side of the core, on one of so many whole rows above or below it.
    private const float Column = 5f;
    private const int NearestRow = 6;
    private const int Rows = 7;

    /// <summary>The pattern of the next attack is still to be chosen.</summary>
    private bool attacking;

    /// <summary>The index of the chosen pattern.</summary>
    private int randomnumber;

    protected override bool ArmsGunOnArrival => false;

    public static void Build(EnemyBuilder boss)
    {
        var firing = boss.Striking(seconds: 0.8f, loops: true);
        var hop = new AnimationState(HopState, 3f, t => Sink(boss, t)) { Next = EnemyBuilder.IdleState };
        var parts = BuildParts(boss, firing, hop);
        parts.Animator.Transition(EnemyBuilder.AttackState, HopState, it => it.GetBool(IsWalk));

        var gun = boss.Gun(new Vector2(0f, 0.4f));
        foreach (var pattern in boss.Config.TuningAs<Tuning>().MorePatterns)
        {
            gun.weaponConfigs.Add(new WeaponSystemConfig { weaponName = boss.Config.Key, gun = pattern });
        }

        var flower = boss.Node.Add(
            new SunFlowoerBossScript(parts, gun) { head = boss.Node.AddChild(new Node("Aim")) });
        firing.At(0.5f, flower.ChooseShootingPattern);
        hop.At(2.25f, flower.ChooseRandomPoint).At(2.95f, flower.AttackState);
    }

    /// <summary>Its head is only the point at which it aims, which stays on the core.</summary>
    public override void SetHeadStatus()
    {
        head?.SetParent(null);
        head?.Position = CorePosition;
        weapSystem.targetToTrack = head;
    }

    /// <summary>It throws nothing.</summary>
    public override void Attack()
    {
    }

    /// <summary>The follower is left as it is: once it has stopped, the boss moves only by sinking.</summary>
    public override void ProcessDefaultBehavior()
    {
        if (OwnState != EnemyState.Patrol)
        {
            state = EnemyState.Patrol;
            _timeLeftToAttack = _attackDuration;
            attacking = true;
            _animator.SetBool(IsWalk, true);
            SetOwnGun(false);
        }
    }

    // The next three are called by its animations.
    public void ChooseShootingPattern()
    {
        weapSystem.EquipWeaponConfiguration(randomnumber);
        SetOwnGun(OwnState == EnemyState.Attack);
    }

    public void AttackState() => state = EnemyState.Attack;

    public void ChooseRandomPoint()
    {
        var x = Rng.Value < 0.5f ? -Column : Column;
        var draw = Rng.Range(0, 2 * Rows);
        var row = NearestRow + draw % Rows;
        EnemyEffect.Play("BossPuff", position);
        Node.Position = new Vector2(x, draw < Rows ? row : -row);
    }

    protected override void ProcessAttackBehavior()
    {
        base.ProcessAttackBehavior();
        if (attacking && OwnState == EnemyState.Attack)
        {
            randomnumber = Rng.Range(0, weapSystem.weaponConfigs.Count);
            attacking = false;
            _animator.SetBool(IsWalk, false);
            _animator.Play(EnemyBuilder.AttackState);
        }
    }

    /// <summary>Rests for the first half, is gone at three quarters, and is back at the end.</summary>
    private static void Sink(EnemyBuilder boss, float t)
    {
        var height = Maths.Clamp01(MathF.Abs(t - 0.75f) * 5f);
        boss.Picture.Sprite = boss.Config.Art;
        boss.Picture.Pose = new Pose(new(0f, (height - 1f) * 1.3f), 0f, new(0.5f + height / 2f, height));
    }

    /// <param name="MorePatterns">Its patterns beside the gun of its file.</param>
    private sealed record Tuning(List<GunSettings> MorePatterns);
}
