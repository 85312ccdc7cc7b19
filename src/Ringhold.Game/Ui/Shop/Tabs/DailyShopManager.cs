/*
 * Builds a card for each loaded daily offer, under the heading that ShopSetup scrolls to by name.
 */
namespace Ringhold.Game;

/// <summary>The small offers.</summary>
public sealed class DailyShopManager : Shop
{
    protected override Node LoadUI() => Section("Daily Offers", Ui.Grid(3, OfferCard.Size, Gap,
        LoadProductsFromResources<DailyShopProductSO>()
            .Select(asset => new DailyProductUI(Manager, asset.dailyProductInGame).Node)));
}
