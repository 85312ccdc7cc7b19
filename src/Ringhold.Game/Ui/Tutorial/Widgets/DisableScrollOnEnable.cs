namespace Ringhold.Game;

/// <summary>Holds a list still for as long as its own node is shown.</summary>
public sealed class DisableScrollOnEnable : Component
{
    public required ScrollView scrollDisable { get; init; }

    protected override void OnActivate() => scrollDisable.Interactable = false;

    protected override void OnDeactivate() => scrollDisable.Interactable = true;
}
