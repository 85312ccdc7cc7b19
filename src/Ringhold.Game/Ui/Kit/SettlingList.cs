namespace Ringhold.Game;

/// <summary>
/// Keeps a list that orders itself again after a claim from doing so under the finger. While the finger is on the
/// list, and for a moment after it last went down or up there, the new order waits: the rows keep their places and
/// only show their new states. So the second tap of a double tap lands on the row that the first one took, which has
/// nothing left to give, and not on the row that would have come up in its place.
/// </summary>
public sealed class SettlingList : Component
{
    /// <summary>
    /// Seconds after the finger last went down or up on the list in which the new order waits: more than the half
    /// second that desktops allow between the two clicks of a double click.
    /// </summary>
    public const float SettleSeconds = 0.6f;

    private float lastTouch = float.NegativeInfinity;
    private Action? waiting;

    /// <summary>Whether a new order would come under the finger now.</summary>
    public bool IsHeld => IsRunning && IsUnderFinger && (Pointer.IsDown || Time.Now - lastTouch < SettleSeconds);

    /// <summary>
    /// Orders the list at once, or, while it is held, shows the rows' states in place and orders it later.
    /// </summary>
    /// <param name="order">Lays the whole list out afresh.</param>
    /// <param name="showInPlace">Brings the rows up to date where they stand.</param>
    public void Refresh(Action order, Action showInPlace)
    {
        if (IsHeld)
        {
            waiting = order;
            showInPlace();
        }
        else
        {
            waiting = null;
            order();
        }
    }

    protected override void OnUpdate()
    {
        if ((Pointer.IsDown || Pointer.WentUp) && IsUnderFinger)
        {
            lastTouch = Time.Now;
        }

        if (!IsHeld)
        {
            OrderNow();
        }
    }

    // Out of sight, nothing is under the finger.
    protected override void OnDeactivate() => OrderNow();

    private void OrderNow()
    {
        if (waiting is { } order)
        {
            waiting = null;
            order();
        }
    }

    private bool IsUnderFinger => IsFingerOn(Node);

    /// <summary>Whether the finger points at the node or at something on it, and at nothing in front of it.</summary>
    internal static bool IsFingerOn(Node node)
    {
        for (var hit = Canvases.HitTest(Pointer.Position); hit is not null; hit = hit.Parent)
        {
            if (hit == node)
            {
                return true;
            }
        }

        return false;
    }
}
