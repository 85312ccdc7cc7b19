namespace Ringhold.Game;

/// <summary>The tutorials' panels: the engineer with a line of advice, and a hand that points.</summary>
public static class Coach
{
    /// <summary>A hidden panel. Touches go through it, so it can never shut the player in.</summary>
    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Ui.Box(children).AsScreen("Tutorial " + name).Hidden();

    /// <summary>A speech bubble, so many pixels above the middle of the screen.</summary>
    public static Node Says(string text, float y) => Ui.Paper(
            Ui.Picture("tutorial/engineer").Size(220, 240).At(Anchors.BottomLeft, 14, 14),
            Ui.Body(text, lines: 3, size: 54, Theme.Ink).Aligned(Anchors.Left).Margin(new Insets(250, 0, 30, 8)))
        .Size(1000, 210).At(Anchors.Center, 0, y).Named("Advice").PoppingIn();

    /// <summary>Points at the first of these controls that a finger can reach.</summary>
    public static Node PointsAt(Func<IEnumerable<Control?>> controls) => TutorialPointer.Build(
        Gesture.Click,
        () => controls().OfType<Control>().Select(Beside).FirstOrDefault(point => point is not null));

    /// <summary>
    /// A point near the corner of the control from which the hand comes, so that the hand leaves its words and its
    /// picture in view; its middle where that corner is covered.
    /// </summary>
    private static Vector2? Beside(Control control)
    {
        if (Canvases.PointOn(control) is not { } reachable || control.Node.Box is not { } box)
        {
            return null;
        }

        var corner = new Vector2(0.44f, TutorialPointer.ComesFromAbove(reachable) ? 0.36f : -0.36f);
        var point = control.Node.ToWorld(box.Rect.Center + box.Rect.Size * corner);
        return Canvases.ControlAt(point) == control ? point : reachable;
    }
}
