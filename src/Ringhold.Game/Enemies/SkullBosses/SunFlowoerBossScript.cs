namespace Ringhold.Game;

/// <summary>Fires one of several patterns, sinks into the ground, comes up somewhere else and fires again.</summary>
public sealed class SunFlowoerBossScript(EnemyParts parts, WeaponSystem weapSystem) : SkullBoss(parts)
{
    private const string HopState = "Hop";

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
            (state, _timeLeftToAttack, attacking) = (EnemyState.Patrol, _attackDuration, true);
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

    /// <summary>To one of the sides, 6 to 12 units above or below the middle.</summary>
    public void ChooseRandomPoint()
    {
        var x = Rng.Value < 0.5f ? -5f : 5f;
        var row = Rng.Range(6, 20);
        EnemyEffect.Play("BossPuff", position);
        Node.Position = new Vector2(x, row < 13 ? row : 7 - row);
    }

    protected override void ProcessAttackBehavior()
    {
        base.ProcessAttackBehavior();
        if (attacking && OwnState == EnemyState.Attack)
        {
            (randomnumber, attacking) = (Rng.Range(0, weapSystem.weaponConfigs.Count), false);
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

/// <summary>The sunflower's seed: it spins, and takes root where it meets a wall.</summary>
public sealed class SunFlowoerBulletScript : Component
{
    private const string SproutKey = "SmolSunflower";
    private const float DegreesPerSecond = 100f;
    private const float LifeSeconds = 8f;
    private const float SproutSeconds = 3f;

    public static Template Sprout => new(SproutKey, node =>
    {
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named("bosses/smol-sunflower") });
        node.Add(new Animator(new AnimationState("Bloom", SproutSeconds, t => picture.Pose = Pose.Rest with
        {
            Scale = new Vector2(MathF.Min(Ease.OutBack.At(t * 8f), (1f - t) * 8f)),
        }).At(SproutSeconds - 0.05f, node.Hide)));
    });

    public void SetBulletDisable() => Node.Hide();

    protected override void OnActivate() => StartRoutine(PlayTime.Then(LifeSeconds, SetBulletDisable));

    protected override void OnFixedStep() => Node.Rotation += DegreesPerSecond * Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall && ObjectPooler.Instance.GetPooledObject(SproutKey) is { } sprout)
        {
            sprout.Position = Vector2.Clamp(Node.Position, other.Bounds.Min, other.Bounds.Max);
            sprout.Show();
        }
    }
}
