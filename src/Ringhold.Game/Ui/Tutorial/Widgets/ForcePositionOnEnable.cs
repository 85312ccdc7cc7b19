namespace Ringhold.Game;

/// <summary>Scrolls a list, when its own node is shown, so that an entry lies just below the list's middle.</summary>
public sealed class ForcePositionOnEnable : Component
{
    public required ScrollView scroller { get; init; }

    public required Node child { get; init; }

    public void SnapTo()
    {
        Canvases.LayOut();
        var toEntry = child.Position + new Vector2(0f, Screen.Height / 6f) - scroller.Node.Position;
        var offset = scroller.Offset + (scroller.Axis == Axis.Vertical ? -toEntry.Y : toEntry.X);
        scroller.Offset = Math.Clamp(offset, 0f, scroller.Range);
    }

    protected override void OnActivate() => SnapTo();
}
