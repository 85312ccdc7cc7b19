using System.Text.Json.Nodes;

namespace Ringhold.Services;

/// <summary>A reply of the second backend. <paramref name="Status"/> never holds a secret and may be logged.</summary>
public sealed record LogServerReply(bool IsSuccess, string Status)
{
    internal static LogServerReply Ok { get; } = new(true, "200 OK");

    /// <summary>What a read found, the latest row first.</summary>
    public IReadOnlyList<LogRow> Rows { get; init; } = [];
}

/// <summary>A row of a per-player table, or an entry of a log.</summary>
public sealed record LogRow(long Id, JsonObject Columns)
{
    public string? Text(string column) => Columns[column]?.ToString();

    public long? Number(string column) => long.TryParse(Text(column), out var number) ? number : null;
}
