namespace Ringhold.Game;

/// <summary>The banners, the one loaded last on top.</summary>
public sealed class BannerShopManager : Shop
{
    protected override Node LoadUI() => Section("Banners", Ui.Column(Gap,
        LoadProductsFromResources<BannerProductSO>()
            .Select(asset => new BannerProductUI(Manager, asset.bannerProductInGame).Node)
            .Reverse()));
}
