namespace Ringhold.Game;

/// <summary>
/// A request that is sent until it gets through, for what it carries must not be lost. After a failure it is sent again
/// a second later, and after each further one it waits twice as long, up to a minute; while it waits, another failure
/// adds no second wait. A refusal ends it: the backend would refuse a retry alike, so that is logged once and the
/// request is dropped. As the game closes, every waiting request is sent at once, and a few more times if it fails.
/// </summary>
public sealed class Retry
{
    public const float FirstWaitSeconds = 1f;
    public const float LongestWaitSeconds = 60f;

    private readonly Action<Retry> send;
    private float nextWait = FirstWaitSeconds;
    private int round;

    public Retry(Action<Retry> send) => this.send = send;

    private bool IsWaiting { get; set; }

    /// <summary>Whether the backend has refused the request, which is then sent no more.</summary>
    private bool IsRefused { get; set; }

    /// <summary>Sends a request at once; it reports its failures to the retry that it is given.</summary>
    public static Retry Send(Action<Retry> send)
    {
        var retry = new Retry(send);
        retry.SendNow();
        return retry;
    }

    /// <summary>Sends the request now, unless it has been refused; a wait under way is cut short.</summary>
    public void SendNow()
    {
        IsWaiting = false;
        if (!IsRefused)
        {
            send(this);
        }
    }

    /// <summary>A failure that says nothing more of itself is taken for one that may pass.</summary>
    public void Failed() => Wait();

    public void Failed(BackendError error)
    {
        if (error.Kind != BackendErrorKind.Refused || error.Call == Transaction.ForNow)
        {
            Wait();
        }
        else if (!IsRefused)
        {
            IsRefused = true;
            IsWaiting = false;
            Log.Warning($"{error.Report} It is not sent again.");
        }
    }

    /// <summary>Sends the request if it is still waiting for the round of waiting that has ended.</summary>
    internal void SendIfDue(int dueRound)
    {
        if (IsWaiting && dueRound == round)
        {
            SendNow();
        }
    }

    /// <summary>Starts the waits afresh, for a request that is used again after it has got through.</summary>
    public void Succeeded() => nextWait = FirstWaitSeconds;

    private void Wait()
    {
        if (IsWaiting || IsRefused)
        {
            return;
        }

        IsWaiting = true;
        ServerFunctionHandler.instance.SendLater(this, ++round, nextWait);
        nextWait = Math.Min(nextWait * 2f, LongestWaitSeconds);
    }
}
