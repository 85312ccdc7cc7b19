namespace Ringhold.Game;

/// <summary>A reward that waits to be shown.</summary>
/// <param name="Id">A currency code, or the id of a kind of gear.</param>
/// <param name="Amount">0 is not shown at all; below 0 it is shown without a number.</param>
/// <param name="IsGear">Whether the id names gear.</param>
/// <param name="IsTurret">A turret's icon is tilted.</param>
/// <param name="Rarity">The frame of a piece of gear. A currency's comes from its definition.</param>
public sealed record PreRewardPopUp(string Id, int Amount, bool IsGear, bool IsTurret, Rarity Rarity)
{
    public PreRewardPopUp(string id, int amount, bool isGear, Rarity rarity)
        : this(id, amount, isGear, false, rarity)
    {
    }

    public static PreRewardPopUp Of(string currencyCode, int amount) => new(currencyCode, amount, false, Rarity.Rare);

    public static PreRewardPopUp Of(GearInstance piece) => new(
        piece.itemName ?? "", -1, true, GearCatalogue.Find(piece.itemName)?.gearType == GearType.Turret, piece.rarity);

    /// <summary>An entry for each currency of a map, in its order.</summary>
    public static List<PreRewardPopUp> Of(IEnumerable<KeyValuePair<string, int>> currencies) =>
        [.. currencies.Select(pair => Of(pair.Key, pair.Value))];
}
