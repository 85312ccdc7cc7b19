namespace Ringhold.Game;

/// <summary>The local mirror of the player's balances. Every refresh of the wallet replaces it whole.</summary>
public sealed class GameCurrency
{
    /// <summary>The balance of each currency code.</summary>
    public ObservableDictionary<string, int> VirtualCurrency { get; init; } = [];

    /// <summary>When the backend adds the next point of a currency that refills by itself, below its cap.</summary>
    public Dictionary<string, CurrencyRecharge> VirtualCurrencyRechargeTimes { get; init; } = [];

    public int GetCurrency(CurrencyType key) => VirtualCurrency.GetValueOrDefault(key.ToString());
}

/// <summary>The next refill of a currency, as the backend reports it.</summary>
/// <param name="RechargeTime">The moment of the next point, in UTC.</param>
/// <param name="RechargeMax">The balance up to which it refills.</param>
public sealed record CurrencyRecharge(DateTime RechargeTime, int RechargeMax);
