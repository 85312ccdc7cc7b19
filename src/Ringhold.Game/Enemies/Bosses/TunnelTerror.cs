/*
 * Runs a boss that stays in place and alternates a ten-volley sweep with a burrow that brings up
 * mobs, and changes ends once when its health is halved. Two fields, burrow and tunnelling, say
 * whether it is underground; ShowDrilling turns them into the dirt and the animation, so it must
 * be called after either one changes. The change of ends is started by a damage callback and cuts
 * short a burrow under way. Elsewhere the attacks are reached by index, 0 for the sweep and 1 for
 * the burrow.
 */
namespace Ringhold.Game;

/// <summary>
/// Sits at one end of the field, sweeps it with drills, and burrows while mobs come out of the ground. At half its
/// health it tunnels to the other end.
/// </summary>
public sealed class TunnelTerror(EnemyParts parts, WeaponSystem weaponSystem, Node dirt) : BossActionsScript(parts)
{
    private const string IsDrill = "IsDrill";
    private const string BurrowedState = "Burrowed";
    private const float TunnelSeconds = 2f;
    private const float SecondsBetweenMobs = 0.1f;
    private const int Mobs = 40;

    /// <summary>Where each volley of a sweep leaves, in steps from the middle.</summary>
    private static readonly int[] Sweep = [-2, -1, 0, 1, 2, 2, 1, 0, -1, -2];

    private readonly Tuning tuning = parts.Config.TuningAs<Tuning>();
    private int timesShot;
    private Routine? burrow;
    private bool tunnelling;

    private BossSummonsData summonsData => tuning.summonsData;

    public static void Build(EnemyBuilder boss)
    {
        var mound = Clips.Breathe(boss.Picture, boss.Config.Frame("burrowed"));
        var parts = boss.Parts(boss.Charging(), new AnimationState(BurrowedState, 0.2f, mound) { Loops = true });
        // Drilling is listed ahead of charging, and the condition that always holds comes last as
        // the fallback.
        parts.Animator
            .Transition(null, BurrowedState, it => it.GetBool(IsDrill))
            .Transition(null, EnemyBuilder.ChargeState, it => it.GetBool(IsAttacking))
            .Transition(null, EnemyBuilder.MoveState, _ => true);
        boss.Node.Add(new TunnelTerror(parts, boss.Gun(new Vector2(0f, -1.5f)), boss.Emitter("dirt").Node));
    }

    protected override void ListAttacks()
    {
        // The order of these two calls fixes the indexes that BeginFight and EndBurrow use.
        AddAttack(10f, Attack1, Ready);
        AddAttack(30f, Attack2, ReadyAfterEarlierOnes);
    }

    protected override void BeginFight()
    {
        ResetGun(weaponSystem);
        weaponSystem.beforeShooting = AdjustShootingPosition;
        // The count goes up before each volley, so it reads 10 once the last entry of Sweep has
        // been used.
        weaponSystem.aftershootingCondition = () => timesShot >= Sweep.Length;
        FaceFrom(farEnd: false);
        tunnelling = false;
        burrow = null;
        ShowDrilling();
        actionOnDamage.Add(SwapPosition);
        listOfAttacks[0].actionAfterAttack.Add(() =>
        {
            weaponSystem.canShoot = false;
            _animator.SetBool(IsAttacking, false);
        });
    }

    private void Attack1(BossAttackFunction record)
    {
        // Must be reset before firing, because the count left by a finished sweep would index past
        // the end of Sweep.
        timesShot = 0;
        _animator.SetBool(IsAttacking, true);
        FireFor(record, weaponSystem);
    }

    /// <summary>
    /// Only X is replaced, so the muzzle keeps the height that the boss's end gives it. With
    /// screenHalfWidth at 3, the volleys leave from -6, -3, 0, 3 and 6, then back from 6 to -6.
    /// </summary>
    private void AdjustShootingPosition(WeaponSystem weapon) =>
        weapon.gunPoint.Position = weapon.gunPoint.Position with { X = tuning.screenHalfWidth * Sweep[timesShot++] };

    private void Attack2(BossAttackFunction record)
    {
        collider2D.Enabled = false;
        burrow = StartRoutine(Burrow());
        // Comes after burrow is assigned, since ShowDrilling reads that field.
        ShowDrilling();
    }

    private IEnumerator<Wait> Burrow()
    {
        var spawner = QuadrantSpawning.instance;
        summonsData.numberEnemiesSpawned = 0;
        // The count is raised by the spawner's callback and tested only between passes over the
        // quadrants. With four quadrants and prompt callbacks, 40 mobs take ten passes, or about 4
        // seconds.
        while (summonsData.numberEnemiesSpawned < Mobs)
        {
            foreach (var quadrant in spawner.QuadrantsData)
            {
                StartRoutine(spawner.SpawnEnemyDeluxeStringEdition(
                    summonsData.templateName, 1, quadrant, () => summonsData.numberEnemiesSpawned++));
                yield return PlayTime.Seconds(SecondsBetweenMobs);
            }
        }

        EndBurrow();
    }

    /// <summary>
    /// Reached from Burrow at its natural end and from SwapPositionRoutine when the burrow is
    /// interrupted. Either way it has to finish the attack by raising its actions, as Attack2 does
    /// not do so itself.
    /// </summary>
    private void EndBurrow()
    {
        burrow?.Stop();
        burrow = null;
        listOfAttacks[1].actionAfterAttack.Raise();
        summonsData.numberEnemiesSpawned = 0;
        collider2D.Enabled = state != EnemyState.Death;
        ShowDrilling();
    }

    private void SwapPosition(EnemyManager enemy)
    {
        // The first test prevents a division by zero and a tunnel on a killing hit. With health at
        // 1000, 501 left gives just under 2 and does nothing, while 500 gives 2 and starts the
        // move. The callback then removes itself, so later hits do not start it again.
        if (currentHealth > 0f && health / currentHealth >= 2f)
        {
            actionOnDamage.Remove(SwapPosition);
            StartRoutine(SwapPositionRoutine());
        }
    }

    private IEnumerator<Wait> SwapPositionRoutine()
    {
        // Set before EndBurrow, whose call to ShowDrilling would otherwise switch the dirt off for
        // a moment.
        tunnelling = true;
        if (burrow is not null)
        {
            EndBurrow();
        }

        ShowDrilling();
        yield return PlayTime.Seconds(TunnelSeconds);
        tunnelling = false;
        ShowDrilling();
        Node.Position = waypoints[1];
        FaceFrom(farEnd: true);
        EnemyEffect.Play("BossPuff", position);
    }

    /// <summary>At the far end its node is turned over, which brings the muzzle round; the picture is not.</summary>
    private void FaceFrom(bool farEnd)
    {
        // Half a turn takes the muzzle from 1.5 below the boss to 1.5 above it. FlipY undoes the
        // upside-down picture, and the shooter type has to change along with both.
        Node.Rotation = farEnd ? 180f : 0f;
        _spriteRenderer.FlipY = farEnd;
        weaponSystem.shooterDirectionType =
            farEnd ? WeaponSystem.ShooterType.Vertical : WeaponSystem.ShooterType.VerticalFaceDown;
    }

    private void ShowDrilling()
    {
        dirt.Active = tunnelling || burrow is not null;
        _animator.SetBool(IsDrill, dirt.Active);
    }

    /// <param name="summonsData">The mob of the burrow.</param>
    /// <param name="screenHalfWidth">Units between two lanes of the sweep.</param>
    private sealed record Tuning(BossSummonsData summonsData, float screenHalfWidth);
}
