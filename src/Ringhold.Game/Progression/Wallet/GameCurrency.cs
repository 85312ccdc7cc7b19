namespace Ringhold.Game;

/// <summary>The local mirror of the player's balances. Every refresh of the wallet replaces it whole.</summary>
public sealed class GameCurrency
{
    /// <summary>The balance of each currency code.</summary>
    public ObservableDictionary<string, int> VirtualCurrency { get; init; } = [];

    public int GetCurrency(CurrencyType key) => VirtualCurrency.GetValueOrDefault(key.ToString());
}
