/*
 * Ends the step once any of three unlocks is owned or the level is above 1, and records the lesson
 * as done.
 */
namespace Ringhold.Game;

/// <summary>Waits until the player owns any node of the tech tree.</summary>
public sealed class DeactivateOnTechLevel : TutorialStep
{
    public override void NextPanel()
    {
        if (nextPanel is null)
        {
            Log.Error("ERROR: MISSING NEXT PANEL FOR GAME OBJECT: " + Node.Name);
        }

        // Once set, the menu tour passes over the lesson with this flag.
        TutorialTriggerCheck.SetTutorialFlagsComplete(TutorialFlags.Tech);
        base.NextPanel();
    }

    protected override bool IsDone() => TechTreeManager.Instance.playerTechTreeLevel
        is { unlockAtk: true } or { unlockDef: true } or { unlockHp: true } or { currentLevel: > 1 };
}
