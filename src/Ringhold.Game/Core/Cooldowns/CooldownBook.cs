using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Ringhold.Game;

/// <summary>A cooldown's length in seconds, and when it was last started, in UTC.</summary>
public sealed record CoolDown(int duration, DateTime timeStamp);

/// <summary>The cooldowns by action id. Each is stored as "86400,14:05:09 18-12-2026".</summary>
[JsonConverter(typeof(Converter))]
internal sealed partial class CooldownBook : Dictionary<string, CoolDown>
{
    private const string StampFormat = "HH:mm:ss dd-MM-yyyy";
    private const string Unreadable = ".unreadable";

    /// <summary>
    /// Stored entries that do not parse, under the ids that they have been set aside as. They count as absent, and are
    /// written back as they were.
    /// </summary>
    private Dictionary<string, JsonElement> unreadable = [];

    /// <summary>The entries that the last read has set aside, which are yet to be warned of and stored so.</summary>
    private List<SetAside> setAside = [];

    /// <summary>Takes over the stored entries; one that only this book has stays.</summary>
    public CooldownBook MergedWith(CooldownBook stored)
    {
        foreach (var (id, cooldown) in stored)
        {
            this[id] = cooldown;
        }

        (unreadable, setAside) = (stored.unreadable, stored.setAside);
        return this;
    }

    /// <summary>The entries that the last read has set aside, once.</summary>
    public List<SetAside> TakeSetAside()
    {
        var taken = setAside;
        setAside = [];
        return taken;
    }

    /// <summary>
    /// An id under which an entry has been set aside: one that the game never uses, and which, to set aside no entry
    /// twice, is not set aside again.
    /// </summary>
    [GeneratedRegex(@"\.unreadable(\.[0-9]+)?$")]
    private static partial Regex SetAsideId();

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
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader) ?? [];
            foreach (var (id, entry) in entries)
            {
                if (Parse(entry) is { } cooldown)
                {
                    book[id] = cooldown;
                }
                else if (SetAsideId().IsMatch(id))
                {
                    book.unreadable[id] = entry;
                }
                else
                {
                    // An entry set aside earlier is kept as well.
                    var aside = id + Unreadable;
                    for (var copy = 2; entries.ContainsKey(aside) || book.unreadable.ContainsKey(aside); copy++)
                    {
                        aside = $"{id}{Unreadable}.{copy}";
                    }

                    book.unreadable[aside] = entry;
                    book.setAside.Add(new SetAside(id, aside, entry.GetRawText()));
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

/// <summary>A stored cooldown that cannot be read, and the id that it has been set aside as.</summary>
internal sealed record SetAside(string Id, string Aside, string Text);
