/*
 * Moves a node to one waypoint and leaves it there. Activation saves the node's pose and speeds,
 * may draw a random index, and calls ResetTraveler, which picks the destination and the step
 * function. OnUpdate runs that step while IsMoving is set. On arrival it raises CheckpointReached
 * and drops the step, so only another reset sets the node going again.
 */
namespace Ringhold.Game;

public enum PositionConstraint
{
    /// <summary>Goes to the waypoints without turning.</summary>
    XYZ,

    /// <summary>Goes to the waypoints and turns its up axis towards them.</summary>
    XY,

    /// <summary>Keeps its own height.</summary>
    XZ,
}

public enum EndpointBehavior
{
    Stop,
    Loop,
    PingPong,
    SinglePingPong,
}

public enum PathMovementType
{
    Linear,
    Forward,
}

/// <summary>Goes to one waypoint of a group, the first or a random one, and stands there until it is reset.</summary>
public class PathFollowerButRandom : MovementScript
{
    /// <summary>
    /// Returns true on arrival. Null means that there is nothing to do, even while IsMoving is
    /// true.
    /// </summary>
    private Func<bool>? moveFunc;
    private int positionIndex = -1;
    private int travelIndexCounter = 1;
    private Vector2 startPosition;
    private Vector2 destinationPosition;
    private float distanceTraveled;
    private (Vector2 Position, float Rotation, float MoveSpeed, float LookAtSpeed) original;

    public WaypointPath? Waypoints { get; set; }

    public PositionConstraint XYZConstraint { get; init; }

    public bool AutoStart { get; init; }

    /// <summary>Units per second.</summary>
    public float MoveSpeed { get; set; } = 5f;

    /// <summary>Degrees per second; 0 for no turning.</summary>
    public float LookAtSpeed { get; set; } = 3f;

    public int StartIndex { get; set; }

    /// <summary>Jumps to the first waypoint on a reset.</summary>
    public bool AutoPositionAtStart { get; init; } = true;

    public PathDirection StartTravelDirection { get; init; }

    public EndpointBehavior EndReachedBehavior { get; init; } = EndpointBehavior.Loop;

    public PathMovementType StartingMovementType { get; init; }

    public Signal CheckpointReached { get; } = new();

    /// <summary>Draws the first waypoint anew on each activation.</summary>
    public bool randomStart { get; init; }

    public bool IsMoving { get; private set; }

    private IReadOnlyList<Vector2> waypointsList => Waypoints?.Points ?? [];

    /// <summary>
    /// Pausing keeps the progress made, but true can't restart a follower that has arrived.
    /// </summary>
    public void Move(bool tf) => IsMoving = tf;

    /// <summary>
    /// A journey under way keeps its destination; the new points count from the next choice or
    /// reset.
    /// </summary>
    public void SetWaypointsGroup(WaypointPath? newGroup) => Waypoints = newGroup;

    public void StartAtIndex(int ndx, bool autoUpdatePosition)
    {
        var last = waypointsList.Count - 1;
        if (last < 0)
        {
            return;
        }

        // In reverse the index counts from the end: with 5 points, 1 becomes 3. positionIndex is
        // then 2, and ChooseNextWaypoint steps on to 3.
        var index = Math.Clamp(StartTravelDirection == PathDirection.Reverse ? last - ndx : ndx, 0, last);
        positionIndex = index - 1;
        if (autoUpdatePosition)
        {
            Node.Position = waypointsList[index];
        }
    }

    public virtual void ResetTraveler()
    {
        (Node.Position, Node.Rotation, MoveSpeed, LookAtSpeed) = original;
        StartAtIndex(StartIndex, AutoPositionAtStart);

        // The index stands just before the first waypoint, so that is chosen going forwards, whichever way follows.
        travelIndexCounter = 1;
        // Must follow the placing above, since it takes the node's position as the start. After a
        // jump to the waypoint the distance is 0, so a moving follower arrives on its first
        // update.
        ChooseNextWaypoint();
        travelIndexCounter = StartTravelDirection == PathDirection.Reverse ? -1 : 1;
        moveFunc = StartingMovementType == PathMovementType.Linear ? StepLinearly : StepForward;
    }

    protected override void OnActivate()
    {
        original = (Node.Position, Node.Rotation, MoveSpeed, LookAtSpeed);
        if (randomStart)
        {
            // Stored before the reset reads it, so later resets without a new activation return to
            // the same waypoint.
            StartIndex = Rng.Range(0, waypointsList.Count);
        }

        ResetTraveler();
        IsMoving = AutoStart;
    }

    protected override void OnUpdate()
    {
        MoveSpeed = MathF.Max(MoveSpeed, 0f);
        if (IsMoving && moveFunc?.Invoke() == true)
        {
            ChooseNextWaypoint();
            CheckpointReached.Raise();
            moveFunc = null;
        }
    }

    private void ChooseNextWaypoint()
    {
        var count = waypointsList.Count;
        if (count == 0)
        {
            return;
        }

        // The end is the last point going forwards and the first in reverse. A reset leaves the
        // index before the last point, so it never counts as an end.
        var atEnd = positionIndex == (travelIndexCounter < 0 ? 0 : count - 1);
        if (atEnd && EndReachedBehavior == EndpointBehavior.Stop)
        {
            IsMoving = false;
            return;
        }

        if (atEnd && EndReachedBehavior == EndpointBehavior.PingPong)
        {
            travelIndexCounter = -travelIndexCounter;
        }

        // Adding count keeps the sum from going negative: of 3 points, index 0 in reverse gives (0
        // - 1 + 3) % 3 = 2.
        positionIndex = (positionIndex + travelIndexCounter + count) % count;
        startPosition = Node.Position;
        destinationPosition = waypointsList[positionIndex];
        if (XYZConstraint == PositionConstraint.XZ)
        {
            destinationPosition.Y = startPosition.Y;
        }

        distanceTraveled = 0f;
    }

    private bool StepLinearly()
    {
        // Each position is worked out anew from the start and the whole distance, so a change that
        // other code makes to the position on the way is overwritten.
        distanceTraveled += Time.Delta * MoveSpeed;
        Node.Position = startPosition.MoveTowards(destinationPosition, distanceTraveled);
        Turn();
        return distanceTraveled >= Vector2.Distance(startPosition, destinationPosition);
    }

    private bool StepForward()
    {
        var step = Time.Delta * MoveSpeed;
        var way = destinationPosition - Node.Position;
        // A remainder shorter than one step is jumped, or the node would overshoot and circle its
        // goal.
        if (way.Length() < step)
        {
            Node.Position = destinationPosition;
            return true;
        }

        // Under XY the node travels along its up axis, so it must turn before it moves. A speed of
        // 0 would never aim it, and therefore becomes an instant turn.
        LookAtSpeed = LookAtSpeed > 0f ? LookAtSpeed : float.MaxValue;
        Turn();
        Node.Position += (XYZConstraint == PositionConstraint.XY ? Node.Up : way.Normalized()) * step;
        return false;
    }

    private void Turn()
    {
        if (LookAtSpeed > 0f && XYZConstraint == PositionConstraint.XY)
        {
            // The up axis lies 90 degrees ahead of the x axis from which the angle is measured: a
            // goal straight above needs rotation 0, one to the right -90.
            var turn = Maths.DeltaAngle(Node.Rotation, (destinationPosition - Node.Position).Degrees() - 90f);
            Node.Rotation += Maths.MoveTowards(0f, turn, LookAtSpeed * Time.Delta);
        }
    }
}
