namespace Ringhold.Game;

/// <summary>Keeps a menu panel away during the menu tutorial; afterwards, closing it opens another.</summary>
public sealed class ActivateObjectOnDisable : Component
{
    private bool onceDone;

    public required Node nextPanel { get; init; }

    /// <summary>Opens the next panel only the first time.</summary>
    public bool once { get; init; }

    private static bool TourIsDone => TutorialTriggerCheck.IsDone(TutorialFlags.Menu);

    protected override void OnActivate() => Node.Active = TourIsDone;

    protected override void OnDeactivate()
    {
        if (TourIsDone && !(once && onceDone))
        {
            onceDone = true;
            nextPanel.Show();
        }
    }
}
