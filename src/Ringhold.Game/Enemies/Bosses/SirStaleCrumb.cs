namespace Ringhold.Game;

/// <summary>
/// Runs laps behind a shield. It can be hit only at its two landing points, where it charges up a burst of fire.
/// </summary>
public sealed class SirStaleCrumb(EnemyParts parts, WeaponSystem weaponSystem, Node chargingVFX, Node shield)
    : BossActionsScript(parts)
{
    /// <summary>The animator's parameter: 0 while charging, 1 when firing, -1 when the charge was broken.</summary>
    private const string ChargeState = "ChargeState";

    /// <summary>Every fourth point of the path is a landing point.</summary>
    private const int LegsPerLanding = 4;

    /// <summary>How far a landing point strays from its path point, on each axis.</summary>
    private const float LandingScatter = 3f;
    private const int Volleys = 6;
    private const int Mobs = 20;

    /// <summary>So much of the summons' number makes one mob in each quadrant and step.</summary>
    private const int SummonsPerMob = 16;

    private readonly Vector2[] landingPoints = new Vector2[2];
    private Vector2 targetposition;

    public BossSummonsData summonsData { get; } = parts.Config.TuningAs<SummonerTuning>().summonsData;

    public static void Build(EnemyBuilder boss)
    {
        var parts = boss.Parts(boss.Striking(seconds: 0.5f, loops: true), boss.Charging(), boss.Reeling());
        parts.Animator
            .Transition(null, EnemyBuilder.AttackState, it => it.GetFloat(ChargeState) > 0f)
            .Transition(null, EnemyBuilder.ReelState, it => it.GetFloat(ChargeState) < 0f)
            .Transition(null, EnemyBuilder.ChargeState, it => it.GetBool(IsAttacking))
            .Transition(null, EnemyBuilder.MoveState, _ => true);
        var gun = boss.Gun(new Vector2(1f, 0.2f));
        boss.Node.Add(
            new SirStaleCrumb(parts, gun, boss.ChargingEffect(), boss.Bubble("#9fd8ff")) { gunPoint = gun.gunPoint });
    }

    protected override void ListAttacks()
    {
        AddAttack(5f, Attack1, record => Ready(record) && !canMove);
        AddAttack(15f, Attack2, record => record.canAttack);
    }

    protected override void BeginFight()
    {
        ResetGun(weaponSystem);
        weaponSystem.Enabled = false;
        weaponSystem.beforeShooting = _ => _animator.SetFloat(ChargeState, 1f);
        weaponSystem.aftershootingCondition = () => weaponSystem.magazineRemainingBullets == 0;
        SetupInitialCooldown(listOfAttacks[0]);
        listOfAttacks[0].actionAfterAttack.Add(RunOn);
        landingPoints[0] = waypoints[0];
        landingPoints[1] = waypoints[LegsPerLanding];
        canMove = false;
        waypointIndex = 1;
        targetposition = waypoints[1];
        shield.Hide();
        chargingVFX.Hide();
    }

    protected override void Movement()
    {
        shield.Show();
        if (WalkTo(targetposition) >= 1f)
        {
            return;
        }

        canMove = waypointIndex % LegsPerLanding != 0;
        waypointIndex = (waypointIndex + 1) % (LegsPerLanding * landingPoints.Length);
        var (landing, leg) = Math.DivRem(waypointIndex, LegsPerLanding);
        targetposition = leg == 0 ? landingPoints[landing] : waypoints[waypointIndex];
        RandomizeLandingPointPosition();
    }

    private void RandomizeLandingPointPosition()
    {
        for (var i = 0; i < landingPoints.Length; i++)
        {
            var stray = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * LandingScatter;
            landingPoints[i] = waypoints[i * LegsPerLanding] + stray;
        }
    }

    private void Attack1(BossAttackFunction record)
    {
        collider2D.Enabled = true;
        shield.Hide();
        weaponSystem.magazineRemainingBullets = Volleys;
        _animator.SetBool(IsAttacking, true);
        StartRoutine(Charge(chargingVFX, () => FireFor(record, weaponSystem), () =>
        {
            _animator.SetFloat(ChargeState, -1f);
            DelayAction(ReelSeconds, record.actionAfterAttack.Raise);
        }));
    }

    private void RunOn()
    {
        _animator.SetBool(IsAttacking, false);
        _animator.SetFloat(ChargeState, 0f);
        weaponSystem.Enabled = false;
        collider2D.Enabled = false;
        canMove = true;

        // Every radiation hit at the landing point slowed him a little more; behind the shield nothing else would
        // set his speed again, and he would crawl on out of reach for good.
        ResetSpeed();
    }

    private void Attack2(BossAttackFunction record)
    {
        var perQuadrant = (int)summonsData.numberToSpawn / SummonsPerMob;
        StartRoutine(SpawnBossMobs(summonsData, Mobs, perQuadrant, 1f, record.actionAfterAttack.Raise));
    }
}
