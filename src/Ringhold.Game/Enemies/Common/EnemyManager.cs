namespace Ringhold.Game;

/// <summary>
/// The common enemy, and the base of every special zombot and boss. It is pooled: a spawner writes its stats and hooks
/// and then shows it, and it hides itself when it has died. This file holds its stats and its life cycle.
/// </summary>
public partial class EnemyManager(EnemyParts parts) : Component
{
    public const float MiniBossScaleTimes = 2f;
    public const float MiniBossHealthTimes = 15f;

    // The names of the animator's parameters.
    public const string IsDeath = "IsDeath";
    public const string IsAttack = "IsAttack";
    public const string IsWalk = "IsWalk";
    public const string IsStun = "IsStun";

    private const float MiniBossMass = 10f;

    /// <summary>Where the last frame of play left it; null until its first.</summary>
    private Vector2? restingPlace;

    /// <summary>The core, as the target of contact damage.</summary>
    public static PlayerManager? PlayerManager { get; set; }

    public EnemyConfig Config { get; } = parts.Config;

    public SpriteRenderer _spriteRenderer { get; } = parts.Picture;

    public Animator _animator { get; } = parts.Animator;

    public Body _rigidbody2D { get; } = parts.Body;

    /// <summary>The trigger through which it is hit.</summary>
    public Collider collider2D { get; } = parts.Trigger;

    public Collider? nonTriggerCollider { get; } = parts.Solid;

    /// <summary>The core's node, taken at each activation.</summary>
    public Node? Player { get; private set; }

    /// <summary>The muzzle of its own weapon, which changes sides when it turns round.</summary>
    public Node? gunPoint { get; init; }

    public Vector2 position => Node.Position;

    /// <summary>When set, spawners put it at <see cref="spawnPosition"/>.</summary>
    public bool useCustomSpawnPosition { get; set; }

    public Vector2 spawnPosition { get; set; }

    public EnemyType enemyType { get; set; } = parts.Config.enemyType;

    /// <summary>Set by spawners: twice the size, fifteen times the health and ten times the mass.</summary>
    public bool IsMiniBoss { get; set; }

    public EnemyState defaultState { get; set; } = EnemyState.GoingToPlayer;

    /// <summary>The scale of its node, unless it is a mini boss.</summary>
    public float DefaultSize { get; } = parts.Config.DefaultSize;

    /// <summary>This kind's share of the chapter's base health, in percent.</summary>
    public float percentChangeHP { get; set; } = parts.Config.percentChangeHP;

    /// <summary>This kind's share of the chapter's base attack, in percent.</summary>
    public float percentChangeATK { get; set; } = parts.Config.percentChangeATK;

    /// <summary>Full health, after scaling.</summary>
    public float health { get; set; } = 100f;

    /// <summary>May fall below 0, and be healed above <see cref="health"/>.</summary>
    public float currentHealth { get; set; }

    /// <summary>The damage of one contact hit.</summary>
    public float attack { get; set; }

    /// <summary>Set by the grenade launcher on its target, for one life.</summary>
    public bool isTargetedByGrenadeLauncher { get; set; }

    /// <summary>Set while a laser's refraction runs through it.</summary>
    public bool isRefraction { get; set; }

    /// <summary>The run's modifiers, applied at the end of activation.</summary>
    public Action<EnemyManager>? EnemyModifiers { get; set; }

    /// <summary>Raised last in activation. Cleared at deactivation, like the two below.</summary>
    public Signal<EnemyManager> actionOnActivate { get; } = new();

    public Signal<EnemyManager> actionOnDamage { get; } = new();

    public Signal<EnemyManager> actionWhenDie { get; } = new();

    /// <summary>Raised last in each damage. Its listeners stay from life to life.</summary>
    public Signal feedbackOnDamage { get; } = new();

    protected Vector2 CorePosition => Player?.Position ?? Vector2.Zero;

    private EnemyLook Look { get; } = parts.Look;

    /// <summary>The enemy that a collider belongs to, be it the trigger or the solid one.</summary>
    public static EnemyManager? Of(Collider collider) => Of(collider.Body?.Node ?? collider.Node);

    public static EnemyManager? Of(Node? node) => node?.Find<EnemyManager>();

