namespace Ringhold.Game;

/// <summary>The tutorials' panels: the engineer with a line of advice, and a hand that points.</summary>
public static class Coach
{
    /// <summary>The size of a speech bubble.</summary>
    public static readonly Vector2 BubbleSize = new(1000f, 210f);

    /// <summary>The engineer, who stands at the bubble's lower left corner and looks out of its top.</summary>
    private static readonly Vector2 EngineerSize = new(220f, 240f);
    private static readonly Vector2 EngineerAt = new(14f, 14f);

    /// <summary>What a bubble covers, about its middle.</summary>
    public static IReadOnlyList<Rect> BubbleShape { get; } =
    [
        Rect.Around(Vector2.Zero, BubbleSize),
        new(-BubbleSize / 2f + EngineerAt, -BubbleSize / 2f + EngineerAt + EngineerSize),
    ];

    /// <summary>How far into its target the fingertip rests from the edge at which the hand lies.</summary>
    private const float FingerDepth = 8f;

    /// <summary>How much farther in the fingertip comes at each try, where the edge leaves no room.</summary>
    private const float FingerStep = 12f;

    /// <summary>Where along an edge the fingertip may rest, in order of choice.</summary>
    private static readonly float[] AlongEdges = [0.5f, 0.25f, 0.75f];

    /// <summary>
    /// A hidden panel. Touches go through its ground, so that it never shuts the player in; its bubbles and pictures
    /// keep them from what lies under them.
    /// </summary>
    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Ui.Box(children).AsScreen("Tutorial " + name).Hidden();

    /// <summary>A speech bubble, so many pixels above the middle of the screen.</summary>
    public static Node Says(string text, float y) => Ui.Paper(
            Ui.Picture("tutorial/engineer").Size(EngineerSize.X, EngineerSize.Y)
                .At(Anchors.BottomLeft, EngineerAt.X, EngineerAt.Y).Named("Engineer").Blocking(),
            Ui.Body(text, lines: 3, size: 54, Theme.Ink).Aligned(Anchors.Left).Margin(new Insets(250, 0, 30, 8)))
        .Size(BubbleSize.X, BubbleSize.Y).At(Anchors.Center, 0, y).Named("Advice").Blocking().PoppingIn();

    /// <summary>
    /// Points at the first of these controls that a finger can reach once the tutorial's own bubbles have made way
    /// for it, from beside it.
    /// </summary>
    public static Node PointsAt(Func<IEnumerable<Control?>> controls)
    {
        Node? pointer = null;
        pointer = TutorialPointer.Build(
            Gesture.Click,
            () => controls().OfType<Control>().Select(control => Beside(control, pointer?.FindInParents<Canvas>()))
                .FirstOrDefault(aim => aim is not null));
        return pointer;
    }

    /// <summary>
    /// A point on one of the control's edges, with the hand lying beside it there, so that its words and its picture
    /// stay in view: below it, to its right, above it or to its left, at the middle of that edge or else a quarter of
    /// the way along, the first place at which the hand stays on the screen and covers no other control and no words
    /// of the same screen, which the player might take for the one meant or would want to read. Where no edge has room
    /// for that, the fingertip comes farther in, over the control's bare edge, but never into its middle half. Failing
    /// that, the middle of the first side at which the hand covers no other control, or else of the first on which it
    /// stays on the screen. Where no edge can be reached, any point of the control that a finger reaches.
    /// </summary>
    /// <param name="control">What to point at.</param>
    /// <param name="tutorial">The tutorial's canvas, which makes way for what its hand points at, unless that lies on
    /// it.</param>
    private static Aim? Beside(Control control, Canvas? tutorial)
    {
        var passing = control.Node.FindInParents<Canvas>() == tutorial ? null : tutorial;
        if (Canvases.PointOn(control, passing) is not { } reachable || Seen(control.Node) is not { } rect)
        {
            return null;
        }

        bool Fits(Aim aim) => OnScreen(aim.Hand) && Canvases.ControlAt(aim.Point, passing) == control;
        var edge = Vector2.Min(new Vector2(FingerDepth), rect.Size / 4f);
        var middles = Sides(rect, edge, 0.5f).Where(Fits).ToList();
        var middleHalf = Rect.Around(rect.Center, rect.Size / 2f);
        var fartherIn = Enumerable.Range(1, (int)(MathF.Max(rect.Width, rect.Height) / 4f / FingerStep))
            .Select(steps => edge + new Vector2(steps * FingerStep))
            .SelectMany(depth => AlongEdges.SelectMany(share => Sides(rect, depth, share)))
            .Where(aim => !aim.Hand.Overlaps(middleHalf));
        var places = AlongEdges.SelectMany(share => Sides(rect, edge, share)).Concat(fartherIn).Where(Fits);
        var words = WordsAround(control, passing);
        foreach (var aim in places)
        {
            if (!CoversAnother(aim.Hand, control, passing) && !words.Exists(aim.Hand.Overlaps))
            {
                return aim;
            }
        }

        foreach (var aim in middles)
        {
            if (!CoversAnother(aim.Hand, control, passing))
            {
                return aim;
            }
        }

        return middles.Count > 0
            ? middles[0]
            : new Aim(reachable, rect, OnScreen(Sides(rect, edge, 0.5f)[0].Hand) ? HandSide.Below : HandSide.Above);
    }

