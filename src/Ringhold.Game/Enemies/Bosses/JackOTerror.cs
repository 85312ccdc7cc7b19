namespace Ringhold.Game;

/// <summary>
/// Sways in a figure of eight, and drags the camera with it from one half of the field to the other. It bowls rolling
/// zombots at the core, one at a time, and summons waves in between.
/// </summary>
public sealed class JackOTerror(EnemyParts parts) : BossActionsScript(parts)
{
    private const float SecondsPerSide = 30f;

    // Units by which the camera leaves its place: at first, and after each swap.
    private const float OpeningShift = 14f;
    private const float SideShift = 12f;

    /// <summary>A little less than the throw's animation, so that it plays only once.</summary>
    private const float ThrowSeconds = 0.9f;

    private const int WaveSize = 20;

    // A wave walks through a window of the spawn markers, which moves on once enough mobs are out.
    private const int WindowSize = 6;
    private const int WindowStep = 7;
    private const int MobsBeforeWindowMoves = 10;

    /// <summary>The mobs that burst from a dead rolling zombot.</summary>
    private const int Seeds = 3;

    private readonly Tuning tuning = parts.Config.TuningAs<Tuning>();
    private Node? GameCamera;
    private Vector2 GameCameraOriginalPos;
    private Vector2 startPos;
    private float swapSideCooldown;

    /// <summary>Radians along the figure. Summed, so that neither a pause nor a slow-down makes it jump.</summary>
    private float phase;

    public bool isAtTopHalfOfMap { get; private set; }

    /// <summary>The rolling mob, the mobs of its death, and those of the wave.</summary>
    private BossSummonsData[] summonsData => tuning.summonsData;

    public static void Build(EnemyBuilder boss)
    {
        var parts = boss.Parts(boss.Striking(seconds: 1f));
        parts.Animator.Transition(EnemyBuilder.MoveState, EnemyBuilder.AttackState, it => it.GetBool(IsAttacking));
        boss.Node.Add(new JackOTerror(parts));
    }

    public void SwapCameraSide()
    {
        TakeSide(top: !isAtTopHalfOfMap, SideShift);
        EnemyEffect.Play("BossPuff", position);
    }

    protected override void ListAttacks()
    {
        AddAttack(2f, Attack1, Ready);
        AddAttack(10f, Attack2, Ready);
    }

    protected override void BeginFight()
    {
        GameCamera = SpawnPointMovement.instance.orthoCamera.Node;
        GameCameraOriginalPos = GameCamera.LocalPosition;
        phase = 0f;
        TakeSide(top: true, OpeningShift);
        ExtraUpdateStuff.Add(UniqueUpdate);
    }

    protected override void OnDeactivate()
    {
        GameCamera?.LocalPosition = GameCameraOriginalPos;
        GameCamera = null;
        base.OnDeactivate();
    }

    protected override void Movement()
    {
        phase += speed * Time.Delta;
        var sway = new Vector2(tuning.xScale * MathF.Sin(phase / 2f), -tuning.yScale * MathF.Sin(phase));
        Node.Position = startPos + sway;
    }

    private void UniqueUpdate()
    {
        if (swapSideCooldown < 0f)
        {
            SwapCameraSide();
        }

        swapSideCooldown -= Time.Delta;
    }

    private void TakeSide(bool top, float shift)
    {
        isAtTopHalfOfMap = top;
        swapSideCooldown = SecondsPerSide;
        GameCamera?.LocalPosition = GameCameraOriginalPos + new Vector2(0f, top ? shift : -shift);
        Node.Position = startPos = waypoints[top ? 0 : 1];
    }

    /// <summary>Lasts as long as its rolling mob lives.</summary>
    private void Attack1(BossAttackFunction record)
    {
        if (summonsData[0].Summon(position, expToAdd) is not { } mob)
        {
            record.actionAfterAttack.Raise();
            return;
        }

        _animator.SetBool(IsAttacking, true);
        DelayAction(ThrowSeconds, () => _animator.SetBool(IsAttacking, false));
        mob.actionWhenDie.Add(dead =>
        {
            for (var i = 0; i < Seeds && IsRunning; i++)
            {
                summonsData[1].Summon(dead.position + new Vector2(Rng.Range(-1f, 2f), 0f), expToAdd);
            }

            record.actionAfterAttack.Raise();
        });
    }

    private void Attack2(BossAttackFunction record) => StartRoutine(SpawnWave(summonsData[2], record));

    private IEnumerator<Wait> SpawnWave(BossSummonsData wave, BossAttackFunction record)
    {
        var markers = ScriptBasedWaveSpawning.Instance.listOflocationToSpawn;
        var window = 0;
        var place = 0;
        for (wave.numberEnemiesSpawned = 0; wave.numberEnemiesSpawned < WaveSize;)
        {
            if (wave.numberEnemiesSpawned >= MobsBeforeWindowMoves)
            {
                window = window + WindowStep;
                place = 0;
            }

            for (var i = 0; i < wave.numberToSpawn; i++)
            {
                // A mob that the pool lacks uses up its turn all the same, so that the wave always ends.
                var marker = markers[(window + place) % markers.Count];
                wave.Summon(marker.Position, RunClock.KillExperience(timeSinceStart));
                place = (place + 1) % WindowSize;
                wave.numberEnemiesSpawned++;
            }

            yield return PlayTime.Seconds(0f);
        }

        record.actionAfterAttack.Raise();
        wave.numberEnemiesSpawned = 0;
    }

    /// <param name="summonsData">Three kinds of mob.</param>
    /// <param name="xScale">Half the width of the figure.</param>
    /// <param name="yScale">Half its height.</param>
    private sealed record Tuning(BossSummonsData[] summonsData, float xScale, float yScale);
}
