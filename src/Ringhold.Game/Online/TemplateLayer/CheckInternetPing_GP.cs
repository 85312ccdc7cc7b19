namespace Ringhold.Game;

/// <summary>Pings once, and tells a callback whether the connection is both there and quick.</summary>
public sealed class CheckInternetPing_GP : Component
{
    private const int SlowMilliseconds = 120;

    private bool busy;

    public static CheckInternetPing_GP instance { get; private set; } = null!;

    /// <summary>Seconds to wait for the answer.</summary>
    public float timeOut { get; init; } = 1f;

    /// <summary>Does nothing while a ping is on its way.</summary>
    public void CheckInternetConnection(Action<bool, PingRequest> action)
    {
        if (!busy)
        {
            CheckPing(Online.Services.Settings.PingAddress, action);
        }
    }

    public void CheckPing(string ip, Action<bool, PingRequest> action) => StartRoutine(StartPing(ip, action));

    public void PingFinished(PingRequest p, Action<bool, PingRequest> action)
    {
        busy = false;
        action(p is { IsDone: true, Milliseconds: < SlowMilliseconds }, p);
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    protected override void OnDeactivate() => busy = false;

    private IEnumerator<Wait> StartPing(string ip, Action<bool, PingRequest> action)
    {
        busy = true;
        return TimedPing.Run(ip, timeOut, ping => PingFinished(ping, action));
    }
}
