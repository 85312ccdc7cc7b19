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

        TutorialTriggerCheck.SetTutorialFlagsComplete(TutorialFlags.Tech);
        base.NextPanel();
    }

    protected override bool IsDone() => TechTreeManager.Instance.playerTechTreeLevel
        is { unlockAtk: true } or { unlockDef: true } or { unlockHp: true } or { currentLevel: > 1 };
}

/// <summary>Highlights the shop's chest until one node is shown and another is not.</summary>
public sealed class GoToShopTutorialScript : TutorialStep
{
    public required Node goActive { get; init; }

    public required Node goInactive { get; init; }

    public required SupplyShop shop { get; init; }

    protected override void OnActivate() => shop.useVFX = true;

    protected override void OnDeactivate() => shop.useVFX = false;

    protected override bool IsDone() => goActive.ActiveInScene && !goInactive.ActiveInScene;
}

/// <summary>Keeps a speech bubble in the half of the screen that the pointing hand is not in.</summary>
public sealed class AvoidsPointer(TutorialPointer pointer) : Component
{
    protected override void OnLateUpdate()
    {
        if (pointer.Point is { } point && Node.Box is { } box)
        {
            box.Offset = new Vector2(0f, point.Y > Screen.Center.Y ? -630f : 660f);
        }
    }
}
