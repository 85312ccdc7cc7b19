namespace Ringhold.Engine;

/// <summary>Ordered world points for a <see cref="PathFollower"/>.</summary>
/// <param name="Points">The waypoints.</param>
/// <param name="PingPong">At the end, turn back instead of going on to the first point.</param>
public sealed record WaypointPath(IReadOnlyList<Vector2> Points, bool PingPong = false);

public enum PathDirection
{
    Forward,
    Reverse,
}

/// <summary>Walks its node from waypoint to waypoint. Every activation starts the walk again.</summary>
public sealed class PathFollower : Component
{
    private int step = 1;

    public WaypointPath? Path { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 1f;

    public bool IsMoving { get; set; } = true;

    public int StartIndex { get; set; }

    public PathDirection StartDirection { get; set; }

    /// <summary>The waypoint that it is heading for; during <see cref="CheckpointReached"/>, the one reached.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>When set, the waypoint that follows the current one in place of its neighbour.</summary>
    public int? NextIndex { get; set; }

    /// <summary>While this answers true the follower stands, whatever its switch says.</summary>
    public Func<bool>? Hold { get; set; }

    public Signal CheckpointReached { get; } = new();

    public void Reset()
    {
        (CurrentIndex, NextIndex) = (StartIndex, null);
        step = StartDirection == PathDirection.Forward ? 1 : -1;
    }

    protected override void OnActivate() => Reset();

    protected override void OnUpdate()
    {
        if (!IsMoving || Path is not { Points.Count: > 0 } path || Hold?.Invoke() == true)
        {
            return;
        }

        var (index, count) = (CurrentIndex, path.Points.Count);
        var target = path.Points[index % count];
        Node.Position = Node.Position.MoveTowards(target, Speed * Time.Delta);
        if (Vector2.DistanceSquared(Node.Position, target) > 1e-8f)
        {
            return;
        }

        CheckpointReached.Raise();
        if (index == CurrentIndex)
        {
            step = path.PingPong && (index + step < 0 || index + step >= count) ? -step : step;
            (CurrentIndex, NextIndex) = (NextIndex ?? (index + step + count) % count, null);
        }
    }
}