    /// <summary>
    /// The fingertip so far into the control from each edge, below, right, above and left, at that share of the way
    /// along it from its lower or left end.
    /// </summary>
    private static Aim[] Sides(Rect rect, Vector2 depth, float share)
    {
        var along = rect.Min + rect.Size * share;
        return
        [
            new(new Vector2(along.X, rect.Min.Y + depth.Y), rect, HandSide.Below),
            new(new Vector2(rect.Max.X - depth.X, along.Y), rect, HandSide.Right),
            new(new Vector2(along.X, rect.Max.Y - depth.Y), rect, HandSide.Above),
            new(new Vector2(rect.Min.X + depth.X, along.Y), rect, HandSide.Left),
        ];
    }

    /// <summary>Where the words of the control's screen that are in sight lie, but its own.</summary>
    private static List<Rect> WordsAround(Control control, Canvas? passing)
    {
        List<Rect> words = [];
        var labels = control.Node.FindInParents<ScreenName>()?.Node.FindAllInChildren<Label>() ?? [];
        foreach (var label in labels.Where(label => label.Enabled && label.PlainText.Trim().Length > 0))
        {
            if (label.Node.FindInParents<Control>() != control && Seen(label.Node) is { } rect
                && IsInSight(label.Node, Canvases.HitTest(rect.Center, passing)))
            {
                words.Add(rect);
            }
        }

        return words;
    }

    /// <summary>Whether what lies on top at a node's middle is the node or something that holds it.</summary>
    private static bool IsInSight(Node node, Node? top)
    {
        for (var above = node; top is not null && above is not null; above = above.Parent)
        {
            if (above == top)
            {
                return true;
            }
        }

        return top is null;
    }

    /// <summary>Whether the hand's picture stays on the screen.</summary>
    private static bool OnScreen(Rect hand) => hand.Intersect(Screen.Bounds) == hand;

    /// <summary>Whether a finger could reach another control of this one's screen under that rectangle.</summary>
    private static bool CoversAnother(Rect area, Control control, Canvas? passing)
    {
        var screen = control.Node.FindInParents<ScreenName>();
        ReadOnlySpan<float> shares = [0.1f, 0.5f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                if (Canvases.ControlAt(area.Min + area.Size * new Vector2(x, y), passing) is { } other
                    && other != control && other.Node.FindInParents<ScreenName>() == screen)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The part of a node's box on the screen that the lists around it leave in view.</summary>
    private static Rect? Seen(Node node)
    {
        if (node.Box is not { } own)
        {
            return null;
        }

        var rect = own.ScreenRect.Intersect(Screen.Bounds);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            rect = above.Box is { Clips: true } box ? rect.Intersect(box.ScreenRect) : rect;
        }

        return rect.Size is { X: > 0f, Y: > 0f } ? rect : null;
    }
}
