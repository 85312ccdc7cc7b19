using System.Text.RegularExpressions;

namespace Ringhold.Game;

/// <summary>Turns gear identifiers into the names that a player reads.</summary>
public static partial class GearNames
{
    /// <summary>"PaladinDrone" gives "Paladin Drone"; the words "Turret" and "Item" are dropped.</summary>
    public static string Format(string? id) =>
        WordStart().Replace(id ?? "", " ").Replace("Turret", "").Replace("Item", "");

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})|(?<!^)(?=\p{Lu}\p{Ll})")]
    private static partial Regex WordStart();
}
