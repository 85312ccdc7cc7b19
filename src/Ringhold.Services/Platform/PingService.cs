using System.Net.NetworkInformation;

namespace Ringhold.Services;

/// <summary>A ping on its way. One that gets no answer is never done.</summary>
public sealed class PingRequest
{
    private volatile bool isDone;

    public bool IsDone => isDone;

    internal void Answer() => isDone = true;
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
            replies.Add(request.Answer);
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
            if ((await ping.SendPingAsync(address).ConfigureAwait(false)).Status == IPStatus.Success)
            {
                request.Answer();
            }
        }
        catch (Exception exception) when (exception is PingException or ArgumentException or NotSupportedException)
        {
            // To the caller, a ping that cannot be sent is one without an answer.
        }
    }
}
