using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>Something that the shop sells.</summary>
public abstract class ProductInGame
{
    /// <summary>The title, and the stem of the product's cooldown ids: renaming it resets its limits.</summary>
    public required string productName { get; init; }

    public string description { get; init; } = "";

    public required Sprite icon { get; init; }

    /// <summary>Its whole part is charged.</summary>
    public float price { get; init; }

    /// <summary>The colour of the card.</summary>
    public Rarity rarity { get; init; }

    /// <summary>None, or "RM", for a product without a price in the game's currencies.</summary>
    [JsonConverter(typeof(CurrencyCodeConverter))]
    public CurrencySO? priceCurrency { get; init; }

    public bool HasPrice => priceCurrency is { currencyType: not CurrencyType.RM };
}

/// <summary>A small offer that may be free, be had for advertisements, or be bought.</summary>
public sealed class DailyProductInGame : ProductInGame
{
    public bool isFree { get; init; }

    public bool alsoIncludesAd { get; init; }

    /// <summary>Advertisement claims in a row. The count is refilled whenever the free claim is on offer.</summary>
    public int maxAds { get; init; }

    public required int rewardQuantity { get; init; }

    [JsonConverter(typeof(CurrencyCodeConverter))]
    public required CurrencySO rewardCurrency { get; init; }
}

/// <summary>A pack of gold or gems.</summary>
public sealed class CurrencyProductInGame : ProductInGame
{
    /// <summary>The stem of the id that marks its one-time bonus as used.</summary>
    public required string productId { get; init; }

    [JsonConverter(typeof(CurrencyCodeConverter))]
    public required CurrencySO currencyReward { get; init; }

    /// <summary>An amount, or hours of idle gold.</summary>
    public required int rewardQuantity { get; init; }

    /// <summary>Each day it is free once, and twice for an advertisement, before it has a price.</summary>
    public bool isFreeFirst { get; init; }
}

/// <summary>The gift for reaching a chapter.</summary>
public sealed class ChapterProductInGame : ProductInGame
{
    /// <summary>The stem of the id that marks it as taken.</summary>
    public required string productId { get; init; }

    public required List<ItemReference> rewardItems { get; init; }
}

/// <summary>A chest: one pull for a key or, once a day, for an advertisement.</summary>
public sealed class SupplyProductInGame : ProductInGame
{
    public required TypeOfPull typeOfPull { get; init; }
}

/// <summary>One pull or ten on a banner. Title data under its name may give it an end.</summary>
public sealed class BannerProductInGame : ProductInGame
{
    public required int tenPullPrice { get; init; }

    public string secondDescription { get; init; } = "";

    public required TypeOfPull typeOfPull { get; init; }
}

/// <summary>One line of a pack's contents.</summary>
public sealed record ItemReference(
    [property: JsonConverter(typeof(CurrencyCodeConverter))] CurrencySO currencySo, int quantity);
