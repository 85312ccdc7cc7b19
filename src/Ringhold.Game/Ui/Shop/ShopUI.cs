/*
 * Writes a ShopManager's counters into two labels and fills a container with cards built from one
 * template. Nothing refreshes by itself: call UpdateUI after SetShopManager and after the counters
 * change.
 */
namespace Ringhold.Game;

/// <summary>A plain view of a shop: two counters and a blank card for each product.</summary>
public sealed class ShopUI : Component
{
    private ShopManager? shopManager;

    public required Label gemsCountText { get; init; }

    public required Label goldCountText { get; init; }

    public required Node productsContainer { get; init; }

    public required Template productTemplate { get; init; }

    public void SetShopManager(ShopManager manager) => shopManager = manager;

    /// <summary>
    /// Without a manager the number is left blank, as in "Gems: ".
    /// </summary>
    public void UpdateUI()
    {
        gemsCountText.Text = $"Gems: {shopManager?.GemsCount}";
        goldCountText.Text = $"Gold: {shopManager?.GoldCount}";
    }

    /// <summary>
    /// Replaces the earlier cards instead of adding to them; only the number of products matters.
    /// </summary>
    public void PopulateProducts(IEnumerable<ProductInGame> products)
    {
        productsContainer.DestroyChildren();
        productsContainer.WithChildren(products.Select(_ => productTemplate.Build()));
    }
}
