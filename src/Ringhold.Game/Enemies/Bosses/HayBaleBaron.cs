/*
 * Runs a boss that stays on its seat and fights through turrets and a shield. Build makes one
 * turret for each area in the tuning, BeginFight detaches and re-arms them, and the base's Attack
 * pass then tries three attacks in list order. Attack1 places the turrets, Attack2 only spends its
 * cooldown, and Attack3 raises the shield once both earlier ones are cooling down. Damage wears
 * the shield down, and OnDeactivate clears shield and turrets.
 */
namespace Ringhold.Game;

/// <summary>Never moves. It sets turrets up round the field one by one, and then raises a shield.</summary>
public sealed class HayBaleBaron(EnemyParts parts, List<HayBaleBaron.TurretHayBaleBaron> turrets, Node shieldVfx)
    : BossActionsScript(parts)
{
    private const float SecondsPerTurret = 5f;
    private const int TurretAttackTimes = 3;
    private const float ShieldHealthTimes = 10f;

    private readonly Vector2 seat = parts.Config.TuningAs<Tuning>().Seat;

    public IReadOnlyList<TurretHayBaleBaron> weaponSystem => turrets;

    /// <summary>
    /// Counts only while shieldActive is set. Attack3 refills it, and lowering the shield leaves
    /// the last value, which may be below zero.
    /// </summary>
    public float shieldHp { get; private set; }

    private static EnemyBaseStats Stats => ScriptBasedWaveSpawning.Instance.EnemyBaseStats;

    public static void Build(EnemyBuilder boss)
    {
        var areas = boss.Config.TuningAs<Tuning>().Turrets;
        boss.Node.Add(new HayBaleBaron(
            boss.Parts(boss.Striking()),
            [.. areas.Select(area => new TurretHayBaleBaron(BuildTurret(boss), area.xRange, area.yRange))],
            boss.Bubble("#ffd23f")));
    }

    /// <summary>The hit that breaks the shield also lands in full.</summary>
    public override void Damage(float damage, float incomingKnockBack)
    {
        if (shieldActive)
        {
            shieldHp -= damage;
            SpawnFloatingText(shieldVfx.Position, (int)damage);
            if (shieldHp <= 0f)
            {
                // Comes before base.Damage, which so gets the breaking hit with shieldActive
                // already false. With 5 left, a hit of 20 passes on 20, not 15.
                SetShield(false);
                EnemyEffect.Play("ShieldAuraShatter", position, 2f);
            }
        }

        base.Damage(damage, incomingKnockBack);
    }

    protected override void ListAttacks()
    {
        AddAttack(10f, Attack1, Ready);
        AddAttack(30f, Attack2, ReadyAfterEarlierOnes);
        AddAttack(30f, Attack3, ReadyAfterEarlierOnes);
    }

    protected override void BeginFight()
    {
        Node.Position = seat;
        SetShield(false);

        // The turrets grow with the newest chapter that is unlocked, not with the one being played.
        var chapter = Math.Min(PlayerStats.CurrentChapter, Stats.BaseHealth.Keys.Max());
        foreach (var entry in turrets)
        {
            entry.SetActive(false);
            // Once detached, a turret is no longer hidden along with the boss's node, so
            // OnDeactivate has to hide each one itself.
            entry.turret.Node.SetParent(null);
            ResetGun(entry.turret);
            // Has to follow ResetGun, which sets it to false. Attack1 never calls FireFor, so
            // showing the node must be enough to let the gun fire.
            entry.turret.canShoot = true;
            // The cast binds before the product, so a base attack of 12.7 gives 12 * 3 = 36. The
            // capped chapter keeps the lookup inside the table: with keys up to 5, chapter 7 reads
            // entry 5.
            entry.turret.damage = (int)Stats.BaseAttack[chapter] * TurretAttackTimes;
            entry.turret.Node.Get<TakeDamageFromBullets>().startHealth = Stats.BaseHealth[chapter];
        }
    }

    protected override void OnDeactivate()
    {
        SetShield(false);
        turrets.ForEach(entry => entry.SetActive(false));
        base.OnDeactivate();
    }

    /// <summary>Does nothing but start its own cooldown, which holds the shield back.</summary>
    private static void Attack2(BossAttackFunction record) => record.actionAfterAttack.Raise();

    private static WeaponSystem BuildTurret(EnemyBuilder boss)
    {
        var node = boss.Node.AddChild(new Node("Hay Turret") { Active = false, Layer = Layers.Destructible });
        node.Add(new SpriteRenderer { Sprite = Sprite.Named("bosses/hay-turret") });
        var target = node.With(new CircleCollider(0.6f) { IsTrigger = true }).Add(new TakeDamageFromBullets());
        var gun = boss.Gun(Vector2.Zero, node);
        target.Hit.Bind(() => node.PunchScale(0.15f, 0.12f));
        target.Destroyed.Bind(() => EnemyEffect.Play("EnemyDeath", node.Position));
        return gun;
    }

    private void Attack1(BossAttackFunction record) => StartRoutine(SpawnTurretsRoutine(record));

    /// <summary>
    /// Turrets stay out until the last one has had its five seconds. With four, the first is out
    /// for up to 20 seconds and the last for 5, and only then does the attack's cooldown start.
    /// </summary>
    private IEnumerator<Wait> SpawnTurretsRoutine(BossAttackFunction record)
    {
        for (var i = turrets.Count - 1; i >= 0; i--)
        {
            var node = turrets[i].turret.Node;
            turrets[i].RandomPosition();
            // Needs the new position, since the direction to the core is taken from it.
            node.Right = CorePosition - node.Position;
            turrets[i].turret.coolDown = 1f;
            turrets[i].SetActive(true);
            EnemyEffect.Play("BossPuff", node.Position, 0.6f);
            _animator.Play(EnemyBuilder.AttackState);
            yield return PlayTime.Seconds(SecondsPerTurret);
        }

        turrets.ForEach(entry => entry.SetActive(false));
        record.actionAfterAttack.Raise();
    }

    private void Attack3(BossAttackFunction record)
    {
        // Scales with the level being played, unlike the turrets: a base health of 200 gives 2000.
        // A shield that still stands is refilled, not added to.
        shieldHp = Stats.BaseHealth[PlayerStats.CurrentActiveLevel] * ShieldHealthTimes;
        SetShield(true);
        record.actionAfterAttack.Raise();
    }

    private void SetShield(bool up) => shieldActive = shieldVfx.Active = up;

    /// <summary>One turret, and the least and greatest x and y at which it may stand.</summary>
    public sealed record TurretHayBaleBaron(WeaponSystem turret, Vector2 xRange, Vector2 yRange)
    {
        public void SetActive(bool active) => turret.Node.Active = active;

        public void RandomPosition() =>
            turret.Node.Position = new Vector2(Rng.Range(xRange.X, xRange.Y), Rng.Range(yRange.X, yRange.Y));
    }

    private sealed record Area(Vector2 xRange, Vector2 yRange);

    /// <param name="Seat">Where the boss sits.</param>
    /// <param name="Turrets">One area for each turret.</param>
    private sealed record Tuning(Vector2 Seat, List<Area> Turrets);
}
