using System.Text.Json;
using JsonMap = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Ringhold.Game;

/// <summary>How the backend hands out a key of the read-only player data.</summary>
public sealed record PlayerDataRecord(string? Value);

public sealed partial class ServerFunctionHandler
{
    private const string ChapterProgress = "PlayerLevel";

    /// <summary>Stores texts by key. A feature's state is better kept in a <see cref="SavedRecord{T}"/>.</summary>
    public void SetPlayerReadOnlyData(
        Dictionary<string, string> data,
        Action? onSuccess,
        Action<BackendError>? onError = null) =>
        Call("SetPlayerData", new { Data = data }, _ => onSuccess?.Invoke(), Reporting(onError));

    /// <summary>A key that was never written is absent from the answer.</summary>
    public void GetPlayerReadOnlyData(
        IEnumerable<string> keys,
        Action<Dictionary<string, PlayerDataRecord>> onSuccess,
        Action<BackendError>? onError = null) =>
        Call("GetPlayerData", new { Keys = keys }, Reading(onSuccess), Reporting(onError));

    /// <summary>Raises the chapter progress. Outside a transaction, a failed call is repeated.</summary>
    public void SetPlayerStatistics(Action? onSuccess, int newValue)
    {
        Log.Info("COMING HERE TO INCREASE LEVEL 2." + newValue);
        void Send(Action<BackendError>? onError) => Call(
            "SetPlayerStats",
            new { StatName = ChapterProgress, Value = newValue },
            _ => onSuccess?.Invoke(),
            Reporting(onError));

        if (Transaction.IsGathering)
        {
            Send(null);
        }
        else
        {
            Retry.Send(retry => Send(retry.Failed));
        }
    }

    /// <summary>Reads the chapter progress. An account that has none yet is not called back.</summary>
    public void GetPlayerStatistics(Action<JsonMap> onSuccess, Action<BackendError>? onError = null) => Call(
        "GetPlayerStats",
        new { Keys = new[] { ChapterProgress } },
        Reading<List<JsonMap>>(statistics =>
        {
            if (statistics is [var first, ..])
            {
                onSuccess(first);
            }
        }),
        Reporting(onError));

    /// <summary>Asks until it knows the login days in a row, those in all, and whether today is new.</summary>
    public void CheckDailyReward(Action<int, int, bool> onSuccessAction) => Retry.Send(retry => Call(
        "DailyLoginCheck",
        null,
        result =>
        {
            if (Fields(result, "consecutiveDays", "totalDays", "isWorthy") is [var consecutive, var total, var isNew])
            {
                if (consecutive.TryGetInt32(out var days) && total.TryGetInt32(out var allDays))
                {
                    onSuccessAction(days, allDays, isNew.GetBoolean());
                }
                else
                {
                    Log.Error("The login days cannot be read: " + result);
                }
            }
            else if (result is null)
            {
                retry.Failed();
            }
        },
        Reporting(retry.Failed)));

    /// <summary>Removes all of the items or none.</summary>
    public void RevokeItems(List<string> itemInstanceIds, Action? grantNewItem, Action<BackendError>? onError = null)
    {
        itemInstanceIds.ForEach(id => Log.Info("Revoking " + id));
        Call(
            "RevokeItemsByIds",
            new { itemInstanceIds },
            result =>
            {
                grantNewItem?.Invoke();
                Log.Info("Items revoked successfully" + result);
            },
            error =>
            {
                Log.Error("Failed to revoke items: " + error.Message);
                onError?.Invoke(error);
            });
    }

    public void CheckDailyFreeRevive(Action<bool> onSuccessAction) => Call(
        "CheckDailyFreeRevive",
        null,
        result =>
        {
            if (Fields(result, "canReviveCloud") is [var canRevive])
            {
                onSuccessAction(canRevive.GetBoolean());
            }
        },
        OnError);

    public void UpdateLastFreeReviveTime(DateTime dateLastRevive) => Call(
        "UpdateLastFreeReviveTime",
        new { DateLastRevive = dateLastRevive },
        result =>
        {
            if (result is null)
            {
                Log.Warning("Server function executed successfully, but FunctionResult is null.");
            }
            else
            {
                Log.Info("successfully updated time " + result);
            }
        },
        error =>
        {
            if (error.Kind == BackendErrorKind.Transport)
            {
                OnError(error);
            }
            else
            {
                Log.Error("Server function execution failed: " + error.Message);
            }
        });

    /// <summary>A developer's check of the wallet.</summary>
    public void TestCurrencyAdjustment() => PlayerCurrencyManager.AdjustMultipleCurrencies(
        new() { ["GD"] = 100, ["GM"] = 50 },
        balances =>
        {
            foreach (var (code, balance) in balances)
            {
                Log.Info($"{code} Balance: {balance}");
            }
        },
        error => Log.Error("Failed to adjust currencies: " + error));

    /// <summary>Turns a callback into one that takes a function's result. No result calls nothing.</summary>
    public static Action<string?> Reading<T>(Action<T> onSuccess) => result =>
    {
        if (result is not null && JsonSerializer.Deserialize<T>(result, Json) is { } value)
        {
            onSuccess(value);
        }
    };

    /// <summary>The named fields of a result; if one is missing, that is logged and none is returned.</summary>
    private static JsonElement[] Fields(string? result, params string[] names)
    {
        var map = result is null ? null : JsonSerializer.Deserialize<JsonMap>(result);
        if (map is not null && names.All(map.ContainsKey))
        {
            return [.. names.Select(name => map[name])];
        }

        Log.Error(map is null ? "FunctionResult is null." : "Failed to parse function result.");
        return [];
    }
}
