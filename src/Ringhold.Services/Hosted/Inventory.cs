using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringhold.Services;

/// <summary>The player's items. Each is the JSON object that the game gave, with the instance id filled in.</summary>
internal sealed class Inventory(ProfileDatabase database)
{
    private const string IdField = "itemInstanceId";

    /// <summary>
    /// The last id that an item may have. SQLite would hand out one more, but a profile that holds it can never be
    /// granted another item, and is refused as damaged when it is opened; so a grant stops short of it.
    /// </summary>
    internal const long LastId = long.MaxValue - 1;

    /// <summary>
    /// How deep an item may nest. The game's are flat; the list that holds one must stay within the depth that the
    /// game reads, or the whole inventory could not be read, and one nested that deep is taken for unreadable.
    /// </summary>
    private const int MostDepth = 16;

    /// <summary>The largest id given so far, or still held.</summary>
    internal const string LargestId = """
        SELECT max(ifnull((SELECT seq FROM sqlite_sequence WHERE name = 'inventory'), 0), ifnull(max(id), 0))
        FROM inventory
        """;

    /// <summary>The items that have been warned of in this session.</summary>
    private readonly HashSet<long> unreadable = [];

    /// <summary>
    /// Oldest first. An item whose stored form is unreadable stays where it is and is not listed, with a warning in
    /// each session.
    /// </summary>
    public List<JsonObject> List() =>
    [
        .. database
            .Query("SELECT id, custom_data FROM inventory ORDER BY id", row => Listed(row.GetInt64(0), row.GetString(1)))
            .OfType<JsonObject>(),
    ];

    public JsonObject Grant(string customData)
    {
        var item = Parse(customData);

        // Past the largest id, SQLite reports a full disk and drops all that the chain has stored. Only an id written
        // by hand gets near it, and it must not cost the profile: the whole grant is refused, and nothing is kept.
        if (database.Number(LargestId) >= LastId)
        {
            throw new CallFailedException("The inventory has no id left for a new item.", BackendErrorKind.Refused);
        }

        database.Execute("INSERT INTO inventory (custom_data) VALUES ($0)", customData);
        return WithId(item, database.Number("SELECT last_insert_rowid()").GetValueOrDefault());
    }

    public void Update(string id, string customData)
    {
        Parse(customData);
        RequireOne(database.Execute("UPDATE inventory SET custom_data = $1 WHERE id = $0", id, customData), id);
    }

    public void Revoke(string id) => RequireOne(database.Execute("DELETE FROM inventory WHERE id = $0", id), id);

    private static void RequireOne(int changedRows, string id)
    {
        if (changedRows != 1)
        {
            throw new CallFailedException($"The player has no item \"{id}\".");
        }
    }

    private JsonObject? Listed(long id, string customData)
    {
        if (TryParse(customData) is { } item)
        {
            return WithId(item, id);
        }

        if (unreadable.Add(id))
        {
            var shown = customData.Length > 80 ? customData[..80] + "..." : customData;
            database.Warn($"The stored item {id}, {shown}, cannot be read and is left as it is.");
        }

        return null;
    }

    private static JsonObject WithId(JsonObject item, long id)
    {
        item[IdField] = id.ToString(CultureInfo.InvariantCulture);
        return item;
    }

    private static JsonObject Parse(string customData) =>
        TryParse(customData) ?? throw new CallFailedException("An item is a JSON object with an \"itemName\".");

    private static JsonObject? TryParse(string customData)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = MostDepth };
            return JsonNode.Parse(customData, documentOptions: strict) is JsonObject item
                && item["itemName"]?.GetValueKind() == JsonValueKind.String
                ? item
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
