/*
 * Wraps the kinds of shop product in data assets and refuses one that breaks a selling rule. A
 * subclass holds its ProductInGame and reports through Flaw what is wrong with it, and OnValidate
 * turns that text into an exception. The static helpers hold the rules that several kinds share.
 */
namespace Ringhold.Game;

/// <summary>A file of <c>data/shop</c>, which holds one product.</summary>
public abstract class ProductAsset : ImprovedDataAsset
{
    /// <summary>What would make the product unsellable, or null.</summary>
    protected abstract string? Flaw { get; }

    public override void OnValidate()
    {
        base.OnValidate();
        if (Flaw is { } flaw)
        {
            throw new InvalidDataException(flaw);
        }
    }

    /// <summary>
    /// Only the whole part of a price is charged, so 0.99 would cost 0 and is refused, while 1
    /// passes. HasPrice is false for a missing currency as well as for RM.
    /// </summary>
    protected static string? NeedsPrice(ProductInGame product) =>
        product is { HasPrice: true, price: >= 1f } ? null : "It needs a price and a priceCurrency.";

    /// <summary>
    /// Gems priced in gems are refused. Without a priceCurrency the left side is null, which equals
    /// no currencyType, so the product passes.
    /// </summary>
    protected static string? NeedsOtherCurrency(ProductInGame product, CurrencySO reward) =>
        product.priceCurrency?.currencyType == reward.currencyType ? "It is priced in what it gives." : null;
}

public sealed class BannerProductSO : ProductAsset
{
    public required BannerProductInGame bannerProductInGame { get; init; }

    protected override string? Flaw => NeedsPrice(bannerProductInGame);
}

public sealed class SupplyProductSO : ProductAsset
{
    public required SupplyProductInGame supplyProductInGame { get; init; }

    protected override string? Flaw => NeedsPrice(supplyProductInGame);
}

public sealed class ChapterProductSO : ProductAsset
{
    public required ChapterProductInGame chapterProductInGame { get; init; }

    /// <summary>
    /// No price is asked for here; an empty rewardItems is the one thing refused.
    /// </summary>
    protected override string? Flaw => chapterProductInGame.rewardItems.Count == 0 ? "It holds nothing." : null;
}

public sealed class CurrencyProductSO : ProductAsset
{
    public required CurrencyProductInGame currencyProductInGame { get; init; }

    protected override string? Flaw => NeedsOtherCurrency(currencyProductInGame, currencyProductInGame.currencyReward);
}

public sealed class DailyShopProductSO : ProductAsset
{
    public required DailyProductInGame dailyProductInGame { get; init; }

    protected override string? Flaw => NeedsOtherCurrency(dailyProductInGame, dailyProductInGame.rewardCurrency);
}
