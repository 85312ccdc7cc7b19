namespace Ringhold.Game;

/// <summary>
/// Keeps a speech bubble beside what the hand points at: above it when it lies in the lower half of the screen, below
/// it otherwise, and clear of the hand. Over a dialog it sits on the tab bar instead, which the dialog's shade covers
/// anyway, so that it hides neither the dialog's title nor its buttons.
/// </summary>
public sealed class AvoidsPointer(TutorialPointer pointer, Func<bool> isDialogOpen) : Component
{
    /// <summary>Offsets of the bubble's middle from the middle of the screen, in pixels: highest and lowest.</summary>
    private const float High = 660f;
    private const float Low = -630f;
    private const float OnTabBar = -833f;

    /// <summary>From the point to the bubble's middle, away from the hand: half a bubble and a margin.</summary>
    private const float Near = 190f;

    /// <summary>The same on the hand's side, which also clears the hand.</summary>
    private const float PastTheHand = 330f;

    /// <summary>A hand lower than this, in pixels from the bottom, points at the tab bar itself.</summary>
    private const float TabBarBand = 330f;

    protected override void OnLateUpdate()
    {
        if (pointer.Point is not { } point || Node.Box is not { } box)
        {
            return;
        }

        var isHigh = point.Y > Screen.Center.Y;
        var handBetween = isHigh != TutorialPointer.ComesFromAbove(point);
        var y = point.Y - Screen.Center.Y + (isHigh ? -1f : 1f) * (handBetween ? PastTheHand : Near);
        box.Offset = new Vector2(0f, isDialogOpen() && point.Y > TabBarBand ? OnTabBar : Math.Clamp(y, Low, High));
    }
}
