namespace Ringhold.Game;

/// <summary>The chests.</summary>
public sealed class SupplyShop : Shop
{
    /// <summary>The second chest, to which the shop tutorial leads.</summary>
    public SupplyProductUI? productUI { get; private set; }

    /// <summary>Whether that chest is highlighted.</summary>
    public bool useVFX
    {
        get => productUI is { vfxTutorial.Active: true };
        set => productUI?.vfxTutorial.Active = value;
    }

    protected override Node LoadUI()
    {
        var cards = LoadProductsFromResources<SupplyProductSO>()
            .ConvertAll(asset => new SupplyProductUI(Manager, asset.supplyProductInGame));
        productUI = cards.ElementAtOrDefault(1);
        return Section("Chests", Ui.Grid(2, SupplyProductUI.Size, Gap, cards.Select(card => card.Node)));
    }
}
