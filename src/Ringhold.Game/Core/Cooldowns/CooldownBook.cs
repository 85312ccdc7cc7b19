using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>A cooldown's length in seconds, and when it was last started, in UTC.</summary>
public sealed record CoolDown(int duration, DateTime timeStamp);

/// <summary>The cooldowns by action id. Each is stored as "86400,14:05:09 18-12-2026".</summary>
[JsonConverter(typeof(Converter))]
internal sealed class CooldownBook : Dictionary<string, CoolDown>
{
    private const string StampFormat = "HH:mm:ss dd-MM-yyyy";

    /// <summary>Stored entries that do not parse. They count as absent, and are written back as they were.</summary>
    private Dictionary<string, JsonElement> unreadable = [];

    /// <summary>Takes over the stored entries; one that only this book has stays.</summary>
    public CooldownBook MergedWith(CooldownBook stored)
    {
        foreach (var (id, cooldown) in stored)
        {
            this[id] = cooldown;
        }

        unreadable = stored.unreadable;
        return this;
    }

    /// <summary>A cooldown ends on a date that can be held, or its end could not be shown.</summary>
    private static CoolDown? Parse(JsonElement entry) =>
        entry.ToString().Split(',') is [var seconds, var stamp]
        && int.TryParse(seconds, CultureInfo.InvariantCulture, out var duration)
        && DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && (duration < 0 || time <= DateTime.MaxValue.AddSeconds(-duration))
            ? new CoolDown(duration, DateTime.SpecifyKind(time, DateTimeKind.Utc))
            : null;

    private sealed class Converter : JsonConverter<CooldownBook>
    {
        public override CooldownBook Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var book = new CooldownBook();
            foreach (var (id, entry) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader) ?? [])
            {
                if (Parse(entry) is { } cooldown)
                {
                    book[id] = cooldown;
                }
                else
                {
                    book.unreadable[id] = entry;
                }
            }

            return book;
        }

        public override void Write(Utf8JsonWriter writer, CooldownBook value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (id, (duration, timeStamp)) in value)
            {
                writer.WriteString(id, $"{duration},{timeStamp.ToString(StampFormat, CultureInfo.InvariantCulture)}");
            }

            foreach (var (id, entry) in value.unreadable.Where(entry => !value.ContainsKey(entry.Key)))
            {
                writer.WritePropertyName(id);
                entry.WriteTo(writer);
            }

            writer.WriteEndObject();
        }
    }
}
