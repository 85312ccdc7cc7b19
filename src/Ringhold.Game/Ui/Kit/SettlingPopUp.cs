namespace Ringhold.Game;

/// <summary>
/// Keeps a pop-up that closes itself once what it offers has been had from handing the finger to what lay behind it.
/// Closed while the finger is on it, or a moment after it last went down or up there, the pop-up is gone from sight
/// but still takes touches, and answers none: for the rest of that moment, and for a touch that begins in it until
/// it is lifted. So the second tap of a double tap lands on nothing, and not on a claim or a card behind the pop-up,
/// while a touch that comes later reaches what lies behind as ever.
/// </summary>
public sealed class SettlingPopUp : Component
{
    private float lastTouch = float.NegativeInfinity;
    private bool isTouchHeld;

    /// <summary>Whether the pop-up is closed to the eye and still takes the touches of the moment.</summary>
    public bool IsClosing { get; private set; }

    private bool IsRecent => Time.Now - lastTouch < SettlingList.SettleSeconds;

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
        if (SettlingList.IsFingerOn(Node) && (Pointer.IsDown || IsRecent))
        {
            IsClosing = true;
            isTouchHeld = Pointer.IsDown;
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
        var isTouched = (Pointer.IsDown || Pointer.WentUp) && SettlingList.IsFingerOn(Node);
        if (!IsClosing)
        {
            lastTouch = isTouched ? Time.Now : lastTouch;
            return;
        }

        // The frame in which the finger lifts is still the touch's own.
        isTouchHeld = (isTouchHeld || (Pointer.WentDown && IsRecent)) && (Pointer.IsDown || Pointer.WentUp);
        if (!isTouchHeld && !IsRecent)
        {
            Node.Hide();
        }
    }

    // Opened again, it is seen and answers again.
    protected override void OnDeactivate()
    {
        IsClosing = false;
        isTouchHeld = false;
        var group = Node.Get<InputGroup>();
        group.Interactable = true;
        group.Alpha = 1f;
    }
}
