/*
 * Stands in for an advertising backend by settling each outcome during the call and handing the
 * matching listener callback to the reply queue. InitializeAds has to succeed before LoadAd or
 * ShowAd can, and the fault plan can fail each of the three. ShowAd does not ask whether LoadAd
 * ran first. Interstitials depend on a separate flag and involve neither listener nor fault plan.
 */
namespace Ringhold.Services;

/// <summary>An advertising service that has nothing to sell: every advertisement is over by the next frame.</summary>
public sealed class Advertising
{
    private const string Unavailable = "The advertising service cannot be reached.";
    private const string NotInitialized = "The advertising service is not initialised.";

    private readonly ReplyQueue replies;
    private readonly FaultPlan faults;
    private bool interstitialsAreReady;

    internal Advertising(ReplyQueue replies, FaultPlan faults)
    {
        this.replies = replies;
        this.faults = faults;
    }

    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public bool IsInTestMode { get; private set; }

    /// <summary>How rewarded advertisements end.</summary>
    public AdCompletion Completion { get; set; } = AdCompletion.Completed;

    public int RewardedShown { get; private set; }

    public int InterstitialsShown { get; private set; }

    public void InitializeAds(string gameId, bool testMode, IAdListener listener)
    {
        IsInTestMode = testMode;
        // Assigned on each call, so a repeated call that fails also takes back an earlier success.
        IsInitialized = IsSupported && gameId.Length > 0 && !faults.Fails(nameof(InitializeAds));
        replies.Add(IsInitialized
            ? listener.OnInitializationComplete
            : () => listener.OnInitializationFailed(AdError.InitializationFailed, Unavailable));
    }

    public void LoadAd(string unitId, IAdListener listener) => replies.Add(
        !IsInitialized ? () => listener.OnAdFailedToLoad(unitId, AdError.InitializationFailed, NotInitialized)
        : faults.Fails(nameof(LoadAd)) ? () => listener.OnAdFailedToLoad(unitId, AdError.Unavailable, Unavailable)
        : () => listener.OnAdLoaded(unitId));

    public void ShowAd(string unitId, IAdListener listener)
    {
        if (!IsInitialized)
        {
            replies.Add(() => listener.OnAdShowFailure(unitId, AdError.NotInitialized, NotInitialized));
        }
        else if (faults.Fails(nameof(ShowAd)))
        {
            replies.Add(() => listener.OnAdShowFailure(unitId, AdError.Unavailable, Unavailable));
        }
        else
        {
            // Counts accepted shows whatever their ending, so one that ends as Skipped still adds
            // 1.
            RewardedShown++;
            replies.Add(() => listener.OnAdShowStart(unitId));
            // Completion is read when this reply runs, not when it is queued, so a change made in
            // between decides the ending.
            replies.Add(() => listener.OnAdShowComplete(unitId, Completion));
        }
    }

    /// <summary>
    /// Copies IsSupported once; a later change to it has no effect on interstitials until this is
    /// called again.
    /// </summary>
    public void InitializeInterstitials() => interstitialsAreReady = IsSupported;

    /// <summary>Nothing waits for it. Before its initialisation it shows nothing.</summary>
    public void ShowInterstitial() => InterstitialsShown += interstitialsAreReady ? 1 : 0;
}
