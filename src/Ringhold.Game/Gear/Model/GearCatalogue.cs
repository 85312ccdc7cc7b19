namespace Ringhold.Game;

/// <summary>Every kind of gear. It is read once, so a kind and its perks are the same object everywhere.</summary>
public static class GearCatalogue
{
    private const string Folder = "GearItems";

    private static List<GearItem>? items;

    /// <summary>In the order of the files' names.</summary>
    public static IReadOnlyList<GearItem> All => items ??= Load();

    public static GearItem? Find(string? itemId) => All.FirstOrDefault(item => item.itemId == itemId);

    /// <summary>A kind that the game cannot do without.</summary>
    public static GearItem Get(string itemId) =>
        Find(itemId) ?? throw new ContentException($"data/{Folder}/{itemId}.json", "It is missing.");

    private static List<GearItem> Load()
    {
        var loaded = Content.LoadAll<GearItem>(Folder);
        if (loaded.Count == 0)
        {
            Log.Error("No Gears Items are available in GearItems Folder");
        }

        // The event banner has one prize: a later claim to it turns the earlier ones into plain unique kinds.
        foreach (var outdated in loaded.Where(item => item.isUniqueEventItem).SkipLast(1).ToList())
        {
            outdated.baseRarity = Rarity.Unique;
            outdated.isUniqueEventItem = false;
        }

        return loaded;
    }
}
