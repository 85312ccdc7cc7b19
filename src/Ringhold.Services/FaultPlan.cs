namespace Ringhold.Services;

/// <summary>A call as the services see it: a server function's name or an operation's, and its JSON, if any.</summary>
public readonly record struct ServiceCall(string Name, string? Parameter = null);

/// <summary>
/// Makes calls fail, to try how the game copes. A failed call changes nothing. Server functions go by their names, the
/// other operations by the names of their methods ("GetTitleData", "LoginWithDeviceId", "InsertRow", "ShowAd").
/// </summary>
public sealed class FaultPlan
{
    private readonly List<(Func<ServiceCall, bool> Applies, BackendErrorKind Kind, bool BackendOnly)> rules = [];

    /// <summary>Nothing can be reached, not even by the ping.</summary>
    public bool Offline { get; set; }

    /// <summary>The time that the local ping reports for its answer.</summary>
    public int PingMilliseconds { get; set; }

    /// <summary>How the game-services sign-in ends.</summary>
    public SignInStatus SignIn { get; set; }

    internal bool ProfileIsLost { get; set; }

    internal bool IsOutOfReach => Offline || ProfileIsLost;

    /// <summary>Fails the next <paramref name="times"/> calls of that name; by default, all of them.</summary>
    public void Fail(string name, BackendErrorKind kind = BackendErrorKind.Transport, int times = int.MaxValue) =>
        FailWhen(call => call.Name == name && times-- > 0, kind);

    /// <summary>Fails one call of the hosted backend: the next one is number 1.</summary>
    public void FailNth(int number, BackendErrorKind kind = BackendErrorKind.Transport) =>
        rules.Add((_ => --number == 0, kind, BackendOnly: true));

    /// <summary>Fails a share, from 0 to 1, of the hosted backend's calls, as errors of either kind.</summary>
    public void FailShare(double share, int seed = 0)
    {
        var random = new Random(seed);
        rules.Add((_ => random.NextDouble() < share / 2, BackendErrorKind.Transport, BackendOnly: true));
        rules.Add((_ => random.NextDouble() < share / (2 - share), BackendErrorKind.Function, BackendOnly: true));
    }

    public void FailWhen(Func<ServiceCall, bool> applies, BackendErrorKind kind = BackendErrorKind.Transport) =>
        rules.Add((applies, kind, BackendOnly: false));

    public void Clear()
    {
        rules.Clear();
        Offline = false;
        SignIn = SignInStatus.Success;
    }

    internal bool Fails(string name) => ErrorFor(new ServiceCall(name), isBackendCall: false) is not null;

    internal BackendError? ErrorFor(ServiceCall call, bool isBackendCall)
    {
        if (IsOutOfReach)
        {
            return Error(call, BackendErrorKind.Transport);
        }

        foreach (var (applies, kind, backendOnly) in rules)
        {
            if ((isBackendCall || !backendOnly) && applies(call))
            {
                return Error(call, kind);
            }
        }

        return null;
    }

    private static BackendError Error(ServiceCall call, BackendErrorKind kind) => new(
        call.Name,
        kind,
        kind == BackendErrorKind.Transport ? "The server cannot be reached." : "The server function failed.");
}
