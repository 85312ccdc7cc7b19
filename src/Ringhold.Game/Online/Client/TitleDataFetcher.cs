namespace Ringhold.Game;

/// <summary>Reads the game's tables from the hosted backend.</summary>
public static class TitleDataFetcher
{
    /// <summary>Callers never hear of errors: a failed request is quietly made again.</summary>
    public static void FetchTitleData(IReadOnlyList<string> dataKeys, Action<TitleDataResult> receivedAction) =>
        Online.Backend.GetTitleData(
            dataKeys,
            receivedAction,
            _ => ServerFunctionHandler.instance.RetryLater(() => FetchTitleData(dataKeys, receivedAction)));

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
