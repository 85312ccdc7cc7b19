namespace Ringhold.Game;

/// <summary>What a choice card does to the turrets, the ring or the core.</summary>
public sealed class UpgradeDataAsset : ImprovedDataAsset
{
    public required UpgradePath upgradePath { get; init; }

    /// <summary>For a card with levels: the value at each, in place of the path's own.</summary>
    public List<float> percentModifiers { get; init; } = [];
}
