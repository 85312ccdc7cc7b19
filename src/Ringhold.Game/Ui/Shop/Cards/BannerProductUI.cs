/*
 * Builds a banner's card with its countdown and two pull buttons, and sells the pulls through
 * BuyPulls of the base class. The countdown sits on the timer label and reads its end from title
 * data. Its HasEnded greys out both buttons at each SetProductUI and is asked again at the press.
 * OnPulled, handed on as the callback of the pull, sets the shop's effect and counts pulls of the
 * unique type.
 */
namespace Ringhold.Game;

/// <summary>The card of a banner, which sells one pull or ten.</summary>
public sealed class BannerProductUI : ProductUI
{
    private const string UniqueMission = "UniqueSuppliesChests";

    private readonly BannerProductInGame banner;
    private readonly BannerRemainingTime countdown;
    private readonly Button singlePull;
    private readonly Button multiPull;

    public BannerProductUI(ShopsManager shop, BannerProductInGame banner)
        : base(shop)
    {
        this.banner = banner;
        var timer = Ui.Text("", Theme.BodySize, Theme.Sky).Aligned(Anchors.Left);
        countdown = timer.Add(new BannerRemainingTime { Key = banner.productName });
        Ui.Picture(banner.icon,
                Ui.Column(10,
                        Ui.Text(banner.productName, 88, Theme.Gold).Aligned(Anchors.Left),
                        Ui.Body(banner.description, lines: 2, color: Color.White).Aligned(Anchors.Left),
                        Ui.Text(banner.secondDescription, Theme.BodySize).Height(92).Aligned(Anchors.Left),
                        timer)
                    .Justify(0f).Width(540).At(Anchors.Left, 44, -34),
                Ui.IconButton("Drops", "icons/info", Tone.Dark, () => GachaSystem.ShowDrops(banner.typeOfPull), 88)
                    .At(Anchors.TopRight, -26, -26),
                Ui.Row(36,
                        PullButton(1, (int)banner.price, Tone.Plain).Ref(out singlePull),
                        PullButton(10, banner.tenPullPrice, Tone.Main).Ref(out multiPull))
                    .Height(164).At(Anchors.Bottom, 0, 32))
            .Size(1020, 620).Named(banner.productName).Add(this);
    }

    /// <summary>
    /// HasEnded compares a nullable date, so it is false while no end has been read, and the
    /// buttons stay usable until then.
    /// </summary>
    public override void SetProductUI() => singlePull.Interactable = multiPull.Interactable = !countdown.HasEnded;

    private Node PullButton(int n, int cost, Tone tone) =>
        Ui.Button(tone, () => Buy(n, cost),
                Ui.Column(-6, Ui.Text($"Pull x{n}", 62), Ui.Amount(banner.priceCurrency?.currencyIcon, $"x{cost}")))
            .Size(430, 164).Named($"Pull x{n}");

    private void Buy(int n, int cost)
    {
        // The buttons are refreshed only every 15th frame, so a press can still arrive just after
        // the end.
        if (!countdown.HasEnded)
        {
            BuyPulls(banner, banner.typeOfPull, n, cost, () => OnPulled(n));
        }
    }

    private void OnPulled(int n)
    {
        // Assigned both ways, so a single pull of another type also turns off an effect left on by
        // an earlier pull.
        Shop.specsOpsVFX.Active = n > 1 || banner.typeOfPull == TypeOfPull.Unique;
        if (banner.typeOfPull == TypeOfPull.Unique)
        {
            AllAchievementsSystem.AllTime.IncrementAchievementProgress(UniqueMission, n);
            GameServicesAchievementsManager.UpdateUniqueDropsAchievements(n);
            BackendGameLog.Instance.IncrementAchievement(UniqueMission, n);
        }
    }
}
