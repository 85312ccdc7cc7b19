/*
 * Loads the currency packs once and sorts them into two headed grids by the currency that they
 * give, not the one that they cost.
 */
namespace Ringhold.Game;

/// <summary>The packs of gems, and below them those of gold.</summary>
public sealed class CurrencyShop : Shop
{
    protected override Node LoadUI()
    {
        var packs = LoadProductsFromResources<CurrencyProductSO>().ConvertAll(asset => asset.currencyProductInGame);
        return Ui.Column(36, Section("Gems", Cards(CurrencyType.GM)), Section("Gold", Cards(CurrencyType.GD)));

        // A pack that gives neither gems nor gold gets no card.
        Node Cards(CurrencyType currency) => Ui.Grid(3, CurrencyProductUI.Size, Gap, packs
            .Where(pack => pack.currencyReward.currencyType == currency)
            .Select(pack => new CurrencyProductUI(Manager, pack).Node));
    }
}
