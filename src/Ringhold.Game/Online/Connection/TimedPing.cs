namespace Ringhold.Game;

/// <summary>The ping of both connection checks: it waits for the answer, but no longer than it may take.</summary>
public static class TimedPing
{
    /// <summary>A routine that pings and hands the ping over once it is answered or its time is up.</summary>
    /// <param name="timeOut">Seconds that the answer may take.</param>
    public static IEnumerator<Wait> Run(string ip, float timeOut, Action<PingRequest> onFinished)
    {
        var ping = Online.Services.Ping.Ping(ip);
        for (var tempTime = 0f; !ping.IsDone && tempTime < timeOut; tempTime += Time.Delta)
        {
            yield return Wait.Frame;
        }

        onFinished(ping);
    }
}
