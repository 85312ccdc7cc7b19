namespace Ringhold.Game;

/// <summary>The connectivity watchdog: blocks the interface while pings keep going unanswered.</summary>
public sealed class CheckInternetPing_QUENNEL : Component
{
    /// <summary>Seconds that a ping may take.</summary>
    private const float timeOut = 1f;

    /// <summary>Seconds of nothing but lost pings after which the player is told.</summary>
    private const float LongestStreak = 2f;

    /// <summary>Seconds between two pings while they are answered. After a lost one the next goes at once.</summary>
    private const float RestSeconds = 3f;

    private bool busy;

    /// <summary>When the first of the pings that have been lost in a row ended.</summary>
    private float? checkifactuallydisconnect;

    public static CheckInternetPing_QUENNEL instance { get; private set; } = null!;

    public required Node NoInternetMessage { get; init; }

    public required Node PreventTouchingOfUi { get; init; }

    public void CheckInternetConnection() => CheckPing(Online.Services.Settings.PingAddress);

    /// <summary>Starts a ping unless one is in flight.</summary>
    public void CheckPing(string ip)
    {
        if (!busy)
        {
            StartRoutine(StartPing(ip));
        }
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    protected override void OnFirstFrame() => StartRoutine(CheckForInternet());

    private IEnumerator<Wait> CheckForInternet()
    {
        while (true)
        {
            CheckInternetConnection();
            yield return Wait.Until(() => !busy);
            if (checkifactuallydisconnect is null)
            {
                yield return Wait.Seconds(RestSeconds);
            }
        }
    }

    private IEnumerator<Wait> StartPing(string ip)
    {
        busy = true;
        return TimedPing.Run(ip, timeOut, PingFinished);
    }

    private void PingFinished(PingRequest ping)
    {
        busy = false;
        checkifactuallydisconnect = ping.IsDone ? null : checkifactuallydisconnect ?? Time.Now;
        var isLost = Time.Now - checkifactuallydisconnect > LongestStreak;
        if (isLost != PreventTouchingOfUi.Active)
        {
            NoInternetMessage.Active = PreventTouchingOfUi.Active = isLost;
            Log.Info(isLost ? "lag 2" : "lag 3");
        }
    }
}
