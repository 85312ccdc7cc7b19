/*
 * Signs in to the local services on a profile folder and wraps their queued calls in helpers that
 * a test can use in one line. Replies come when DeliverReplies runs: Send leaves a call waiting,
 * while Call delivers at once and returns the reply. The folder outlives a Restart, so a test can
 * look at what was stored.
 */
using System.Text.Json.Nodes;

namespace Ringhold.Services.Tests;

/// <summary>A signed-in client of the real services, with a clock that the test moves.</summary>
public sealed class Player : TimeProvider, IDisposable
{
    /// <summary>
    /// True where the constructor made the folder itself. Dispose then deletes it; a folder passed
    /// in belongs to the caller and stays.
    /// </summary>
    private readonly bool ownsDirectory;

    public Player(string? directory = null)
    {
        ownsDirectory = directory is null;
        ProfileDirectory = directory ?? Directory.CreateTempSubdirectory("ringhold-").FullName;
        Services = SignIn();
    }

    public static LoginOptions Login { get; } = new(CreateAccount: true, ReturnAccountInfo: true);

    public string ProfileDirectory { get; }

    public LocalServices Services { get; private set; }

    public string AccountId { get; private set; } = "";

    /// <summary>What the services have told the log.</summary>
    public List<string> Warnings { get; } = [];

    public HostedBackend Backend => Services.Backend;

    public DateTimeOffset Now { get; set; } = new(2030, 1, 9, 9, 0, 0, TimeSpan.Zero);

    public static void Unexpected(BackendError error) => throw new InvalidOperationException(error.Report);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Neither signs in nor replaces Services, so a test can try a folder that must be refused.
    /// </summary>
    public LocalServices Open(string? directory = null) => LocalServices.Open(new ServiceOptions
    {
        ProfileDirectory = directory ?? ProfileDirectory,
        DataDirectory = Path.Combine(AppContext.BaseDirectory, "data"),
        Clock = this,
        Warn = Warnings.Add,
    });

    public void Restart()
    {
        Services.Dispose();
        Services = SignIn();
    }

    public void Send(string function, string? parameter, Action? next = null) =>
        Backend.ExecuteFunction(function, parameter, _ => next?.Invoke(), Unexpected);

    /// <summary>
    /// Also delivers what Send has left waiting. No reply, or a JSON null, comes back as an empty
    /// object.
    /// </summary>
    public JsonNode Call(string function, string? parameter = null)
    {
        string? result = null;
        Backend.ExecuteFunction(function, parameter, json => result = json, Unexpected);
        Services.DeliverReplies();
        return JsonNode.Parse(result ?? "{}") ?? new JsonObject();
    }

    /// <summary>What a new account holds of a currency, as the data sets it.</summary>
    public int StartingBalance(string code) => Services.Settings.StartingBalances[code];

    public int Balance(string code) => Call("getVirtualCurrency")["VirtualCurrency"]?[code]?.GetValue<int>() ?? -1;

    public int ItemCount() => Call("GetPlayerInventory").AsArray().Count;

    public void Dispose()
    {
        Services.Dispose();
        if (ownsDirectory)
        {
            Directory.Delete(ProfileDirectory, recursive: true);
        }
    }

    private LocalServices SignIn()
    {
        // Services holds the old client, or none, until this method returns, so the login goes
        // through the local variable.
        var services = Open();
        services.Backend.LoginWithDeviceId(
            services.DeviceId, Login, result => AccountId = result.Account?.AccountId ?? "", Unexpected);
        services.DeliverReplies();
        return services;
    }
}
