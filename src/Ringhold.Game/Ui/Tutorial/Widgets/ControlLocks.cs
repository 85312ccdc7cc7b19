namespace Ringhold.Game;

/// <summary>Keeps a button locked until the shop lesson is done.</summary>
public sealed class DeactivateButtonsOnEnable : Component
{
    private bool hasLocked;

    public required Button button { get; init; }

    protected override void OnUpdate()
    {
        var done = TutorialTriggerCheck.IsDone(TutorialFlags.Shop);
        if (!done || hasLocked)
        {
            button.Interactable = done;
            hasLocked = true;
        }

        if (done)
        {
            Destroy();
        }
    }
}

/// <summary>Holds a list still for as long as its own node is shown.</summary>
public sealed class DisableScrollOnEnable : Component
{
    public required ScrollView scrollDisable { get; init; }

    protected override void OnActivate() => scrollDisable.Interactable = false;

    protected override void OnDeactivate() => scrollDisable.Interactable = true;
}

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
