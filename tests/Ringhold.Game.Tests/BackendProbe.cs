namespace Ringhold.Game.Tests;

/// <summary>Looks at what the backend holds, and changes it, behind the game's back.</summary>
public static class BackendProbe
{
    public static FaultPlan Faults(this Rig rig) => rig.Session.Services.Faults;

    /// <summary>The stored text of a key of the read-only player data.</summary>
    public static string? Stored(this Rig rig, string key)
    {
        Dictionary<string, PlayerDataRecord>? answer = null;
        ServerFunctionHandler.instance.GetPlayerReadOnlyData([key], data => answer = data);
        rig.WaitUntil(() => answer is not null, timeout: 1f);
        return answer?.GetValueOrDefault(key)?.Value;
    }

    public static void Store(this Rig rig, string key, string text)
    {
        ServerFunctionHandler.instance.SetPlayerReadOnlyData(new() { [key] = text }, null);
        rig.Step();
    }

    /// <summary>A balance, fetched afresh once the calls under way have ended.</summary>
    public static int Fetch(this Rig rig, CurrencyType currency)
    {
        rig.WaitUntil(() => !rig.Session.Services.IsBusy);
        PlayerCurrencyManager.GetPlayerVirtualCurrency();
        rig.Step(2);
        return PlayerStats.Currencies.GetCurrency(currency);
    }

    public static void Give(this Rig rig, CurrencyType currency, int amount)
    {
        PlayerCurrencyManager.SetPlayerVirtualCurrency(currency.ToString(), amount, CurrencyEditMode.Add);
        rig.Step(4);
    }
}
