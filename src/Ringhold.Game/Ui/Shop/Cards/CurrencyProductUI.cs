/*
 * Sells one currency pack through an OfferCard. SetProductUI and OnPressed both switch on
 * NextClaim, so the face shown and the action taken follow the same order: the day's free claim,
 * then two advertisements, then the price. Free claims go through Give, which pays and marks a
 * cooldown, while priced packs open the purchase dialog. Nothing about claims is stored here; it
 * is all read from the cooldowns, so the two switches must be changed together.
 */
namespace Ringhold.Game;

/// <summary>The card of a pack of gold or gems.</summary>
public sealed class CurrencyProductUI : ProductUI
{
    public static readonly Vector2 Size = OfferCard.Size with { Y = 560f };

    private readonly CurrencyProductInGame pack;
    private readonly OfferCard card;
    private readonly Label BonusText;
    private readonly Node bonusLine;

    public CurrencyProductUI(ShopsManager shop, CurrencyProductInGame pack)
        : base(shop)
    {
        this.pack = pack;
        bonusLine = Ui.Well(Ui.Text("", 34).Height(84).Margin(14, 0).Ref(out BonusText))
            .Height(92).Named(IsGems ? "Bonus" : "Privileges");
        card = new OfferCard(pack, bonusLine);
        card.nameText.Size = Theme.HeadingSize;
        card.nameText.Node.Height(Theme.HeadingSize);
        card.Node.Add(this);
        card.Button.Clicked.Bind(OnPressed);
    }

    private bool IsGems => pack.currencyReward.currencyType == CurrencyType.GM;

    /// <summary>
    /// Worked out at each read, so the card picks up a changed amount at its next refresh.
    /// </summary>
    private int Quantity => Payout.AmountOf(pack.currencyReward, pack.rewardQuantity);

    private string DoubleId => pack.productId + "double";

    /// <summary>
    /// True until the cooldown under DoubleId has been marked, which OnPressed does for good with
    /// the first doubled payout.
    /// </summary>
    private bool IsDoubled => IsGems && !pack.HasPrice && IsAvailable(DoubleId);

    /// <summary>The first of the day's three claims that is left, as the ending of its cooldown id.</summary>
    private string? NextClaim => pack is { isFreeFirst: true, HasPrice: true }
        ? Array.Find(["Free", "Ad1", "Ad2"], ending => IsAvailable(pack.productName + ending))
        : null;

    public override void SetProductUI()
    {
        card.nameText.Text = $"{Quantity}";

        // Hours of idle gold are worth nothing until their table has arrived.
        card.Button.Interactable = Quantity > 0 && CooldownManager.IsLoaded;
        ShowBonus();
        switch (NextClaim)
        {
            case "Free":
                card.ShowFree("FREE!");
                break;
            case { } advertisement:
                // The label counts the claims left: at "Ad1" both advertisements remain, at "Ad2"
                // only one.
                card.ShowAd(advertisement == "Ad1" ? "FREE(2)" : "FREE(1)");
                break;
            case null when pack.HasPrice:
                card.ShowPrice(pack);
                break;
            case null when pack.priceCurrency is null:
                card.ShowFree("FREE!");
                break;
            default:
                card.Show(Tone.Main, null, "TAKE");
                break;
        }
    }

    protected override void UpdateAchievements()
    {
        base.UpdateAchievements();
        if (IsGems)
        {
            AllAchievementsSystem.Daily.IncrementAchievementProgress("BuyGem", 1);
        }
    }

    private void ShowBonus()
    {
        // A fraction, not a percentage: 0.05 is shown as "+5%". Only the currency with code "HG"
        // gets it.
        var share = pack.currencyReward.currencyCode == "HG" ? MonthlySubscriptionPacks.sentryRewardsPercent : 0f;
        bonusLine.Active = IsDoubled || share > 0f;
        BonusText.Text = IsDoubled
            ? $"Purchase Value x2 <br> <size=140%><color=purple> +{Quantity} Gems</color></size>"
            : $"Monthly Card privileges <color=green>+{share * 100f:0.##}%</color>";
    }

    private void OnPressed()
    {
        switch (NextClaim)
        {
            case "Free":
                ClaimForToday("Free");
                break;
            case { } advertisement:
                // The ending is fixed at the press, so an advertisement started for "Ad1" can
                // never use up "Ad2".
                StartRewardedAd(() => ClaimForToday(advertisement));
                break;
            case null when pack is { HasPrice: true, priceCurrency: { } currency }:
                // Nothing is paid here. The dialog takes the amount as it stands now and makes the
                // exchange itself.
                ProductInfoPannelOutter.Instance.Setup(
                    Quantity, pack.currencyReward, pack.icon, (int)pack.price, currency);
                break;
            case null when pack.priceCurrency is not null:
                AudioManager.Play("coin");
                // Both arguments are worked out before the grant marks anything, so amount and
                // mark agree. With a Quantity of 500, the first press pays 1000 and marks
                // DoubleId; later ones pay 500 with no mark.
                Give(IsDoubled ? 2 * Quantity : Quantity, IsDoubled ? DoubleId : null, ForGood);
                break;
        }
    }

    private void ClaimForToday(string ending)
    {
        // An advertisement may end after another press has used the same claim.
        if (IsAvailable(pack.productName + ending))
        {
            Give(Quantity, pack.productName + ending, CooldownManager.OneDay);
        }
    }

    /// <summary>
    /// Without a cooldown id the grant leaves no mark and can be repeated.
    /// </summary>
    private void Give(int amount, string? cooldownId, int seconds) => Grant(
        new Payout().Add(pack.currencyReward.currencyType, amount),
        cooldownId is null ? null : () => CooldownManager.PerformAction(cooldownId, seconds),
        () => ShopsManager.Burst(pack.currencyReward.currencyType, amount));
}
