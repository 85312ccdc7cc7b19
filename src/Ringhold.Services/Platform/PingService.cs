using System.Net.NetworkInformation;

namespace Ringhold.Services;

/// <summary>A ping on its way. One that gets no answer is never done.</summary>
public sealed class PingRequest
{
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>How long the answer took, once it is there.</summary>
    public long Milliseconds { get; private set; }

    internal void Answer(long milliseconds)
    {
        Milliseconds = milliseconds;
        isDone = true;
    }
}

/// <summary>The reachability check.</summary>
public sealed class PingService
{
    /// <summary>The address that the services answer themselves, without a network.</summary>
    public const string LocalAddress = "local";

    private readonly ReplyQueue replies;
    private readonly FaultPlan faults;

    internal PingService(ReplyQueue replies, FaultPlan faults)
    {
        this.replies = replies;
        this.faults = faults;
    }

    public PingRequest Ping(string address)
    {
        var request = new PingRequest();
        if (faults.Fails(nameof(Ping)))
        {
            return request;
        }

        if (address == LocalAddress)
        {
            replies.Add(() => request.Answer(faults.PingMilliseconds));
        }
        else
        {
            _ = PingHostAsync(address, request);
        }

        return request;
    }

    private static async Task PingHostAsync(string address, PingRequest request)
    {
        try
        {
            using var ping = new Ping();
            if (await ping.SendPingAsync(address).ConfigureAwait(false) is { Status: IPStatus.Success } reply)
            {
                request.Answer(reply.RoundtripTime);
            }
        }
        catch (Exception exception) when (exception is PingException or ArgumentException or NotSupportedException)
        {
            // To the caller, a ping that cannot be sent is one without an answer.
        }
    }
}
