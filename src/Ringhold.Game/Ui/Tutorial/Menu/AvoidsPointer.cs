namespace Ringhold.Game;

/// <summary>
/// Keeps a speech bubble in the half of the screen that the pointing hand is not in. Over a dialog it sits on the tab
/// bar instead, which the dialog's shade covers anyway, so that it hides neither the dialog's title nor its buttons.
/// </summary>
public sealed class AvoidsPointer(TutorialPointer pointer, Func<bool> isDialogOpen) : Component
{
    /// <summary>Offsets of the bubble's middle from the middle of the screen, in pixels.</summary>
    private const float High = 660f;
    private const float Low = -630f;
    private const float OnTabBar = -833f;

    /// <summary>A hand lower than this, in pixels from the bottom, points at the tab bar itself.</summary>
    private const float TabBarBand = 330f;

    protected override void OnLateUpdate()
    {
        if (pointer.Point is not { } point || Node.Box is not { } box)
        {
            return;
        }

        var y = point.Y > Screen.Center.Y ? Low : High;
        box.Offset = new Vector2(0f, isDialogOpen() && point.Y > TabBarBand ? OnTabBar : y);
    }
}
