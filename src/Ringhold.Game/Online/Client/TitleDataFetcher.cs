namespace Ringhold.Game;

/// <summary>Reads the game's tables from the hosted backend.</summary>
public static class TitleDataFetcher
{
    /// <summary>Readers of the same keys that are waiting for one request, which has failed so far.</summary>
    private static readonly Dictionary<string, Action<TitleDataResult>?> Waiting = [];

    /// <summary>
    /// Callers never hear of errors: a failed request is quietly made again. A request for keys that are already being
    /// asked for again joins that one instead of starting another.
    /// </summary>
    public static void FetchTitleData(IReadOnlyList<string> dataKeys, Action<TitleDataResult> receivedAction)
    {
        var asked = string.Join('\n', dataKeys);
        if (Waiting.ContainsKey(asked))
        {
            Waiting[asked] += receivedAction;
            return;
        }

        Retry.Send(retry => Online.Backend.GetTitleData(
            dataKeys,
            reply =>
            {
                Waiting.Remove(asked, out var joined);
                receivedAction(reply);
                joined?.Invoke(reply);
            },
            error =>
            {
                Waiting.TryAdd(asked, null);
                retry.Failed(error);
            }));
    }

    /// <summary>
    /// Reads one table: from its local file, at once, or else from title data. A key without title data calls nothing.
    /// </summary>
    public static void ReadTable<T>(string key, bool readLocal, Action<T> onRead)
    {
        if (readLocal)
        {
            onRead(Content.Load<T>($"tables/{key}"));
            return;
        }

        FetchTitleData([key], reply =>
        {
            if (reply.Data.TryGetValue(key, out var json))
            {
                onRead(Content.Parse<T>(json, $"data/tables/{key}.json"));
            }
        });
    }
}
