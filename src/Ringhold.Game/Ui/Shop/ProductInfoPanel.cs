namespace Ringhold.Game;

/// <summary>What a purchase gives: its tile, and beside it its name and use.</summary>
public sealed class ProductInfoPanel : BagItem
{
    public required Image bg { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public static ProductInfoPanel Build()
    {
        var tile = Ui.Tile(Rarity.Common, null, size: 240);
        return Ui.Well(Ui.Row(28,
                    tile,
                    Ui.Column(8,
                            Ui.Text("", Theme.HeadingSize).Aligned(Anchors.Left).Ref(out Label title),
                            Ui.Body("", lines: 3).Aligned(Anchors.TopLeft).Ref(out Label description))
                        .Flex())
                .Margin(30, 0))
            .Height(300)
            .Add(new ProductInfoPanel
            {
                bg = tile.Get<Image>(),
                icon = IconOf(tile),
                quantityText = QuantityOf(tile),
                Title = title,
                Description = description,
            });
    }

    /// <summary>The picture is used only for a reward that is no currency.</summary>
    public void Setup(int quantity, CurrencySO? rewardCurrency, Sprite sp)
    {
        // Hours of idle gold have been turned into gold by now.
        var shown = rewardCurrency is null ? null : PlayerCurrencyManager.GetCurrencySo(rewardCurrency.currencyType);
        Setup(quantity, shown?.currencyIcon ?? sp);
        currency = shown;
        bg.Enabled = shown is not null;
        bg.Sprite = Theme.TileOf(shown?.rarity ?? default);
        Title.Text = shown?.currencyName ?? "";
        Description.Text = shown?.description ?? "";
    }
}
