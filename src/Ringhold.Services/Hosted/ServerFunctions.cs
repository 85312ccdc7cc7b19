/*
 * Runs a server function by name: Run reads the JSON parameter into one of the records below,
 * passes it to the bank, inventory, calendar or player store, and writes the result as JSON.
 * HostedBackend calls it inside AllOrNothing, so a function that throws halfway, say at the third
 * of five entries, keeps none of its changes. CallFailedException and JsonException both reach the
 * caller as error replies.
 */
using System.Text.Json;

namespace Ringhold.Services;

/// <summary>The server functions: their names, and the shapes of their parameters and results.</summary>
internal sealed class ServerFunctions(
    ProfileDatabase database,
    PlayerStore player,
    ServiceSettings settings,
    TimeProvider clock)
{
    /// <summary>
    /// For reading only; results are written with the default options. A missing member, a null
    /// where the record allows none, or a repeated property throws JsonException, while letter case
    /// is ignored, so "keys" fills Keys.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    private readonly Bank bank = new(database, player, settings, clock);
    private readonly Inventory inventory = new(database);
    private readonly LoginCalendar calendar = new(player, clock, message => database.Warn(message));

    public string? Run(string name, string? parameter)
    {
        // The inner check catches an absent parameter, for which Deserialize would throw an
        // exception that CarryOut does not turn into a reply. The outer one catches the JSON text
        // null. Functions that never call Read ignore their parameter.
        T Read<T>() => Present(JsonSerializer.Deserialize<T>(Present(parameter), Strict));

        var result = name switch
        {
            "GetPlayerData" => GetPlayerData(Read<KeyList>()),
            "SetPlayerData" => SetPlayerData(Read<PlayerData>()),
            "GetPlayerStats" => GetPlayerStats(Read<KeyList>()),
            "SetPlayerStats" => SetPlayerStats(Read<Statistic>()),
            "DailyLoginCheck" => DailyLoginCheck(),
            "CheckDailyFreeRevive" => new { canReviveCloud = calendar.CanReviveForFree },
            "UpdateLastFreeReviveTime" => UpdateLastFreeReviveTime(Read<Revive>()),
            "getVirtualCurrency" => new
            {
                VirtualCurrency = bank.GetBalances(),
                VirtualCurrencyRechargeTimes = bank.GetRechargeTimes(),
            },
            "setVirtualCurrency" => SetVirtualCurrency(Read<CurrencyEdit>()),
            "AdjustMultipleCurrencies" => AdjustMultipleCurrencies(Read<Dictionary<string, int>>()),
            "GetPlayerInventory" => inventory.List(),
            "GrantItemsToPlayer" => GrantItemsToPlayer(Read<ItemList>()),
            "UpdateInventoryItemCustomData" => UpdateInventoryItemCustomData(Read<ItemUpdate>()),
            "RevokeItemsByIds" => RevokeItemsByIds(Read<ItemIds>()),
            _ => throw new CallFailedException("There is no such server function."),
        };
        // A null result stays null and does not become the text "null".
        return result is null ? null : JsonSerializer.Serialize(result);
    }

    /// <summary>The reader lets a null through at the top and inside collections.</summary>
    private static T Present<T>(T? value) => value ?? throw new CallFailedException("A value is missing.");

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. A key with no stored value
    /// is left out.
    /// </summary>
    private object GetPlayerData(KeyList request) => request.Keys.Distinct()
        .Select(key => (Key: key, Value: player.GetReadOnlyData(Present(key))))
        .Where(entry => entry.Value is not null)
        .ToDictionary(entry => entry.Key, entry => new { entry.Value });

    private object? SetPlayerData(PlayerData request)
    {
        foreach (var (key, value) in request.Data)
        {
            player.SetReadOnlyData(key, Present(value));
        }

        return null;
    }

    private object GetPlayerStats(KeyList request) => request.Keys
        .Select(name => new { StatisticName = name, Value = player.GetStatistic(Present(name)) })
        .Where(statistic => statistic.Value is not null)
        .ToList();

    private object? SetPlayerStats(Statistic request)
    {
        player.SetStatistic(request.StatName, request.Value);
        return null;
    }

    /// <summary>
    /// The member names are the JSON names. A second check on the same day returns the same counts
    /// with isWorthy false.
    /// </summary>
    private object DailyLoginCheck()
    {
        var (consecutiveDays, totalDays, isWorthy) = calendar.CheckIn();
        return new { consecutiveDays, isWorthy, totalDays };
    }

    private object UpdateLastFreeReviveTime(Revive request)
    {
        // Days are counted in UTC, so a revive at 01:00 with offset +03:00 belongs to the day
        // before.
        calendar.RecordFreeRevive(request.DateLastRevive.UtcDateTime);
        return request;
    }

    /// <summary>
    /// The mode gives the sign: "Subtract" with 5 passes -5. A negative amount or another mode,
    /// "add" included, throws before the bank is called. As the amount is at least zero, negating
    /// it cannot overflow.
    /// </summary>
    private object SetVirtualCurrency(CurrencyEdit edit) => new
    {
        Balance = bank.Change(edit.CurrencyCode, edit switch
        {
            { EditMode: "Add", Amount: >= 0 } => edit.Amount,
            { EditMode: "Subtract", Amount: >= 0 } => -edit.Amount,
            _ => throw new CallFailedException("A change adds or subtracts an amount that is not negative."),
        }),
    };

    /// <summary>
    /// Here the amount carries its own sign, and the bank is called once for each currency.
    /// </summary>
    private object AdjustMultipleCurrencies(Dictionary<string, int> changes) =>
        changes.ToDictionary(change => change.Key, change => bank.Change(change.Key, change.Value));

    /// <summary>An entry is the item's JSON, either as an object or as a text.</summary>
    private object GrantItemsToPlayer(ItemList request) =>
        request.ItemDataList.Select(item => inventory.Grant(item.ToString())).ToList();

    private object? UpdateInventoryItemCustomData(ItemUpdate request)
    {
        // Replaces the whole stored text, so CustomData must be the complete item and not just the
        // changed fields.
        inventory.Update(request.ItemInstanceId, request.CustomData);
        return null;
    }

    private object RevokeItemsByIds(ItemIds request)
    {
        // An id listed twice fails at its second turn, when the item is gone, and the first
        // removal is undone with it.
        request.ItemInstanceIds.ForEach(id => inventory.Revoke(Present(id)));
        return new { revoked = request.ItemInstanceIds };
    }

    /// <summary>
    /// In these records the parameter names are the JSON property names, so renaming one changes
    /// what callers must send.
    /// </summary>
    private sealed record KeyList(List<string> Keys);

    private sealed record PlayerData(Dictionary<string, string> Data);

    private sealed record Statistic(string StatName, int Value);

    private sealed record Revive(DateTimeOffset DateLastRevive);

    private sealed record CurrencyEdit(string EditMode, int Amount, string CurrencyCode);

    /// <summary>
    /// JsonElement accepts both forms of an entry: its ToString gives the raw JSON of an object and
    /// the unescaped content of a text.
    /// </summary>
    private sealed record ItemList(List<JsonElement> ItemDataList);

    private sealed record ItemUpdate(string ItemInstanceId, string CustomData);

    private sealed record ItemIds(List<string> ItemInstanceIds);
}
