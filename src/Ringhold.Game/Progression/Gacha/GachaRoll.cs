namespace Ringhold.Game;

/// <summary>The rolls of one request. Its pools and pity overrides last no longer than it does.</summary>
public sealed class GachaRoll(BannerTable table, IReadOnlyList<GearItem> catalogue, int countBefore)
{
    private readonly float[] weights = [.. table.Weights];
    private readonly List<GearItem> ordinary = [.. catalogue.Where(kind => kind.baseRarity <= table.Top)];
    private readonly List<GearItem> ordinaryLeft = [];
    private readonly List<GearItem> uniqueLeft = [];

    /// <summary>The banner's count of pulls, with those rolled so far.</summary>
    public int Count { get; private set; } = countBefore;

    /// <summary>Draws from the weights up to a rarity; None if they are all 0.</summary>
    public static Rarity GetWeightedRandomRarity(ReadOnlySpan<float> weights, Rarity maxRarity, Random random)
    {
        weights = weights[..((int)maxRarity + 1)];
        var sum = 0f;
        foreach (var weight in weights)
        {
            sum += weight;
        }

        var (drawn, total) = (sum * random.NextSingle(), 0f);
        for (var index = 0; index < weights.Length; index++)
        {
            total += weights[index];
            if (total > drawn)
            {
                return (Rarity)index;
            }
        }

        Log.Warning("You probably have setup Rarity Weights Wrong");
        return Rarity.None;
    }

    /// <summary>The pieces in roll order, or null if the banner and the catalogue do not fit together.</summary>
    public List<GearInstance>? PullEquipment(int pullsCount)
    {
        if (pullsCount == 0 || ordinary.Count == 0)
        {
            Log.Warning("You probably have set up minRarity, maxRarity or pullsCount incorrectly");
            return null;
        }

        List<GearInstance> pieces = [];
        for (var roll = 0; roll < pullsCount;)
        {
            var rarity = DrawRarity();
            Log.Info($"Iteration #{roll} Selected Rarity : {rarity}");
            if (rarity != Rarity.None)
            {
                if (DrawKind(rarity) is not { } kind)
                {
                    return null;
                }

                if (rarity < kind.baseRarity)
                {
                    // A void roll: it is made again on the same count, without that kind.
                    continue;
                }

                pieces.Add(new GearInstance(rarity, kind.itemId, 1, kind));
            }

            Count++;
            roll++;
        }

        return pieces;
    }

    /// <summary>A kind is not drawn twice until all the others have been.</summary>
    private static GearItem Take(List<GearItem> left, IEnumerable<GearItem> all)
    {
        if (left.Count == 0)
        {
            left.AddRange(all);
        }

        return Utils.GetRandomItem(left, Rng.Game);
    }

    private Rarity DrawRarity()
    {
        foreach (var entry in table.Pity.Where(entry => entry.AppliesTo(Count + 1)))
        {
            weights[(int)entry.rarity] = entry.weight;
        }

        var rarity = GetWeightedRandomRarity(weights, table.Top, Rng.Game);
        weights[(int)rarity] = table.Weights[(int)rarity];
        return rarity;
    }

    /// <summary>Null if no kind can be granted at that rarity.</summary>
    private GearItem? DrawKind(Rarity rarity)
    {
        if (rarity < Rarity.Unique)
        {
            return ordinary.Exists(kind => kind.baseRarity <= rarity) ? Take(ordinaryLeft, ordinary) : null;
        }

        var kinds = catalogue.Where(kind => kind.baseRarity == rarity).ToList();
        if (rarity == Rarity.UniqueEvent || kinds.Count == 0)
        {
            return kinds.FirstOrDefault();
        }

        kinds.ForEach(kind => Log.Info("I am Unique " + kind.itemId));
        Log.Info("Size " + kinds.Count);
        return Take(uniqueLeft, kinds);
    }
}
