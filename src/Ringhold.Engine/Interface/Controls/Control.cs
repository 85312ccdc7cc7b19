namespace Ringhold.Engine;

/// <summary>Something of the interface that answers the finger, anywhere on its box or on its children.</summary>
public abstract class Control : Component
{
    /// <summary>When off, the control still blocks touches but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shown, interactable, and in no group that is switched off.</summary>
    public bool AcceptsInput => IsRunning && Interactable && GroupsAllowInput(Node);

    protected internal virtual bool TakesPresses => false;

    protected internal virtual bool TakesWheel => false;

    /// <summary>The nearest control on or above a node that is suitable; null if that one accepts no input.</summary>
    internal static Control? Above(Node? node, Func<Control, bool> suitable)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Control { Enabled: true } control && suitable(control))
                {
                    return control.AcceptsInput ? control : null;
                }
            }
        }

        return null;
    }

    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press is over: the finger was lifted, or a drag took it.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The finger was lifted on the control that it pressed.</summary>
    protected internal virtual void OnTap()
    {
    }

    protected internal virtual void OnDragBegin(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnDragEnd(Vector2 point)
    {
    }

    protected internal virtual void OnWheel(float notches)
    {
    }

    private static bool GroupsAllowInput(Node? node) =>
        node is null || (node.Find<InputGroup>() is not { Interactable: false } && GroupsAllowInput(node.Parent));
}
