namespace Ringhold.Game;

/// <summary>Turns a node of the interface that is dragged. The node needs a <see cref="DragArea"/>.</summary>
public sealed class RotateZViaDrag : Component
{
    private Vector2 lastPosition;

    /// <summary>Follows the finger around its middle; otherwise it leans by how far the finger moves.</summary>
    public bool RotateAroundAxis { get; init; }

    protected override void OnCreate()
    {
        var area = Node.Get<DragArea>();
        area.Pressed.Bind(point => lastPosition = point);
        area.Dragged.Bind(Turn);
    }

    private void Turn(Vector2 point)
    {
        var moved = point - lastPosition;
        Node.Rotation = RotateAroundAxis
            ? Node.Rotation + (point - Node.Position).Degrees() - (lastPosition - Node.Position).Degrees()
            : Maths.LerpAngle(Node.Rotation, moved.X + moved.Y, Time.Delta);
        lastPosition = point;
    }
}
