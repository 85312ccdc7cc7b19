namespace Ringhold.Game;

/// <summary>The key of a group of equal pieces: their kind, and the rarity that fusing them gives.</summary>
public readonly record struct NewGearForMerge(string? itemId, Rarity rarity);

/// <summary>What a fuse takes and what it gives.</summary>
/// <param name="Consumed">The owned pieces that are used up.</param>
/// <param name="Results">The pieces that are granted.</param>
/// <param name="Refund">The gold and blueprints that come back, by currency code.</param>
public sealed record FusePlan(List<GearInstance> Consumed, List<GearInstance> Results, Dictionary<string, int> Refund)
{
    /// <summary>The pieces that make one of the next rarity.</summary>
    public const int PiecesPerFuse = 3;

    public static bool CanFuse(GearInstance piece) => piece.rarity.Next() != Rarity.None;

    /// <summary>The groups that are large enough to be fused, in the order in which their pieces come.</summary>
    public static OrderedDictionary<NewGearForMerge, List<GearInstance>> GroupsOf(IEnumerable<GearInstance> pieces) =>
        new(pieces.Where(CanFuse)
            .GroupBy(piece => new NewGearForMerge(piece.itemName, piece.rarity.Next()))
            .Where(group => group.Count() >= PiecesPerFuse)
            .Select(group => KeyValuePair.Create(group.Key, group.ToList())));

    /// <summary>
    /// Fuses every whole triple, up to a limit. A result keeps the level of its triple's first piece.
    /// </summary>
    public static FusePlan ForAll(IEnumerable<List<GearInstance>> groups, int maxResults)
    {
        var plan = new FusePlan([], [], new() { ["GD"] = 0, ["BB"] = 0, ["SB"] = 0, ["TB"] = 0 });
        foreach (var triple in groups.SelectMany(group => WholeTriples(group).Chunk(PiecesPerFuse)).Take(maxResults))
        {
            var first = triple[0];
            plan.Consumed.AddRange(triple);
            plan.Results.Add(new GearInstance(first.rarity.Next(), first.itemName, first.level, first.gearItem));
            foreach (var (gold, blueprints) in triple.Skip(1).Select(fodder => fodder.GetSpentCosts()))
            {
                plan.Refund["GD"] += gold;
                plan.Refund[first.Type.BlueprintCode()] += blueprints;
            }
        }

        return plan;
    }

    /// <summary>Where some pieces are left over, those of the highest levels are spared.</summary>
    private static IEnumerable<GearInstance> WholeTriples(List<GearInstance> group) =>
        group.Count % PiecesPerFuse is > 0 and var spare ? group.OrderBy(piece => piece.level).SkipLast(spare) : group;
}
