namespace Ringhold.Game;

/// <summary>
/// Keeps a speech bubble beside what the hand points at, and clear of the hand: above them when they lie in the lower
/// half of the screen, below them otherwise, or on the other side where that has no room. Over a dialog it sits on
/// the tab bar instead, which the dialog's shade covers anyway, so that it hides neither the dialog's title nor its
/// buttons, unless the hand or its target would be under it there. It leaves in view also what else the step names,
/// such as the card of the button that the hand points at, or a button that the player may want at any time.
/// </summary>
/// <param name="pointer">The hand.</param>
/// <param name="shape">What the bubble covers, about its middle.</param>
/// <param name="isDialogOpen">Whether a dialog stands over the page.</param>
/// <param name="inView">What else stays in view while it is shown.</param>
public sealed class AvoidsPointer(
    TutorialPointer pointer, IReadOnlyList<Rect> shape, Func<bool> isDialogOpen, Func<IEnumerable<Node?>> inView)
    : Component
{
    /// <summary>Offsets of the bubble's middle from the middle of the screen, in pixels: highest and lowest.</summary>
    private const float High = 660f;
    private const float Low = -630f;
    private const float OnTabBar = -843f;

    /// <summary>Pixels between the bubble and what it leaves in view.</summary>
    private const float Gap = 16f;

    /// <summary>What the bubble leaves in view: the hand, what it points at with its frame, and the rest.</summary>
    private List<Rect> Kept(Aim aim)
    {
        const float Framed = TutorialPointer.FrameMargin + TutorialPointer.FrameBeat;
        return
        [
            new Rect(aim.Target.Min - new Vector2(Framed), aim.Target.Max + new Vector2(Framed)),
            aim.Hand,
            .. inView().Where(node => node is { ActiveInScene: true }).Select(node => node!.Box?.ScreenRect)
                .OfType<Rect>(),
        ];
    }

    protected override void OnLateUpdate()
    {
        if (pointer.Aim is not { } aim || Node.Box is not { } box)
        {
            return;
        }

        var kept = Kept(aim);
        var (low, high) = (kept.Min(rect => rect.Min.Y), kept.Max(rect => rect.Max.Y));
        var aboveIt = high + Gap - shape.Min(rect => rect.Min.Y) - Screen.Center.Y;
        var belowIt = low - Gap - shape.Max(rect => rect.Max.Y) - Screen.Center.Y;
        var lowest = isDialogOpen() ? OnTabBar : Low;
        var fitsAbove = aboveIt <= High;
        var fitsBelow = belowIt >= lowest;
        var goesAbove = fitsAbove && (!fitsBelow || (low + high) / 2f < Screen.Center.Y);
        var beside = goesAbove || !fitsBelow ? Math.Min(aboveIt, High) : belowIt;
        box.Offset = new Vector2(0f, isDialogOpen() && IsClear(OnTabBar, kept) ? OnTabBar : beside);
    }

    private bool IsClear(float offset, List<Rect> kept)
    {
        var middle = Screen.Center + new Vector2(0f, offset);
        return !shape.Any(part => kept.Any(rect => rect.Overlaps(
            new Rect(part.Min + middle - new Vector2(Gap), part.Max + middle + new Vector2(Gap)))));
    }
}
