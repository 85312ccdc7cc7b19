namespace Ringhold.Game;

/// <summary>Marks a drone of the play field with its kind, so that the loadout can switch it on.</summary>
public sealed class GearBehavior : Component
{
    public required GearItem gearItem { get; init; }
}
