namespace Ringhold.Engine;

/// <summary>Questions about the interface as a whole.</summary>
public static class Canvases
{
    /// <summary>The canvases that are shown, back to front.</summary>
    public static IReadOnlyList<Canvas> All => World.Current.Interface.Canvases;

    /// <summary>Whether the finger is on something of the interface that takes or blocks touches.</summary>
    public static bool IsPointerOver => HitTest(Pointer.Position) is not null;

    /// <summary>Layout runs at the end of every frame; this is for code that needs a fresh position at once.</summary>
    public static void LayOut() => World.Current.Interface.LayOut();

    /// <summary>The topmost node that takes or blocks a touch on that screen point.</summary>
    /// <param name="point">A screen point.</param>
    /// <param name="passing">A canvas to see through, as if it were not there.</param>
    public static Node? HitTest(Vector2 point, Canvas? passing = null) =>
        World.Current.Interface.HitTest(point, passing);

    /// <summary>
    /// Whether something drawn in front of the node's canvas, such as a dialog or a bubble over it, takes or blocks a
    /// touch on that screen point. Such a touch reaches neither the node nor what lies around it.
    /// </summary>
    public static bool IsTakenInFront(Node node, Vector2 point) =>
        node.FindInParents<Canvas>() is { } canvas && World.Current.Interface.HitTestInFront(point, canvas) is not null;

    /// <summary>The control that a press on that screen point would reach and that would answer it.</summary>
    /// <param name="point">A screen point.</param>
    /// <param name="passing">A canvas to see through, as if it were not there.</param>
    public static Control? ControlAt(Vector2 point, Canvas? passing = null) =>
        Control.Above(HitTest(point, passing), control => control.TakesPresses);

    /// <summary>A screen point at which a finger reaches the control; null if it is hidden, off or covered.</summary>
    public static Vector2? PointOn(Control control) => PointOn(control, passing: null);

    /// <inheritdoc cref="PointOn(Control)"/>
    /// <param name="control">The control.</param>
    /// <param name="passing">A canvas to see through, as if it were not there.</param>
    public static Vector2? PointOn(Control control, Canvas? passing)
    {
        if (control is not { AcceptsInput: true, Node.Box: { } box })
        {
            return null;
        }

        ReadOnlySpan<float> shares = [0f, -0.25f, 0.25f, -0.42f, 0.42f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = control.Node.ToWorld(box.Rect.Center + box.Rect.Size * new Vector2(x, y));
                if (Control.Above(HitTest(point, passing), other => other == control || other.TakesPresses) == control)
                {
                    return point;
                }
            }
        }

        return null;
    }
}
