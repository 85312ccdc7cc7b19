using System.Text.Json;

namespace Ringhold.Game;

/// <summary>How many advertisement claims a daily offer has left. It is kept on this device.</summary>
public sealed class ProductAdUsage
{
    public ProductAdUsage(string id, int maxAds)
    {
        (productId, this.maxAds) = (id, maxAds);
        availableAds = StoredAds(id) ?? maxAds;
        SaveToDevicePreferences();
    }

    public string productId { get; }

    public int maxAds { get; }

    public int availableAds { get; private set; }

    public void Reset()
    {
        availableAds = maxAds;
        SaveToDevicePreferences();
    }

    public void UseOne()
    {
        availableAds = Math.Max(0, availableAds - 1);
        SaveToDevicePreferences();
    }

    public void SaveToDevicePreferences() => Preferences.SetString(productId, JsonSerializer.Serialize(this));

    private static int? StoredAds(string id)
    {
        try
        {
            return JsonSerializer.Deserialize<Stored>(Preferences.GetString(id, "null"))?.availableAds;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Stored(int availableAds);
}
