namespace Ringhold.Game;

/// <summary>
/// The general's first version, which throws its head. It joins no list and its death ends no run, so no chapter can
/// use it. Its template gives it its path and tells it of the waypoints.
/// </summary>
public sealed class OldMrGeneralBossScript(EnemyParts parts, List<Vector2> route) : SkullBoss(parts)
{
    /// <summary>The share of the screen within which it picks points.</summary>
    private const float Range = 1f / 2.5f;

    /// <summary>The point that each arrival adds to its path.</summary>
    private Vector2 _waypoint = route[0];

    public static void Build(EnemyBuilder boss)
    {
        var toss = boss.Striking();
        List<Vector2> route = [.. boss.Config.Path?.Points ?? []];
        var general = boss.Node.Add(new OldMrGeneralBossScript(BuildParts(boss, toss), route));
        toss.At(0.4f, general.Attack);
        general._pathFollower.Path = new WaypointPath(route);
        general._pathFollower.CheckpointReached.Bind(general.OnCheckPointReached);
        boss.Node.Position = general.Entrance;
    }

    /// <summary>Moves the added point to somewhere in the lower half of the screen.</summary>
    public Vector2 ChooseRandomMovePoint()
    {
        Log.Info("ChooseRandomMovePoint");
        _waypoint = new Vector2(
            Rng.Range(-Range, Range) * ScreenSize.GetScreenToWorldWidth,
            Rng.Range(-collider2D.Bounds.Width, -ScreenSize.GetScreenToWorldHeight * Range));
        Log.Info("x: " + _waypoint.X);
        Log.Info("y: " + _waypoint.Y);
        return _waypoint;
    }

    public override void ProcessDefaultBehavior()
    {
        if (OwnState != EnemyState.Patrol)
        {
            StartPatrol();
        }
    }

    public override void OnCheckPointReached()
    {
        base.OnCheckPointReached();
        route.Add(_waypoint);
    }

    protected override void EnterFight()
    {
        BeginLife();
        _timeLeftToAttack = _attackDuration;
        _pathFollower.IsMoving = true;
        SetHeadStatus();
        SetBossTargetUI();
    }

    protected override void LateStep()
    {
        Log.Info("width: " + ScreenSize.GetScreenToWorldWidth);
        Log.Info("height: " + ScreenSize.GetScreenToWorldHeight);
        Log.Info("REso: " + Screen.Size);
        base.LateStep();
    }
}
