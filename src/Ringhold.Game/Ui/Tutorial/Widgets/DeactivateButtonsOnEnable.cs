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
