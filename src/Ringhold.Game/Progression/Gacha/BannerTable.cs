using System.Text.Json;

namespace Ringhold.Game;

/// <summary>Selects a banner.</summary>
public enum TypeOfPull
{
    Normal,
    Unique,
    UniqueEvent,
    RareAndUncommon,
}

/// <summary>A pity entry: on every so many pulls, a rarity takes another weight until it is drawn.</summary>
public sealed record RarityAndWeight(Rarity rarity, int weight, int pullNumber)
{
    public bool AppliesTo(int count) => pullNumber != 0 && count % pullNumber == 0;
}

/// <summary>A banner's odds, as its title data gives them.</summary>
/// <param name="Weights">Relative weights, indexed by rarity.</param>
/// <param name="Pity">In the table's order.</param>
public sealed record BannerTable(IReadOnlyList<float> Weights, IReadOnlyList<RarityAndWeight> Pity)
{
    private const string WeightsMember = "Percentages";

    /// <summary>The highest rarity with a weight.</summary>
    public Rarity Top => Weighted.LastOrDefault();

    private IEnumerable<Rarity> Weighted => Enum.GetValues<Rarity>().Where(rarity => Weights[(int)rarity] > 0f);

    /// <exception cref="JsonException">The text is not an object of objects of numbers.</exception>
    public static BannerTable Parse(string json)
    {
        var members = JsonSerializer.Deserialize<OrderedDictionary<string, Dictionary<string, float>?>>(json) ?? [];
        var weights = members.GetValueOrDefault(WeightsMember) ?? [];
        List<RarityAndWeight> pity = [];
        foreach (var (name, entry) in members)
        {
            if (name != WeightsMember && entry is not null
                && entry.TryGetValue("Rarity", out var rarity) && Enum.IsDefined((Rarity)rarity)
                && entry.TryGetValue("Weight", out var weight) && entry.TryGetValue("Pull", out var pull))
            {
                pity.Add(new RarityAndWeight((Rarity)rarity, (int)weight, (int)pull));
            }
        }

        return new BannerTable([.. Enum.GetNames<Rarity>().Select(name => weights.GetValueOrDefault(name))], pity);
    }

    /// <summary>What the banner can give, best first: all of it for None, otherwise that rarity alone.</summary>
    public List<GearInstance> GetPossibleGears(IReadOnlyList<GearItem> catalogue, Rarity preview) =>
    [
        .. from rarity in preview == Rarity.None ? Weighted.Where(rarity => rarity != Rarity.None).Reverse() : [preview]
           from kind in catalogue
           where kind.baseRarity <= Top
           where rarity >= Rarity.Unique ? kind.baseRarity == rarity : kind.baseRarity <= rarity
           select new GearInstance(rarity, kind.itemId, 1, kind),
    ];
}
