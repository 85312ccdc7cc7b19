using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>The rarity scale of gear. The order is the order of promotion.</summary>
[JsonConverter(typeof(RarityConverter))]
public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    None,
    Unique,
    UniqueEvent,
}

/// <summary>Stores a rarity as its lower-case name. Reading never fails: what names no rarity is common.</summary>
public sealed class RarityConverter : JsonConverter<Rarity>
{
    public override Rarity Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var token = JsonElement.ParseValue(ref reader);
        var name = token.ValueKind == JsonValueKind.String ? token.GetString() : null;
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            if (rarity.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return rarity;
            }
        }

        Log.Info("92");
        return Rarity.Common;
    }

    public override void Write(Utf8JsonWriter writer, Rarity value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString().ToLowerInvariant());
}
