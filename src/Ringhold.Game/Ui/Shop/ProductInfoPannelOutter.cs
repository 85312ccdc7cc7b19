/*
 * Shows a single shared dialog that the shop's cards fill through Setup. Setup displays goods and
 * price, works out what the player lacks and gives the buy button a new handler for this offer. A
 * press closes the dialog and leads either to the screen for missing currency or to Buy. Buy makes
 * the exchange as one claim and shows the goods only after it has succeeded.
 */
namespace Ringhold.Game;

/// <summary>Asks before something is bought for gold or gems. The goods and the price travel in one call.</summary>
public sealed class ProductInfoPannelOutter : SceneSingleton<ProductInfoPannelOutter>
{
    private readonly Claim purchase = new();

    public required ProductInfoPanel _productInfoPanel { get; init; }

    public required GameCurrencyUI _gameCurrencyUI { get; init; }

    public required Button buyButton { get; init; }

    /// <summary>The hidden dialog, with this component on it.</summary>
    public static Node Build()
    {
        var preview = ProductInfoPanel.Build();
        var price = GameCurrencyUI.Build(CurrencyType.GM, CurrencyUIType.None, 220, Theme.HeadingSize);
        return Ui.ClosablePopUp("Purchase", Ui.Column(30,
                preview.Node,
                Ui.Button(Tone.Main, null, Ui.Row(28, Ui.Text("Buy", Theme.HeadingSize).Width(120), price))
                    .Size(520, 144).Named("Buy").Ref(out Button buy)))
            .With(new ProductInfoPannelOutter
            {
                _productInfoPanel = preview,
                _gameCurrencyUI = price.Get<GameCurrencyUI>(),
                buyButton = buy,
            });
    }

    public void Setup(
        int rewardQuantity, CurrencySO rewardCurrency, Sprite rewardSprite, int costQuantity, CurrencySO costCurrency)
    {
        _productInfoPanel.Setup(rewardQuantity, rewardCurrency, rewardSprite);
        _gameCurrencyUI.SetCostUI(costQuantity);
        _gameCurrencyUI.currencyIcon?.Sprite = costCurrency.currencyIcon;
        Node.Show();

        // Zero or less means the player can pay: a cost of 300 with 120 owned gives 180 missing,
        // with 500 owned it gives -200.
        var missing = costQuantity - PlayerStats.Currencies.GetCurrency(costCurrency.currencyType);
        // The button is reused for every offer. Without clearing it, the handlers of earlier
        // offers would run too and buy those goods again.
        buyButton.Clicked.Clear();
        buyButton.Clicked.Add(() =>
        {
            Node.Hide();
            if (missing > 0)
            {
                InsufficientScreen.Instance.Setup(missing, costCurrency.currencyType);
            }
            else
            {
                Buy(rewardCurrency.currencyType, rewardQuantity, costCurrency.currencyType, costQuantity);
            }
        });
    }

    private void Buy(CurrencyType reward, int quantity, CurrencyType currency, int cost)
    {
        var goods = new Payout().Add(reward, quantity);
        // The cost goes into a copy of the amounts as a negative entry, so goods still holds only
        // what was bought when Show runs.
        purchase.Run(
            () => PlayerCurrencyManager.AdjustMultipleCurrencies(new(goods.Amounts) { [$"{currency}"] = -cost }),
            () =>
            {
                Log.Info("Animate here");
                goods.Show();
                ShopsManager.Burst(reward, quantity);
            },
            _ => Log.Info("Failure"));
    }
}
