namespace Ringhold.Game;

/// <summary>A card of the shop. While it is shown it keeps up with the cooldowns and the wallet by itself.</summary>
public abstract class ProductUI(ShopsManager shop) : Component
{
    /// <summary>The cooldown, in seconds, of what can be had only once.</summary>
    protected const int ForGood = int.MaxValue;

    private const int FramesBetweenChecks = 15;

    private readonly Claim claim = new();

    protected ShopsManager Shop => shop;

    public static void StartRewardedAd(Action action)
    {
        Log.Info("Product UI - Run Advert");
        AdsManager.Ads.ShowAd(action);
        Log.Info("Product UI - Advert End");
    }

    /// <summary>Dresses the card for what a press would do now.</summary>
    public abstract void SetProductUI();

    protected static bool IsAvailable(string id) => CooldownManager.CanPerformAction(id);

    protected static int BalanceFor(ProductInGame product) =>
        PlayerStats.Currencies.GetCurrency(product.priceCurrency?.currencyType ?? CurrencyType.None);

    protected virtual void UpdateAchievements() =>
        AllAchievementsSystem.Daily.IncrementAchievementProgress("PurchaseItem", 1);

    /// <summary>Pays something that costs nothing, together with the mark that uses its chance up.</summary>
    protected void Grant(Payout payout, Action? mark, Action? onPaid = null)
    {
        Shop.DisablePanel(() => claim.IsPending);
        claim.Run(
            () =>
            {
                payout.Grant();
                mark?.Invoke();
            },
            () =>
            {
                payout.Show();
                onPaid?.Invoke();
                UpdateAchievements();
                SetProductUI();
            },
            message => Log.Error("Error adjusting currencies: " + message));
    }

    /// <summary>Buys pulls, or tells the player what is missing.</summary>
    protected void BuyPulls(ProductInGame product, TypeOfPull typeOfPull, int n, int cost, Action onPulled)
    {
        var currency = product.priceCurrency?.currencyType ?? CurrencyType.None;
        if (BalanceFor(product) < cost)
        {
            InsufficientScreen.Instance.Setup(cost - BalanceFor(product), currency);
        }
        else
        {
            Dictionary<string, int> debit = new() { [$"{currency}"] = -cost };
            Pull(typeOfPull, n, () => PlayerCurrencyManager.AdjustMultipleCurrencies(debit), onPulled);
        }
    }

    protected void Pull(TypeOfPull typeOfPull, int n, Action pay, Action onPulled)
    {
        Shop.DisablePanel(() => Shop.Gacha.IsPending);
        Shop.Gacha.Pull(typeOfPull, n, pay, onPulled);
    }

    protected override void OnActivate() => SetProductUI();

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesBetweenChecks == 0)
        {
            SetProductUI();
        }
    }
}
