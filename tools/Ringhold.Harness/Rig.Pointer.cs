namespace Ringhold.Harness;

// What a player can see and do. A control is found by a path of node names, such as "Play" or "Shop/Close": the last
// is the control's own, the others are any of its ancestors, in order.
public sealed partial class Rig
{
    /// <summary>Seconds that a tap waits for its target to ease in or be uncovered.</summary>
    private const float Patience = 3f;

    private const int MostScrolls = 80;

    /// <summary>The controls that are shown, whether or not a finger can reach them.</summary>
    public IEnumerable<Control> Controls => Shown<Control>();

    /// <summary>The buttons that a finger can press now.</summary>
    public List<Button> Tappable => [.. Shown<Button>().Where(CanTap)];

    /// <summary>The texts that are shown on the screen, without their tags. Something may lie over them.</summary>
    public List<string> Texts =>
        [.. Shown<Label>().Where(label => IsOnScreen(label.Node)).Select(label => label.PlainText)];

    /// <summary>Whether a text on the screen contains this one.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanTap(Control control) => Canvases.PointOn(control) is not null;

    public bool CanTap(string path) => Named(path).Any(CanTap);

    public bool CanTapText(string text) => Labelled(text).Any(CanTap);

    public void Tap(Vector2 screenPoint) => Host.Tap(screenPoint);

    /// <summary>Taps a control, after waiting a little for it and scrolling to it if need be.</summary>
    /// <exception cref="StuckException">No finger can reach it.</exception>
    public void Tap(Control control) => Tap(Reach(() => [control], control.Node.ToString()));

    /// <inheritdoc cref="Tap(Control)"/>
    public void Tap(string path) => Tap(Reach(() => Named(path), path));

    /// <summary>Taps the control that bears this text, or else one whose text contains it.</summary>
    /// <exception cref="StuckException">No finger can reach one.</exception>
    public void TapText(string text) => Tap(Reach(() => Labelled(text), text));

    /// <summary>
    /// Taps twice on the same point, whatever the first tap has left there: in four frames, or with a pause between
    /// the taps, as a slower hand makes a double click.
    /// </summary>
    public void DoubleTap(Control control, float pause = 0f) =>
        TapTwice(Reach(() => [control], control.Node.ToString()), pause);

    /// <inheritdoc cref="DoubleTap(Control, float)"/>
    public void DoubleTap(string path, float pause = 0f) => TapTwice(Reach(() => Named(path), path), pause);

    /// <summary>
    /// Taps, and clicks whatever that tap clicked once more in the same frame: no finger is faster than a reply.
    /// </summary>
    public void TapTwiceInOneFrame(string path)
    {
        List<Action> undo = [];
        foreach (var button in Controls.OfType<Button>())
        {
            void Again()
            {
                button.Clicked.Remove(Again);
                button.Click();
            }

            button.Clicked.Add(Again);
            undo.Add(() => button.Clicked.Remove(Again));
        }

        Tap(path);
        undo.ForEach(action => action());
    }

    public void TapWorld(Vector2 worldPoint) => Tap(Camera.Main.WorldToScreen(worldPoint));

    public void Drag(Vector2 from, Vector2 to, int frames = 12) => Host.Drag(from, to, frames);

    /// <summary>
    /// Turns the wheel over the lists that hold a node until it is in view, or nothing moves any more.
    /// </summary>
    public void ScrollIntoView(Node target)
    {
        if (target.Parent?.FindInParents<ScrollView>() is not { } view)
        {
            return;
        }

        ScrollIntoView(view.Node);
        var forward = view.Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;
        for (var i = 0; i < MostScrolls && Canvases.PointOn(view) is var free; i++)
        {
            var window = view.Node.Get<Box>().ScreenRect;
            var ahead = Vector2.Dot((target.Box?.ScreenRect.Center ?? target.Position) - window.Center, forward);
            if (MathF.Abs(ahead) < MathF.Abs(Vector2.Dot(window.Size, forward)) * 0.4f)
            {
                return;
            }

            var before = view.Offset;
            Host.Scroll(free ?? window.Center, Math.Clamp(-ahead / 200f, -20f, 20f));
            Host.WaitUntil(() => !view.IsMoving, Patience);
            if (MathF.Abs(view.Offset - before) < 1f)
            {
                return;
            }
        }
    }

    /// <summary>What a player could do now, for the message of a failure.</summary>
    public string Describe() => $"Buttons in reach: {string.Join(", ", Tappable.Select(button => button.Node))}.";

    private static IEnumerable<T> Shown<T>()
        where T : Component =>
        Canvases.All.SelectMany(canvas => canvas.Node.FindAllInChildren<T>()).Where(shown => shown.IsRunning);

    private static bool IsOnScreen(Node node)
    {
        var rect = node.Box?.ScreenRect.Intersect(Screen.Bounds) ?? default;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            rect = above.Box is { Clips: true } box ? rect.Intersect(box.ScreenRect) : rect;
            if (above.Find<InputGroup>() is { Alpha: <= 0f })
            {
                return false;
            }
        }

        return rect.Size != Vector2.Zero;
    }

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private IEnumerable<Control> Named(string path)
    {
        var names = path.Split('/');
        return Controls.Where(control => control.Node.Name == names[^1] && HasAncestors(control.Node, names));
    }

    private static IEnumerable<Control> Labelled(string text) => Shown<Label>()
        .Where(label => label.PlainText.Contains(text, StringComparison.Ordinal))
        .OrderBy(label => label.PlainText != text)
        .Select(label => label.Node.FindInParents<Control>())
        .Where(control => control is not ScrollView)
        .OfType<Control>();

    private Vector2 Reach(Func<IEnumerable<Control>> candidates, string what)
    {
        Vector2? Point() => candidates().Select(Canvases.PointOn).FirstOrDefault(point => point is not null);

        Canvases.LayOut();
        for (var frame = 0; frame * Time.FrameDelta < Patience; frame++)
        {
            if (frame % 30 == 0 && Point() is null && candidates().FirstOrDefault(c => c.AcceptsInput) is { } hidden)
            {
                ScrollIntoView(hidden.Node);
            }

            // A target that is still sliding in would be gone from under the finger when it lifts.
            var before = Point();
            Step();
            if (Point() is { } point && before is { } last && Vector2.Distance(point, last) < 4f)
            {
                return point;
            }
        }

        throw new StuckException($"No finger can reach \"{what}\". {Describe()}");
    }

    private void TapTwice(Vector2 point, float pause)
    {
        Tap(point);
        Wait(pause);
        Tap(point);
    }
}
