namespace Ringhold.Game;

public enum GearType
{
    Turret,
    Drone,
    Barricade,
    SupportStaff,
    None,
}

/// <summary>What follows from the kind of a piece.</summary>
public static class GearTypes
{
    /// <summary>The currency that levels this kind, beside gold.</summary>
    public static CurrencyType Blueprint(this GearType type) => type switch
    {
        GearType.Barricade => CurrencyType.BB,
        GearType.SupportStaff => CurrencyType.SB,
        _ => CurrencyType.TB,
    };

    public static string BlueprintCode(this GearType type) => type.Blueprint().ToString();

    /// <summary>Whether the main stat is health rather than attack.</summary>
    public static bool GivesHealth(this GearType type) => type is GearType.Barricade or GearType.SupportStaff;

    /// <summary>Whether the main stat, and so the level, counts towards the player's. A drone's does not.</summary>
    public static bool AddsMainStat(this GearType type) => type != GearType.Drone;

    /// <summary>The loadout slots that take this kind.</summary>
    public static int[] Slots(this GearType type) => type switch
    {
        GearType.Turret => [0, 1, 2],
        GearType.Drone => [3, 4],
        GearType.Barricade => [5],
        GearType.SupportStaff => [6, 7],
        _ => [],
    };
}
