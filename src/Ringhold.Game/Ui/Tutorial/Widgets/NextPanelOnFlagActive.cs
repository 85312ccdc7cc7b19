namespace Ringhold.Game;

/// <summary>Waits until a tutorial flag is set.</summary>
public sealed class NextPanelOnFlagActive : TutorialStep
{
    public required string tutorialKeyname { get; init; }

    /// <summary>Asks for the equipping lesson afresh, whatever was equipped before.</summary>
    public bool resetEquipTutorial { get; init; }

    public override void NextPanel()
    {
        if (resetEquipTutorial)
        {
            TutorialTriggerCheck.SetTutorialFlags(TutorialFlags.Equip, false);
        }

        base.NextPanel();
    }

    protected override bool IsDone() => TutorialTriggerCheck.IsDone(tutorialKeyname);
}
