namespace Ringhold.Engine;

/// <summary>Reports what the finger does on its box. Points are screen pixels.</summary>
public sealed class DragArea : Control
{
    public Signal<Vector2> Pressed { get; } = new();

    /// <summary>Pressed and let go without a drag.</summary>
    public Signal Tapped { get; } = new();

    /// <summary>The press is over: the finger was lifted, or it began to drag.</summary>
    public Signal Released { get; } = new();

    public Signal<Vector2> DragBegan { get; } = new();

    /// <summary>Raised in every frame of a drag.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    public Signal<Vector2> DragEnded { get; } = new();

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPress(Vector2 point) => Pressed.Raise(point);

    protected internal override void OnRelease() => Released.Raise();

    protected internal override void OnTap() => Tapped.Raise();

    protected internal override void OnDragBegin(Vector2 point) => DragBegan.Raise(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged.Raise(point);

    protected internal override void OnDragEnd(Vector2 point) => DragEnded.Raise(point);
}
