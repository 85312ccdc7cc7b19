namespace Ringhold.Game;

/// <summary>The two counters of <see cref="ShopUI"/>. They are not the wallet's.</summary>
public sealed class ShopManager : Component
{
    public int GemsCount { get; set; }

    public int GoldCount { get; set; }

    public void SubtractGems(int amount) => GemsCount -= amount;
}

/// <summary>A plain view of a shop: two counters and a blank card for each product.</summary>
public sealed class ShopUI : Component
{
    private ShopManager? shopManager;

    public required Label gemsCountText { get; init; }

    public required Label goldCountText { get; init; }

    public required Node productsContainer { get; init; }

    public required Template productTemplate { get; init; }

    public void SetShopManager(ShopManager manager) => shopManager = manager;

    public void UpdateUI()
    {
        gemsCountText.Text = $"Gems: {shopManager?.GemsCount}";
        goldCountText.Text = $"Gold: {shopManager?.GoldCount}";
    }

    public void PopulateProducts(IEnumerable<ProductInGame> products)
    {
        productsContainer.DestroyChildren();
        productsContainer.WithChildren(products.Select(_ => productTemplate.Build()));
    }
}
