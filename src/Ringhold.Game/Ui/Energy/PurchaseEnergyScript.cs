namespace Ringhold.Game;

/// <summary>One entry of <c>data/menu/energy-offers.json</c>.</summary>
/// <param name="priceValue">0 makes it the free offer of the day.</param>
public sealed record EnergyOffer(CurrencyType priceType, int priceValue, CurrencyType productType, int productValue)
    : IValidated
{
    public void OnValidate()
    {
        if (priceType == productType)
        {
            throw new InvalidDataException("priceType must differ from productType.");
        }
    }
}

/// <summary>A button that buys energy for another currency, or gives it once a day for an advertisement.</summary>
public sealed class PurchaseEnergyScript : Component
{
    public const string AdCooldown = "AdEnergy";

    private readonly Claim claim = new();

    public required EnergyOffer Offer { get; init; }

    public required Button Button { get; init; }

    public required UiParticles energyParticles { get; init; }

    /// <summary>Says how often the offer can be had.</summary>
    public required Node Terms { get; init; }

    /// <summary>Shown in place of the terms until the free offer is back.</summary>
    public required TimeDisplay Wait { get; init; }

    /// <summary>Raised after a purchase or a refusal: the offer's dialog has done its job.</summary>
    public Signal Finished { get; } = new();

    public bool IsFree => Offer.priceValue <= 0;

    public bool IsAvailable => !IsFree || CooldownManager.CanPerformAction(AdCooldown);

    public void BuyFunction()
    {
        var missing = Offer.priceValue - PlayerStats.Currencies.GetCurrency(Offer.priceType);
        if (missing <= 0)
        {
            AdjustEnergy();
        }
        else if (!claim.IsPending)
        {
            Finished.Raise();
            InsufficientScreen.Instance.Setup(missing, Offer.priceType);
        }
    }

    public void BuywithAD()
    {
        if (IsAvailable && !claim.IsPending)
        {
            AdsManager.Ads.ShowAd(AdjustEnergy);
        }
    }

    public void AdjustEnergy() =>
        claim.Run(Trade, OnBought, report => Log.Error($"Failed to adjust currencies: {report}"));

    protected override void OnCreate() => Button.Clicked.Bind(IsFree ? BuywithAD : BuyFunction);

    protected override void OnUpdate()
    {
        // Until the cooldowns have been read there is nothing to count down, and the offer keeps its terms.
        var waiting = !IsAvailable && CooldownManager.IsLoaded;
        Button.Interactable = IsAvailable;
        Terms.Active = !waiting;
        Wait.Node.Active = waiting;
        if (waiting && Wait.stopUpdating)
        {
            Wait.StartTimer(AdCooldown);
        }
    }

    private void Trade()
    {
        PlayerCurrencyManager.AdjustMultipleCurrencies(new()
        {
            [Offer.priceType.ToString()] = -Offer.priceValue,
            [Offer.productType.ToString()] = Offer.productValue,
        });
        if (IsFree)
        {
            CooldownManager.PerformAction(AdCooldown, CooldownManager.OneDay);
        }
        else
        {
            AllAchievementsSystem.Daily.SetAchievementProgress("PurchaseEnergy", 1);
        }
    }

    private void OnBought()
    {
        energyParticles.Play(Offer.productValue);
        AudioManager.Play("power-up");
        Finished.Raise();
        Log.Info("Energy Purchase Success");
    }
}
