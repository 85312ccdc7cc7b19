using System.Text.Json;

namespace Ringhold.Game;

/// <summary>The client of the hosted backend's server functions. Replies arrive in order, on a later frame.</summary>
public sealed partial class ServerFunctionHandler : SceneSingleton<ServerFunctionHandler>
{
    private readonly List<(Retry Retry, int Round)> waiting = [];

    public static ServerFunctionHandler instance => Instance;

    /// <summary>The form of parameters, results and stored records: public fields and properties, as named.</summary>
    public static JsonSerializerOptions Json { get; } =
        new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Calls a server function. Its result is JSON or null; its error is left to the caller.</summary>
    public static void Call(string function, object? parameter, Action<string?> onResult, Action<BackendError> onError)
    {
        var json = parameter is null ? null : JsonSerializer.Serialize(parameter, Json);
        Online.Backend.ExecuteFunction(function, json, onResult, onError);
    }

    /// <summary>The shared error path: logs, and tells the player unless the fault is theirs.</summary>
    public static void OnError(BackendError error)
    {
        Log.Error("Server Error: " + error.Message);
        if (error.Kind != BackendErrorKind.Refused)
        {
            ErrorPanel.Show("NO INTERNET CONNECTION FOUND");
        }
    }

    /// <summary>Sends a failed request again after a while, or as the game closes if that comes first.</summary>
    public void SendLater(Retry retry, int round, float seconds)
    {
        waiting.Add((retry, round));
        After(seconds, () => SendNow((retry, round)));
    }

    /// <summary>Whether a request that has failed is waiting to be sent again.</summary>
    public bool IsWaiting => waiting.Count > 0;

    /// <summary>Sends at once every request that is waiting to be sent again.</summary>
    /// <returns>Whether any was waiting.</returns>
    public bool SendWaitingNow()
    {
        var due = waiting.ToList();
        due.ForEach(SendNow);
        return due.Count > 0;
    }

    protected override void OnQuit() => SendWaitingNow();

    /// <summary>The shared error path, followed by the caller's own.</summary>
    private static Action<BackendError> Reporting(Action<BackendError>? onError) => error =>
    {
        OnError(error);
        onError?.Invoke(error);
    };

    private void SendNow((Retry Retry, int Round) due)
    {
        if (waiting.Remove(due))
        {
            due.Retry.SendIfDue(due.Round);
        }
    }
}
