using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>The reward of one tier of a track. What its target counts (days, points) is up to the track.</summary>
public class RewardData
{
    public int target { get; set; }

    public List<CurrencyReward> rewards { get; init; } = [];

    public virtual RewardData Clone() => new() { target = target, rewards = [.. rewards.Select(line => line.Clone())] };

    /// <summary>Reads the tiers of a points track from the data folder.</summary>
    public static List<RewardData> LoadTrack(string path) => ParseTrack(Content.ReadText(path), $"data/{path}.json");

    /// <summary>
    /// Reads the tiers of a points track. A track places its tiles a gap apart, the first tier's target, and the
    /// training's pays a tile by the tier of its exact target, so each target must be its tier's number times the gap.
    /// </summary>
    public static List<RewardData> ParseTrack(string json, string source)
    {
        var tiers = Content.Parse<List<RewardData>>(json, source);
        var gap = tiers.FirstOrDefault()?.target ?? 0;
        foreach (var (index, tier) in tiers.Index())
        {
            if (gap <= 0 || tier.target != gap * (index + 1))
            {
                throw new ContentException(
                    source,
                    $"at $[{index}].target: it must be {index + 1} times the first tier's target, which is above 0.");
            }
        }

        return tiers;
    }
}

/// <summary>One line of a reward: an amount of a currency, written by its code, or else a piece of gear.</summary>
public sealed class CurrencyReward
{
    [JsonConverter(typeof(CurrencyCodeConverter))]
    public CurrencySO? currency { get; init; }

    public GearInstance? gear { get; init; }

    public int amount { get; set; }

    /// <summary>Copies the currency and the amount, but no gear.</summary>
    public CurrencyReward Clone() => new() { currency = currency, amount = amount };
}

/// <summary>Reads a currency's code as its definition.</summary>
public sealed class CurrencyCodeConverter : ContentConverter<CurrencySO>
{
    protected override CurrencySO Read(JsonElement value) => PlayerCurrencyManager.GetCurrencySo(value.ToString())
        ?? throw new FormatException($"There is no currency \"{value}\".");
}
