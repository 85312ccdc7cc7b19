namespace Ringhold.Engine;

public class Button : Control, ITintsChildren
{
    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>Colours the button, with all that is on it, while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.55f, 0.57f, 0.63f);

    Color ITintsChildren.Tint => Interactable ? Color.White : DisabledTint;

    protected internal override bool TakesPresses => true;

    /// <summary>A click from code runs the listeners whether or not a finger could.</summary>
    public virtual void Click() => Clicked.Raise();

    protected internal override void OnPress(Vector2 point) => Pressed.Raise();

    protected internal override void OnRelease() => Released.Raise();

    protected internal override void OnTap() => Click();
}
