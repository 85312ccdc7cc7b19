/*
 * Runs a boss that walks a loop of waypoints while the base's Attack pass starts a volley or a
 * summons. The two attacks never overlap, as both wait for attacking to clear, but neither stops
 * the walk. FireFor's hook on the gun ends the volley, and SpawnBossMobs ends the summons.
 */
namespace Ringhold.Game;

/// <summary>Walks between four corners and rests at each. It throws a volley of letters, then summons mobs.</summary>
public sealed class MailboxMauler(EnemyParts parts, WeaponSystem weaponSystem) : BossActionsScript(parts)
{
    private const string AttackAnimation = "Mailbox Mauler Attack";
    private const float WindUpSeconds = 0.7f;
    private const float RestSeconds = 10f;
    private const int Corners = 4;
    private const int Mobs = 20;

    public BossSummonsData summonsData { get; } = parts.Config.TuningAs<SummonerTuning>().summonsData;

    public static void Build(EnemyBuilder boss)
    {
        var parts = boss.Parts(boss.Striking(AttackAnimation, WindUpSeconds / 0.75f));
        parts.Animator
            .Transition(EnemyBuilder.MoveState, EnemyBuilder.IdleState, it => !it.GetBool(IsWalk))
            .Transition(EnemyBuilder.IdleState, EnemyBuilder.MoveState, it => it.GetBool(IsWalk));
        var gun = boss.Gun(new Vector2(0.4f, -0.2f));
        boss.Node.Add(new MailboxMauler(parts, gun) { gunPoint = gun.gunPoint });
    }

    protected override void ListAttacks()
    {
        AddAttack(5f, Attack1, Ready);
        AddAttack(10f, Attack2, ReadyAfterEarlierOnes);
    }

    protected override void BeginFight()
    {
        ResetGun(weaponSystem);
        // FireFor sets canShoot for each volley, and this clears it when the volley ends. Index 0
        // is Attack1, which ListAttacks has added by now.
        listOfAttacks[0].actionAfterAttack.Add(() => weaponSystem.canShoot = false);
    }

    protected override void Movement()
    {
        canMove = WalkTo(waypoints[waypointIndex]) > 0f;
        _animator.SetBool(IsWalk, canMove);
        // Clearing canMove also stops the calls to Movement, so each arrival starts just one rest.
        // After corner 3 comes (3 + 1) % 4 = 0.
        if (!canMove)
        {
            waypointIndex = (waypointIndex + 1) % Corners;
            DelayAction(RestSeconds, () => canMove = true);
        }
    }

    private void Attack1(BossAttackFunction record) => StartRoutine(Attack1Routine(record));

    private IEnumerator<Wait> Attack1Routine(BossAttackFunction record)
    {
        _animator.Play(AttackAnimation);
        yield return PlayTime.Seconds(WindUpSeconds);
        FireFor(record, weaponSystem);
    }

    /// <summary>
    /// With one mob per quadrant, 20 take five steps if all appear, and more if some do not.
    /// </summary>
    private void Attack2(BossAttackFunction record) =>
        StartRoutine(SpawnBossMobs(summonsData, Mobs, 1, 0.01f, record.actionAfterAttack.Raise));
}
