namespace Ringhold.Game;

/// <summary>
/// A crow that flies between four scarecrows, from which mobs keep coming. One of them is real and shoots; the crow
/// swaps it with the decoys. It is the crow that must be shot, and it can be only while the real one has rounds left.
/// </summary>
public sealed class ScarecrowScrapper(
    EnemyParts parts, ScarecrowScrapperReal realBoss, List<ScarecrowScrapperFake> fakeBoss, Node chargingVFX)
    : BossActionsScript(parts)
{
    private const string RouletteState = "Roulette";
    private const float SecondsPerLeg = 3f;
    private const int RealBodyPoint = 2;
    private const int Decoys = 3;

    /// <summary>Every so many swaps, the roulette ends in a charge.</summary>
    private const int SwapsPerCharge = 4;

    private readonly Tuning tuning = parts.Config.TuningAs<Tuning>();
    private readonly List<Vector2> listOfPos = [];
    private Vector2 targetposition;
    private int markerTarget;
    private int swaps;
    private float secondsHidden;

    public WeaponSystem weaponSystem => realBoss.weaponSystem;

    private IEnumerable<ScarecrowBody> Bodies => fakeBoss.Prepend<ScarecrowBody>(realBoss);

    public static void Build(EnemyBuilder boss)
    {
        var spin = Clips.Spin(boss.Picture);
        var roulette = new AnimationState(RouletteState, 1.2f, spin) { Next = EnemyBuilder.MoveState };
        var parts = boss.Parts(roulette, boss.Striking());
        boss.Picture.Layer = DrawLayer.Air;
        var real = ScarecrowBody.AddTo(boss.Node, "bosses/scarecrow");
        var crow = boss.Node.Add(new ScarecrowScrapper(
            parts,
            real.Add(new ScarecrowScrapperReal(boss.Gun(Vector2.Zero, real))),
            [.. Enumerable.Range(0, Decoys).Select(_ => Decoy())],
            boss.ChargingEffect()));
        roulette.At(1.1f, crow.RouletteAnimationDone);

        ScarecrowScrapperFake Decoy() =>
            ScarecrowBody.AddTo(boss.Node, "bosses/scarecrow-decoy").Add(new ScarecrowScrapperFake());
    }

    /// <summary>The end of the roulette animation.</summary>
    public void RouletteAnimationDone()
    {
        if (++swaps % SwapsPerCharge == 0)
        {
            StartRoutine(Attack2Routine());
        }
        else
        {
            canMove = true;
        }
    }

    /// <summary>Starts a further series of waves.</summary>
    public void Attack1() => StartRoutine(SpawnMobsRoutine(listOfPos));

    protected override void BeginFight()
    {
        markerTarget = Draw(tuning.markerTargetRange);
        waypointIndex = 1;
        targetposition = waypoints[1];
        swaps = 0;
        realBoss.Plant(waypoints[RealBodyPoint]);
        for (var i = 0; i < fakeBoss.Count; i++)
        {
            fakeBoss[i].Plant(waypoints[i < RealBodyPoint ? i : i + 1]);
        }

        listOfPos.Clear();
        listOfPos.AddRange(Bodies.Select(body => body.Node.Position));
        TurnBodies();
        chargingVFX.Hide();
        ResetGun(weaponSystem);
        weaponSystem.aftershootingCondition = () => weaponSystem.magazineRemainingBullets == 0;
        weaponSystem.afterShooting = _ => RunDry();
        Rearm();
        Attack1();
    }

    protected override void OnDeactivate()
    {
        foreach (var body in Bodies)
        {
            body.Node.Hide();
        }

        base.OnDeactivate();
    }

    protected override void Movement()
    {
        if (WalkTo(targetposition) >= 1f)
        {
            // Radiation slows it a little more at every hit, and only an arrival sets its speed again: a crow that
            // had crawled to a halt out of reach would stay there for good. It comes back after a leg's time.
            if (!collider2D.Enabled && (secondsHidden += Time.Delta) >= SecondsPerLeg)
            {
                Rearm();
            }

            return;
        }

        Rearm();
        if (tuning.markerPassed == markerTarget)
        {
            markerTarget = Draw(tuning.markerTargetRange);
            canMove = false;
            SwapRealWithClone();
            _animator.Play(RouletteState);
        }

        waypointIndex = (waypointIndex + 1) % waypoints.Count;
        targetposition = waypoints[waypointIndex];
        UpdateBirdMoveSpeed();
    }

    private static int Draw(Vector2 range) => Rng.Range((int)range.X, (int)range.Y);

    private void UpdateBirdMoveSpeed() => speed = Vector2.Distance(position, targetposition) / SecondsPerLeg;

    /// <summary>On the real body's own point there is no decoy, and nothing is exchanged.</summary>
    private void SwapRealWithClone()
    {
        if (fakeBoss.Find(decoy => decoy.Node.Position == waypoints[waypointIndex]) is { Node: var other })
        {
            (realBoss.Node.Position, other.Position) = (other.Position, realBoss.Node.Position);
            EnemyEffect.Play("BossPuff", other.Position);
            EnemyEffect.Play("BossPuff", realBoss.Node.Position);
            TurnBodies();
        }
    }

    private void TurnBodies()
    {
        foreach (var body in Bodies)
        {
            body.UpdateDirectionFacing(Player);
        }
    }

    private void Rearm()
    {
        weaponSystem.magazineRemainingBullets = weaponSystem.magazineSize;
        weaponSystem.Enabled = true;
        weaponSystem.canShoot = true;
        secondsHidden = 0f;
        SetExposed(true);
    }

    private void RunDry()
    {
        weaponSystem.Enabled = false;
        canMove = true;
        SetExposed(false);
    }

    /// <summary>The crow fades while it cannot be hit.</summary>
    private void SetExposed(bool exposed)
    {
        collider2D.Enabled = exposed;
        _spriteRenderer.Color = Color.White.WithAlpha(exposed ? 1f : 0.45f);
    }

    private IEnumerator<Wait> SpawnMobsRoutine(List<Vector2> transformPos)
    {
        while (true)
        {
            var pause = Rng.Range(0, 4);
            transformPos.ForEach(point => tuning.summonsData.Summon(point, expToAdd));
            yield return PlayTime.Seconds(pause);
            while (!canMove)
            {
                yield return PlayTime.Seconds(1f);
            }
        }
    }

    private IEnumerator<Wait> Attack2Routine()
    {
        // The gun rests, since its empty magazine would send the crow off in mid-charge.
        weaponSystem.Enabled = false;
        canMove = false;
        SetExposed(true);
        yield return PlayTime.Seconds(Draw(tuning.prechargeDelay));
        StartRoutine(Charge(chargingVFX, Screech, () => DelayAction(ReelSeconds, () => canMove = true)));
    }

    private void Screech()
    {
        Rearm();
        _animator.Play(EnemyBuilder.AttackState);
        EnemyEffect.Play("SilenceWave", position);
        foreach (var turret in BarricadeSystem.Instance.TurretsWeaponSystem)
        {
            turret.TemporarilyStopShooting(SilenceSeconds);
        }
    }

    /// <param name="summonsData">The mob of the waves.</param>
    /// <param name="markerPassed">An arrival brings a swap when the last draw gave this number.</param>
    /// <param name="markerTargetRange">The bounds of that draw, the second excluded.</param>
    /// <param name="prechargeDelay">The bounds of the whole seconds before a charge, the second excluded.</param>
    private sealed record Tuning(
        BossSummonsData summonsData, int markerPassed, Vector2 markerTargetRange, Vector2 prechargeDelay);
}
