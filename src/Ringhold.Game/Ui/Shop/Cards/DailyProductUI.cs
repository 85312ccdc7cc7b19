/*
 * Sells one daily offer through an OfferCard, whose face SetProductUI chooses in the order free,
 * advertisement, price, waiting. OnPressed tests the first three in the same order, so the press
 * does what the card shows. Free and advertisement claims are paid by Grant, with the cooldown
 * marked in the same step, and ProductAdUsage counts the advertisements in between. A priced offer
 * goes to the purchase dialog instead.
 */
namespace Ringhold.Game;

/// <summary>
/// The card of a daily offer: free once a day if it can be, and then for a few advertisements, else for its price.
/// </summary>
public sealed class DailyProductUI : ProductUI
{
    private const int CooldownSeconds = CooldownManager.OneDay;

    private readonly DailyProductInGame offer;
    private readonly OfferCard card;

    public DailyProductUI(ShopsManager shop, DailyProductInGame offer)
        : base(shop)
    {
        (this.offer, card) = (offer, new OfferCard(offer));
        card.quantityText.Text = $"x{offer.rewardQuantity}";
        card.Node.Add(this);
        card.Button.Clicked.Bind(OnPressed);
    }

    /// <summary>
    /// Made at the first read and then kept, so offers without advertisements never create one.
    /// </summary>
    private ProductAdUsage productAdUsage => field ??= new ProductAdUsage(offer.productName, offer.maxAds);

    private string FreeId => offer.productName + "Free Pull";

    private string AdId => offer.productName + "Ad Pull";

    private bool IsFree => offer.isFree && IsAvailable(FreeId);

    private bool HasAd => offer.alsoIncludesAd && IsAvailable(AdId);

    private Payout Reward => new Payout().Add(offer.rewardCurrency.currencyType, offer.rewardQuantity);

    public override void SetProductUI()
    {
        card.Button.Interactable = IsFree || HasAd || offer.HasPrice;
        if (IsFree)
        {
            card.ShowFree("Free");
        }
        else if (HasAd)
        {
            card.ShowAd("Free");
        }
        else if (offer.HasPrice)
        {
            card.ShowPrice(offer);
        }
        else
        {
            // Reached only when no claim is open and there is no price, so the button is disabled
            // and shows the wait.
            card.Show(Tone.Dark, Sprite.Named("icons/clock"), TimeLeft());
        }

        // A price stands where the free claim was, which is coming back.
        var isWaiting = offer is { HasPrice: true } && (offer.isFree || offer.alsoIncludesAd) && !IsFree && !HasAd;
        card.ShowNote(isWaiting ? "Free in " + TimeLeft() : null);
    }

    /// <summary>
    /// Both cooldowns last one day, so the one started first also ends first. If the free claim was
    /// taken at 08:00 and the last advertisement at 10:00, the free claim's time is shown. Ids
    /// without a recorded duration are left out, and with none left the fixed text is used.
    /// </summary>
    private string TimeLeft() => new[] { FreeId, AdId }
        .Where(CooldownManager.CooldownDurations.ContainsKey)
        .OrderBy(CooldownManager.GetLastActionTime)
        .Select(CooldownManager.GetRemainingTimeFormatted)
        .FirstOrDefault(Utils.NoTimeLeft);

    private void OnPressed()
    {
        if (IsFree)
        {
            // The free claim refills the advertisements that follow it.
            Grant(Reward, () =>
            {
                CooldownManager.PerformAction(FreeId, CooldownSeconds);
                if (offer.alsoIncludesAd)
                {
                    productAdUsage.Reset();
                }
            });
        }
        else if (HasAd)
        {
            StartRewardedAd(ClaimForAd);
        }
        else if (offer is { HasPrice: true, priceCurrency: { } currency })
        {
            ProductInfoPannelOutter.Instance.Setup(
                offer.rewardQuantity, offer.rewardCurrency, offer.icon, (int)offer.price, currency);
            UpdateAchievements();
        }
    }

    private void ClaimForAd()
    {
        // Asked again because the advertisement may end after another one has used the last claim.
        if (HasAd)
        {
            Grant(Reward, () =>
            {
                // Read before UseOne, so 1 means that this claim is the last one and the day's
                // cooldown starts. At 3 only the count changes.
                if (productAdUsage.availableAds <= 1)
                {
                    CooldownManager.PerformAction(AdId, CooldownSeconds);
                }

                productAdUsage.UseOne();
            });
        }
    }
}
