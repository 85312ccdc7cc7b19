namespace Ringhold.Game;

/// <summary>
/// How many advertisement claims a daily offer has left. The counters are kept on the backend and change inside the
/// claims that use or refill them, so that a claim is never paid without being counted.
/// </summary>
public sealed class ProductAdUsage(string id, int most)
{
    public const string PlayerDataKey = "DailyOfferAds";

    private static readonly SavedRecord<Dictionary<string, Stored>> Counters = new(PlayerDataKey)
    {
        Merge = (_, stored) => stored.Values.All(counter => counter.availableAds >= 0
            && counter.availableAds <= counter.maxAds)
            ? stored
            : throw new InvalidDataException("An offer has more advertisements left than it gives, or fewer than none."),
    };

    public string productId => id;

    public int maxAds => most;

    /// <summary>A counter that was never stored is full.</summary>
    public int availableAds => Left(Counters.Value);

    /// <summary>Reads the counters; call it at sign-in.</summary>
    public static void OnLogin() => Counters.Load();

    /// <summary>Fills the counter; meant for the body of the claim that refills it.</summary>
    public void Reset() => Counters.Change(counters => counters[id] = new Stored(id, most, most));

    /// <summary>Counts one claim; meant for the body of that claim.</summary>
    public void UseOne() => Counters.Change(counters =>
        counters[id] = new Stored(id, most, Math.Max(0, Left(counters) - 1)));

    /// <summary>Never more than the offer gives, whatever was stored for it.</summary>
    private int Left(Dictionary<string, Stored> counters) =>
        counters.TryGetValue(id, out var stored) ? Math.Min(stored.availableAds, most) : most;

    /// <summary>One offer's counter, as it is stored.</summary>
    public sealed record Stored(string productId, int maxAds, int availableAds);
}
