namespace Ringhold.Game;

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
