using System.Text.Json.Nodes;

namespace Ringhold.Game.Tests;

/// <summary>
/// Rewards and rates as the data folder sets them. A test whose subject is not a tuning number reads it here, so
/// that retuning the game leaves the tests standing.
/// </summary>
internal static class Tuning
{
    /// <summary>The names under which the data files keep a reward line's currency and its amount.</summary>
    private static readonly (string Currency, string Amount)[] LineKeys =
    [
        ("currency", "amount"), ("rewardName", "rewardAmount"), ("RewardCode", "RewardAmount"),
        ("mCurrencyType", "rewardQuantity"),
    ];

    /// <summary>
    /// What the reward lines at some places in the data credit together, hours of idle earnings turned into gold.
    /// A place is a file and a path of keys, indices and <c>id=</c> picks into it, as in
    /// <c>rewards/daily-login:dailyRewards/0/rewards/0</c> or <c>tables/MailDatasJson:id=welcome/mailRewards/0</c>;
    /// places are joined by <c>+</c>. A place that holds a bare number credits that number.
    /// </summary>
    public static int Credit(string places) => places.Split('+').Sum(place => CreditOf(Find(place)));

    /// <summary>What a new player holds of a currency, as the services have read it from the data.</summary>
    public static int Starting(CurrencyType currency) => Online.Services.Settings.StartingBalances[$"{currency}"];

    /// <summary>A number at a place in the data.</summary>
    public static int Number(string place) => Find(place).GetValue<int>();

    private static int CreditOf(JsonNode node)
    {
        if (node is JsonValue)
        {
            return node.GetValue<int>();
        }

        var (currency, amount) = LineKeys.First(keys => node[keys.Currency] is not null);
        return Payout.AmountOf(
            PlayerCurrencyManager.GetCurrencySo(node[currency]!.GetValue<string>())!,
            node[amount]!.GetValue<int>());
    }

    private static JsonNode Find(string place)
    {
        var (file, path) = (place.Split(':')[0], place.Split(':')[1]);
        var node = JsonNode.Parse(Content.ReadText(file))!;
        foreach (var step in path.Split('/'))
        {
            node = (step.StartsWith("id=", StringComparison.Ordinal)
                    ? node.AsArray().FirstOrDefault(item => item?["id"]?.GetValue<string>() == step[3..])
                    : node is JsonArray && int.TryParse(step, out var index) ? node[index] : node[step])
                ?? throw new KeyNotFoundException($"data/{file}.json has nothing at {path}.");
        }

        return node;
    }
}
