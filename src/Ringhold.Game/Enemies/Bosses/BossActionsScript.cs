namespace Ringhold.Game;

/// <summary>
/// The base of the bosses that run a list of attacks. Such a boss neither chases nor deals contact damage, and the
/// field-wide spells pass it by. Its death wins the run.
/// </summary>
public abstract partial class BossActionsScript(EnemyParts parts) : EnemyManager(parts)
{
    /// <summary>The animator's parameter that is set while an attack is shown.</summary>
    protected const string IsAttacking = "isAttack";

    /// <summary>In order of priority. Every activation makes them anew.</summary>
    public List<BossAttackFunction> listOfAttacks { get; } = [];

    public bool attacking { get; private set; }

    public bool canMove { get; protected set; }

    /// <summary>The path point that it is heading for.</summary>
    public int waypointIndex { get; protected set; }

    /// <summary>Seconds of the run or, in training, of the wave.</summary>
    protected static float timeSinceStart =>
        ScriptBasedWaveSpawning.Instance is { gameMode: GameModeType.TrainingSimulation } training
            ? training.timeSinceWaveSpawned
            : ScriptBasedWaveSpawning.Instance.timeSinceLevelStart;

    protected IReadOnlyList<Vector2> waypoints { get; private set; } = [];

    /// <summary>Steps that run before the movement in every frame of the fight.</summary>
    protected Signal ExtraUpdateStuff { get; } = new();

    /// <summary>Asks every attack in turn, and starts each whose condition holds.</summary>
    public void Attack()
    {
        foreach (var record in listOfAttacks)
        {
            if (record.attackCondition(record))
            {
                record.actionBeforeAttack.Raise();
                record.attack(record);
            }
        }
    }

    /// <summary>Nothing interrupts a boss.</summary>
    public override void KickBack()
    {
    }

    protected sealed override void OnActivate()
    {
        BeginLife();
        listOfAttacks.Clear();
        ExtraUpdateStuff.Clear();
        waypointIndex = 0;
        if (Config.Path is { } path)
        {
            if (PathManager.instance?.RetrievePath(path.Name) is not { } route)
            {
                Node.Hide();
                return;
            }

            waypoints = route.Points;
            Node.Position = waypoints[0];
        }

        ListAttacks();
        BaseResetValues();
        BeginFight();
    }

    /// <summary>Adds its attacks with <see cref="AddAttack"/>.</summary>
    protected virtual void ListAttacks()
    {
    }

    /// <summary>Sets up everything of its own, so that no fight inherits anything from the last.</summary>
    protected abstract void BeginFight();

    /// <summary>Once a frame while <see cref="canMove"/> is set.</summary>
    protected virtual void Movement()
    {
    }

    protected sealed override void LateStep()
    {
        if (!BooleanManager.Instance.GameStart || state == EnemyState.Death)
        {
            return;
        }

        ExtraUpdateStuff.Raise();
        if (canMove)
        {
            Movement();
        }

        Attack();
    }

    protected void AddAttack(float cooldown, Action<BossAttackFunction> attack, Predicate<BossAttackFunction> when) =>
        listOfAttacks.Add(new BossAttackFunction(cooldown, attack, when));

    /// <summary>The attack is available and no other runs.</summary>
    protected bool Ready(BossAttackFunction record) => record.canAttack && !attacking;

    /// <summary>Ready, while every attack before it in the list is cooling down.</summary>
    protected bool ReadyAfterEarlierOnes(BossAttackFunction record) =>
        Ready(record) && listOfAttacks.Find(static other => other.canAttack) == record;

    /// <summary>Lets an attack first become available one cooldown from now.</summary>
    protected void SetupInitialCooldown(BossAttackFunction bossAttackFunction)
    {
        bossAttackFunction.canAttack = false;
        StartRoutine(CooldownRoutine(bossAttackFunction));
    }

    protected void DelayAction(float duration, Action action) => StartRoutine(PlayTime.Then(duration, action));

    private static IEnumerator<Wait> CooldownRoutine(BossAttackFunction attackFunction) =>
        PlayTime.Then(attackFunction.cooldown, () => attackFunction.canAttack = true);

    private void BaseResetValues()
    {
        if (!BooleanManager.Instance.GameStart)
        {
            return;
        }

        BossHealthUI.Instance.SetBossHealthTarget(this);
        actionWhenDie.Add(GameManager.Instance.GameEnd);
        actionOnDamage.Clear();
        foreach (var record in listOfAttacks)
        {
            record.actionBeforeAttack.Add(() =>
            {
                attacking = true;
                record.canAttack = false;
            });
            record.actionAfterAttack.Add(() =>
            {
                attacking = false;
                StartRoutine(CooldownRoutine(record));
            });
        }

        attacking = false;
        canMove = true;
    }
}
