namespace Ringhold.Game;

/// <summary>What a monthly pass gives: one entry of <c>data/rewards/monthly-passes.json</c>.</summary>
/// <param name="id">Also the cooldown id of the daily gems.</param>
/// <param name="title">The pass's name on its tile.</param>
/// <param name="picture">The picture on its tile.</param>
/// <param name="rewardPercent">The fraction that it adds to idle gold and experience.</param>
/// <param name="gemsToReward">The gems of each day.</param>
/// <param name="oneTimeGemsToReward">The gems of each thirty days.</param>
public sealed record PassTerms(
    string id,
    string title,
    Sprite picture,
    float rewardPercent,
    int gemsToReward,
    int oneTimeGemsToReward);

/// <summary>A monthly pass on its tile. The player holds both, and showing the tile collects the day's gems.</summary>
public sealed class IAPItem(PassTerms terms) : Component
{
    private const int OneTimeCooldownSeconds = 30 * CooldownManager.OneDay;

    private readonly Claim dailyClaim = new();
    private readonly Claim oneTimeClaim = new();

    public PassTerms Terms => terms;

    public string id => terms.id;

    public string singleTimeClaimId => id + "SingleTime";

    public bool boughtAlready { get; set; } = true;

    public bool CanClaimDaily => boughtAlready && !dailyClaim.IsPending && CooldownManager.CanPerformAction(id);

    public bool CanClaimOneTime => !oneTimeClaim.IsPending && CooldownManager.CanPerformAction(singleTimeClaimId);

    public bool IsBought() => boughtAlready;

    /// <summary>Claims the day's gems without showing them; returns how many were asked for, or -1.</summary>
    public int ProcessOnBoughtOrNot()
    {
        GetDailyClaim(out var gems, showRewards: false);
        return gems;
    }

    /// <summary><paramref name="gems"/> is -1 if there is nothing to claim.</summary>
    public void GetDailyClaim(out int gems, bool showRewards)
    {
        gems = CanClaimDaily ? terms.gemsToReward : -1;
        if (CanClaimDaily)
        {
            var payout = new Payout().Add(CurrencyType.GM, gems);
            dailyClaim.Run(() => Pay(payout, id, CooldownManager.OneDay), showRewards ? payout.Show : null, Log.Info);
        }
    }

    /// <summary>Pays the gems of thirty days and shows just those; the day's gems come with the daily claim.</summary>
    public void GetOneTimeClaim()
    {
        if (!CanClaimOneTime)
        {
            return;
        }

        var payout = new Payout().Add(CurrencyType.GM, terms.oneTimeGemsToReward);
        oneTimeClaim.Run(
            () => Pay(payout, singleTimeClaimId, OneTimeCooldownSeconds),
            () =>
            {
                payout.Show();
                boughtAlready = true;
            },
            Log.Info);
    }

    protected override void OnActivate() => ProcessOnBoughtOrNot();

    private static void Pay(Payout payout, string cooldownId, int seconds)
    {
        payout.Grant();
        CooldownManager.PerformAction(cooldownId, seconds);
    }
}
