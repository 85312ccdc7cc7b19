/*
 * Hands requests to the advertising service and goes on from the callbacks of IAdListener. A
 * finished initialization loads an advertisement, a completed one runs the waiting action and
 * loads the next, and a failed load is tried again after a pause. One action can wait at a time,
 * in actionholder, which ShowAd and LoadAd both overwrite. OnCreate sets the shared instance and
 * starts the initialization.
 */
namespace Ringhold.Game;

/// <summary>Keeps a rewarded advertisement loaded, and runs the action that was waiting for it when it ends.</summary>
public sealed class AdsManager : Component, IAdListener
{
    private const int MostShowAttempts = 3;
    private const float SecondsBetweenLoads = 5f;

    private Action? actionholder;
    private int showAttempts;
    private Routine? reload;

    public static AdsManager Ads { get; private set; } = null!;

    public string _gameId { get; init; } = "ringhold";

    public bool _testMode { get; init; } = true;

    public string _adUnitId { get; init; } = "Rewarded_Android";

    /// <summary>Where the panel goes that covers the game while an advertisement starts.</summary>
    public required Node LoadingPanelLayer { get; init; }

    /// <summary>Whoever holds this pass gets every reward without its advertisement.</summary>
    public IAPItem? monthlyPass { get; set; }

    private static Advertising Service => Online.Services.Advertising;

    public void InitializeAds()
    {
        if (Service.IsInitialized || !Service.IsSupported)
        {
            Log.Error("Advertisements failed to load");
            return;
        }

        Service.InitializeAds(_gameId, _testMode, this);
    }

    /// <summary>Runs the action once the advertisement has ended. A newer request replaces one that waits.</summary>
    public void ShowAd(Action action)
    {
        // With the pass the action runs at once, before this method returns, and an action that
        // already waits is left alone.
        if (monthlyPass is { boughtAlready: true })
        {
            action();
            return;
        }

        actionholder = action;
        showAttempts = 0;
        // Nobody has to remove the panel: it destroys itself shortly after it appears.
        LoadingPanelLayer.AddChild(DestroyAdsLoadPannel.Build());
        ShowAd();
    }

    public void ShowAd()
    {
        showAttempts++;
        Service.ShowAd(_adUnitId, this);
    }

    public void LoadAd() => Service.LoadAd(_adUnitId, this);

    public void LoadAd(Action action)
    {
        // The end of the load does not run the action; it waits for OnAdShowComplete.
        actionholder = action;
        LoadAd();
    }

    public void OnInitializationComplete() => LoadAd();

    public void OnInitializationFailed(AdError error, string message) => Log.Error($"{error} - {message}");

    public void OnAdFailedToLoad(string unitId, AdError error, string message)
    {
        Log.Error($"Error loading Ad Unit {unitId}: {error} - {message}");
        // One timer at a time: failures that arrive while it runs do not add further loads.
        if (reload is not { IsRunning: true })
        {
            reload = After(SecondsBetweenLoads, error == AdError.InitializationFailed ? InitializeAds : LoadAd);
        }
    }

    public void OnAdShowFailure(string unitId, AdError error, string message)
    {
        Log.Error($"Error showing Ad Unit {unitId}: {error} - {message}");
        // After an initialization OnInitializationComplete does the loading, so LoadAd is called
        // directly only in the other case.
        if (error == AdError.NotInitialized)
        {
            InitializeAds();
        }
        else
        {
            LoadAd();
        }

        // The failed try is already counted: after the first and second the count is 1 and 2, so
        // it shows again. After the third it is 3, and the action is dropped without being run.
        if (showAttempts < MostShowAttempts)
        {
            ShowAd();
        }
        else
        {
            actionholder = null;
        }
    }

    /// <summary>A skipped advertisement counts as watched.</summary>
    public void OnAdShowComplete(string unitId, AdCompletion completion)
    {
        // The action keeps waiting when the callback is for another unit or its outcome is
        // unknown.
        if (unitId != _adUnitId || completion == AdCompletion.Unknown)
        {
            return;
        }

        var action = actionholder;
        // Cleared before the call, so that a repeated callback does not run the action twice, and
        // an action that itself calls ShowAd does not have its new request wiped.
        actionholder = null;
        action?.Invoke();
        LoadAd();
    }

    protected override void OnCreate()
    {
        Ads = Singleton.Keep(Ads, this);
        if (Ads == this)
        {
            InitializeAds();
        }
    }
}
