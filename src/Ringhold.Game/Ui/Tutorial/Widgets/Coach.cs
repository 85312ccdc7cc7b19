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
        () => controls().OfType<Control>().Select(Canvases.PointOn).FirstOrDefault(point => point is not null));
}
