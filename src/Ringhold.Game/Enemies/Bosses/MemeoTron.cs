/*
 * Moves a boss round a fixed circle about the core and alternates between firing on the move and a
 * standing summon. Movement adds up the distance covered; past the limit it halts the boss and
 * sets canSpawnMObs, which Attack1 needs before it can be chosen. When the summon finishes,
 * Attack1 raises the after-attack action that BeginFight registered, and this gives back the gun
 * and the movement. ListAttacks must have filled listOfAttacks before BeginFight indexes it.
 */
namespace Ringhold.Game;

/// <summary>
/// Circles the core with its gun firing, and stops now and then to summon a crowd. It turns back each time that it has
/// lost a fifth of its health.
/// </summary>
public sealed class MemeoTron(EnemyParts parts, WeaponSystem weaponSystem) : BossActionsScript(parts)
{
    private const float DistanceBetweenStops = 75f;
    private const float LossPerReversal = 0.2f;
    private const float LargestAngle = 360f;
    private const int Mobs = 40;

    private readonly Tuning tuning = parts.Config.TuningAs<Tuning>();
    private Vector2 centerOfCircle;

    /// <summary>Radians.</summary>
    private float angle;
    private float lastRecordedHealthBeforeFlip;
    private float distanceTravelled;
    private bool canSpawnMObs;

    /// <summary>Radians per second; its sign is the direction of travel.</summary>
    public float angleSpeed { get; private set; }

    public static void Build(EnemyBuilder boss)
    {
        var parts = boss.Parts(boss.Striking(seconds: 0.4f), boss.Charging());
        parts.Animator
            .Transition(EnemyBuilder.MoveState, EnemyBuilder.ChargeState, it => it.GetBool(IsAttacking))
            .Transition(EnemyBuilder.ChargeState, EnemyBuilder.MoveState, it => !it.GetBool(IsAttacking));
        boss.Node.Add(new MemeoTron(parts, boss.Gun(Vector2.Zero)));
    }

    /// <summary>
    /// Takes the loss since the last turn as a share of health, which is also the first recorded
    /// value. With health at 1000, 800 left gives 0.2 and no turn, while 790 gives 0.21 and a turn;
    /// Movement then records 790 and measures the next loss from there.
    /// </summary>
    public bool ReverseMovement(float currentHealth) =>
        (lastRecordedHealthBeforeFlip - currentHealth) / health > LossPerReversal;

    protected override void ListAttacks() => AddAttack(10f, Attack1, record => Ready(record) && canSpawnMObs);

    protected override void BeginFight()
    {
        ResetGun(weaponSystem);
        weaponSystem.canShoot = true;
        weaponSystem.beforeShooting = _ => _animator.Play(EnemyBuilder.AttackState);
        distanceTravelled = 0f;
        angle = 0f;
        angleSpeed = tuning.angleSpeed;
        canSpawnMObs = false;
        lastRecordedHealthBeforeFlip = health;
        centerOfCircle = CorePosition;
        Node.Position = centerOfCircle + new Vector2(0f, tuning.radiusOfCircle);
        listOfAttacks[0].actionAfterAttack.Add(() =>
        {
            weaponSystem.canShoot = true;
            canMove = true;
            _animator.SetBool(IsAttacking, false);
        });
    }

    protected override void Movement()
    {
        var target = centerOfCircle + Maths.Direction(angle * Maths.RadiansToDegrees) * tuning.radiusOfCircle;
        distanceTravelled += Vector2.Distance(position, target);
        Node.Position = target;
        // The angle runs below zero while angleSpeed is negative, so the bound is tested on its
        // absolute value.
        angle = MathF.Abs(angle) > LargestAngle ? 0f : angle + Time.Delta * angleSpeed;
        // With a radius of 10 a lap is about 63 units, so a stop would come after roughly 1.2
        // laps.
        if (distanceTravelled > DistanceBetweenStops)
        {
            canMove = false;
            canSpawnMObs = true;
            distanceTravelled = 0f;
        }

        if (ReverseMovement(currentHealth))
        {
            lastRecordedHealthBeforeFlip = currentHealth;
            angleSpeed = -angleSpeed;
        }

        FlipSpriteXFeature();
    }

    private void Attack1(BossAttackFunction record)
    {
        weaponSystem.canShoot = false;
        canMove = false;
        _animator.SetBool(IsAttacking, true);
        StartRoutine(SpawnBossMobs(tuning.summonsData, Mobs, 1, 0.1f, () =>
        {
            // Cleared before the raise lets the boss move, so that a new summon has to wait for
            // another full stretch of travel.
            canSpawnMObs = false;
            record.actionAfterAttack.Raise();
        }));
    }

    private sealed record Tuning(BossSummonsData summonsData, float radiusOfCircle, float angleSpeed);
}
