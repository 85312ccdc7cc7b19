namespace Ringhold.Game;

/// <summary>
/// Keeps a pop-up that closes itself once what it offers has been had from handing the finger to what lay behind it.
/// While the finger is on it, and for a moment after it last went down or up there, the closed pop-up is gone from
/// sight but still takes touches, and answers none. So the second tap of a double tap lands on nothing, and not on a
/// claim or a card behind the pop-up.
/// </summary>
public sealed class SettlingPopUp : Component
{
    private float lastTouch = float.NegativeInfinity;

    /// <summary>Whether the pop-up is closed to the eye and waits for the finger to leave it.</summary>
    public bool IsClosing { get; private set; }

    private bool IsHeld =>
        SettlingList.IsFingerOn(Node) && (Pointer.IsDown || Time.Now - lastTouch < SettlingList.SettleSeconds);

    /// <summary>Shows the pop-up, afresh if it is still closing.</summary>
    public void Open()
    {
        if (IsClosing)
        {
            Node.Hide();
        }

        Node.Show();
    }

    /// <summary>Closes the pop-up, and keeps its place under the finger a moment if need be.</summary>
    public void Close()
    {
        if (IsHeld)
        {
            IsClosing = true;
            var group = Node.Get<InputGroup>();
            group.Interactable = false;
            group.Alpha = 0f;
        }
        else
        {
            Node.Hide();
        }
    }

    protected override void OnUpdate()
    {
        if ((Pointer.IsDown || Pointer.WentUp) && SettlingList.IsFingerOn(Node))
        {
            lastTouch = Time.Now;
        }

        if (IsClosing && !IsHeld)
        {
            Node.Hide();
        }
    }

    // Opened again, it is seen and answers again.
    protected override void OnDeactivate()
    {
        IsClosing = false;
        var group = Node.Get<InputGroup>();
        group.Interactable = true;
        group.Alpha = 1f;
    }
}
