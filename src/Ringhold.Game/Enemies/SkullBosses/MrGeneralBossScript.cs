namespace Ringhold.Game;

/// <summary>Drives to waypoints at random, and at each calls a barrage of rockets down from above the screen.</summary>
public sealed class MrGeneralBossScript(EnemyParts parts) : SkullBoss(parts)
{
    private List<RocketProjectile> mrGeneralRockets = [];

    /// <summary>A waypoint has been reached whose barrage has not been fired yet.</summary>
    private bool attacking;

    public static void Build(EnemyBuilder boss)
    {
        var order = boss.Striking(seconds: 0.75f);
        order.At(0f, boss.Node.Add(new MrGeneralBossScript(BuildParts(boss, order))).Attack);
    }

    /// <summary>A point just above the screen, and up to one and a half widths to either side.</summary>
    public static Vector2 ChooseRandomMovePoint() => new(
        Rng.Range(-1.5f, 1.5f) * ScreenSize.GetScreenToWorldWidth,
        Rng.Range(0.6f, 0.65f) * ScreenSize.GetScreenToWorldHeight);

    public override void SetHeadStatus()
    {
        mrGeneralRockets = Pooled<RocketProjectile>("MrGeneralRocket");
        attacking = false;
        HideRockets();
    }

    public override void SetHeadStatusDisable() => HideRockets();

    public override void ProcessDefaultBehavior()
    {
        _pathFollower.NextIndex = Rng.Range(0, Waypoints.Count);
        if (OwnState != EnemyState.Patrol)
        {
            HideRockets();
            StartPatrol();
        }
    }

    public override void OnCheckPointReached()
    {
        attacking = true;
        base.OnCheckPointReached();
    }

    /// <summary>The barrage: from one rocket to all of them.</summary>
    public override void Attack()
    {
        if (!attacking)
        {
            return;
        }

        attacking = false;
        AudioManager.Play("warning", AudioType.Enemy);
        foreach (var rocket in mrGeneralRockets.Take(Rng.Range(0, mrGeneralRockets.Count) + 1))
        {
            var from = rocket.Node.Position = ChooseRandomMovePoint();
            rocket.target = CorePosition;
            rocket.Node.Rotation = (CorePosition - from).Degrees() - 90f;
            rocket.Node.Show();
        }
    }

    protected override void ProcessAttackBehavior()
    {
        if (_animator.State != EnemyBuilder.AttackState)
        {
            _animator.Play(EnemyBuilder.AttackState);
        }

        base.ProcessAttackBehavior();
    }

    private void HideRockets() => mrGeneralRockets.ForEach(rocket => rocket.Node.Hide());
}