    /// <summary>Scales a chapter's base health by this kind's percentage and the run's health factor.</summary>
    public void SetHealth(float health)
    {
        this.health = percentChangeHP / 100f * health * ScriptBasedWaveSpawning.zombiesHealthTimes;
        currentHealth = this.health;
    }

    public void SetAttack(float baseAttack)
    {
        attack = percentChangeATK / 100f * baseAttack;
        myWeaponSystem?.damage = (int)attack;
    }

    public virtual void SetDefaultBehavior() => state = defaultState;

    public void OnGameEnded() => Node.Hide();

    protected override void OnCreate()
    {
        positionX = gunPoint?.LocalPosition.X ?? 0f;
        myWeaponSystem = Node.Find<WeaponSystem>();
    }

    protected override void OnActivate()
    {
        BeginLife();
        DelayOwnGun();
        Node.SetScale(IsMiniBoss ? DefaultSize * MiniBossScaleTimes : DefaultSize);
        _rigidbody2D.Mass = IsMiniBoss ? MiniBossMass : 1f;
        if (IsMiniBoss)
        {
            currentHealth = health * MiniBossHealthTimes * ScriptBasedWaveSpawning.zombiesHealthTimes;
        }

        AddEnemyToList(this);
        SetDefaultBehavior();
        SpellTargets.Add(this);
        if (WaterSpell.IsFreeze)
        {
            Freeze(0f, isSlowDown: true);
        }

        EnemyModifiers?.Invoke(this);
        actionOnActivate.Raise(this);
    }

    protected override void OnDeactivate()
    {
        // Whatever a life's routines would have undone ends here, since hiding the node has stopped them.
        ClearHolds();
        ClearStatusEffects();
        ClearHits();
        Node.StopTweens();
        Look.Clear();
        isTouchingBarrier = false;
        takeDown = false;
        modifiedVelocity = Vector2.Zero;
        RemoveEnemyToList(this);
        SpellTargets.Remove(this);
        LeavePlayArea();
        deathVFXKey = "";
        actionOnDamage.Clear();
        actionWhenDie.Clear();
        actionOnActivate.Clear();

        // A boss may have lent this copy the percentages of its summons.
        percentChangeHP = Config.percentChangeHP;
        percentChangeATK = Config.percentChangeATK;
    }

    /// <summary>Sealed, so that no kind of enemy can forget the pause. They override <see cref="LateStep"/>.</summary>
    protected sealed override void OnLateUpdate()
    {
        if (enemyType != EnemyType.Boss && UIManager.Instance.DestroyEnemys)
        {
            EnemyModifiers = null;
            Node.Hide();
            return;
        }

        Look.Show(Status);
        var paused = PlayTime.IsPaused;
        _animator.Speed = state != EnemyState.Death && (paused || IsFrozen) ? 0f : animatorSpeed;
        if (restingPlace is null && !_spriteRenderer.IsVisible)
        {
            // Spawners place an enemy after showing it, so activation may have seen it where it last died.
            enemiesOnScreen.Remove(this);
        }

        if (paused)
        {
            // Physics goes on in a pause, and would let a crowd or a knock-back carry it away.
            Node.Position = restingPlace ??= Node.Position;
            return;
        }

        if (deathIsDue)
        {
            deathIsDue = false;
            Death();
        }

        LateStep();
        restingPlace = Node.Position;
    }

    /// <summary>What it does in each frame that is not paused.</summary>
    protected virtual void LateStep()
    {
        ProcessDefaultBehavior();
        if (timeTillICanHitOthers >= 0f)
        {
            timeTillICanHitOthers -= Time.Delta;
        }
    }

    /// <summary>The part of activation that even a boss with an activation of its own needs.</summary>
    protected void BeginLife()
    {
        Player = GameManager.Instance.player.Node;
        restingPlace = null;
        deathIsDue = false;
        DeathCR = null;
        isTargetedByGrenadeLauncher = false;
        isRefraction = false;
        ClearHolds();
        ClearStatusEffects();
        ClearHits();
        SetColliders(true);
        _rigidbody2D.Simulated = true;
    }

    protected void SetColliders(bool on)
    {
        collider2D.Enabled = on;
        nonTriggerCollider?.Enabled = on;
    }
}
