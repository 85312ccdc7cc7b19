/*
 * Drives a boss that walks between its first two waypoints and has two attacks, a charged volley
 * and an instant silencing of turrets. Attack1 hands Charge two outcomes: firing the gun, or a
 * reel if the charge is broken. The action that BeginFight registers on the first attack ends the
 * attack pose, stops the gun and lets the boss walk again. Mob waves run in a routine of their
 * own, apart from the attacks.
 */
namespace Ringhold.Game;

/// <summary>Paces between two points, charges up a volley, silences turrets and keeps zombots coming.</summary>
public sealed class ScrapmetalMaestro(EnemyParts parts, WeaponSystem weaponSystem, Node chargingVFX)
    : BossActionsScript(parts)
{
    private const string ChargeSuccess = "ChargeSuccess";
    private const string MobKey = "Normal Zombot";
    private const float SecondsBetweenMobs = 10f;

    private static readonly Vector2 Entrance = new(0f, 12f);

    public static void Build(EnemyBuilder boss)
    {
        var parts = boss.Parts(boss.Striking(), boss.Charging(), boss.Reeling());
        // ChargeSuccess is set just before a shot, so the attack state starts with the volley
        // itself. The reel holds for as long as IsAttacking stays true.
        parts.Animator
            .Transition(EnemyBuilder.ChargeState, EnemyBuilder.AttackState, it => it.GetBool(ChargeSuccess))
            .Transition(EnemyBuilder.ReelState, EnemyBuilder.MoveState, it => !it.GetBool(IsAttacking))
            .Transition(EnemyBuilder.MoveState, EnemyBuilder.ChargeState, it => it.GetBool(IsAttacking));
        var gun = boss.Gun(new Vector2(1.2f, 0.4f));
        boss.Node.Add(new ScrapmetalMaestro(parts, gun, boss.ChargingEffect()) { gunPoint = gun.gunPoint });
    }

    protected override void ListAttacks()
    {
        AddAttack(5f, Attack1, Ready);
        AddAttack(15f, Attack2, Ready);
    }

    protected override void BeginFight()
    {
        ResetGun(weaponSystem);
        weaponSystem.beforeShooting = _ => _animator.SetBool(ChargeSuccess, true);
        chargingVFX.Hide();
        listOfAttacks[0].actionAfterAttack.Add(() =>
        {
            _animator.SetBool(IsAttacking, false);
            weaponSystem.canShoot = false;
            canMove = true;
        });
        Node.Position = Entrance;
        if (BooleanManager.Instance.GameStart)
        {
            StartRoutine(SpawnMobs());
        }
    }

    protected override void Movement()
    {
        if (WalkTo(waypoints[waypointIndex]) == 0f)
        {
            // Swaps 0 and 1, so the index must already be one of these two.
            waypointIndex = 1 - waypointIndex;
        }
    }

    private static IEnumerator<Wait> SpawnMobs()
    {
        while (true)
        {
            // The upper bound is excluded, so the number passed is 3 or 4. The first wave comes
            // before any wait.
            QuadrantSpawning.instance.SpawnEnemyInAllFourQuadrantStringEdition(MobKey, Rng.Range(3, 5));
            yield return PlayTime.Seconds(SecondsBetweenMobs);
        }
    }

    private void Attack1(BossAttackFunction record)
    {
        // Cleared before IsAttacking is set, since a true left by the last volley would send the
        // animator straight from charging to the attack state.
        _animator.SetBool(ChargeSuccess, false);
        _animator.SetBool(IsAttacking, true);
        StartRoutine(Charge(chargingVFX, () => FireFor(record, weaponSystem), () =>
        {
            _animator.Play(EnemyBuilder.ReelState);
            // IsAttacking stays true until this delayed raise, which keeps the animator reeling
            // for the whole delay.
            DelayAction(ReelSeconds, record.actionAfterAttack.Raise);
        }));
    }

    /// <summary>Stops one working turret and the next, if there is one.</summary>
    private void Attack2(BossAttackFunction record)
    {
        var working = BarricadeSystem.Instance.TurretsWeaponSystem.Where(turret => turret.IsRunning).ToList();
        var first = Rng.Range(0, working.Count);
        // The index wraps round: with three working turrets and first at 2, it stops numbers 2 and
        // 0. A single turret is stopped once, and with none the loop is skipped, so there is no
        // modulo by zero.
        for (var i = 0; i < Math.Min(2, working.Count); i++)
        {
            working[(first + i) % working.Count].TemporarilyStopShooting(SilenceSeconds);
        }

        EnemyEffect.Play("SilenceWave", position);
        record.actionAfterAttack.Raise();
    }
}
