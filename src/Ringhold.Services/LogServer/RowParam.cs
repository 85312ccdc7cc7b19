using System.Text.Json.Nodes;

namespace Ringhold.Services;

/// <summary>Named values for a row or a log entry of the second backend. A name may be any text.</summary>
public sealed class RowParam
{
    private readonly OrderedDictionary<string, (JsonValue Value, bool IsAddition)> entries = [];

    public RowParam Set(string column, string value) => Put(column, JsonValue.Create(value));

    public RowParam Set(string column, long value) => Put(column, JsonValue.Create(value));

    public RowParam Set(string column, bool value) => Put(column, JsonValue.Create(value));

    /// <summary>
    /// Has the server add to what the column holds. A column without a number counts as 0, and so does one whose sum
    /// a long cannot hold, which no count of the game reaches: it starts afresh instead of wrapping.
    /// </summary>
    public RowParam Increase(string column, long amount) => Put(column, JsonValue.Create(amount), isAddition: true);

    public void Clear() => entries.Clear();

    internal string ApplyTo(JsonObject row)
    {
        foreach (var (column, (value, isAddition)) in entries)
        {
            row[column] = isAddition && row[column] is JsonValue stored && stored.TryGetValue<long>(out var number)
                && Sum(number, value.GetValue<long>()) is { } sum
                ? sum
                : value.DeepClone();
        }

        return row.ToJsonString();
    }

    /// <summary>Null where a long cannot hold it.</summary>
    private static long? Sum(long number, long amount) =>
        number + (Int128)amount is var sum && sum >= long.MinValue && sum <= long.MaxValue ? (long)sum : null;

    private RowParam Put(string column, JsonValue value, bool isAddition = false)
    {
        entries[column] = (value, isAddition);
        return this;
    }
}
