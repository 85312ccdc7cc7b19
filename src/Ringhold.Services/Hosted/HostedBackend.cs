/*
 * Answers logins, title data, user data, statistics and server functions from the player's
 * profile. Public methods describe a call and its work; Send carries the work out at once, or
 * together with others while SendTogether gathers them, inside the database's AllOrNothing. Work
 * fails by throwing CallFailedException, which becomes the error for onError, and callbacks wait
 * in the reply queue. A login comes first, since SendAsPlayer refuses its calls until LogIn has
 * set isLoggedIn.
 */
using System.Security.Cryptography;

namespace Ringhold.Services;

/// <summary>The hosted backend: logins, title data, user data, statistics and the server functions.</summary>
public sealed partial class HostedBackend
{
    private readonly ProfileDatabase database;
    private readonly ReplyQueue replies;
    private readonly FaultPlan faults;
    private readonly GameServices gameServices;
    private readonly ServiceOptions options;
    private readonly ServiceSettings settings;
    private readonly PlayerStore player;
    private readonly ServerFunctions functions;
    /// <summary>
    /// Read when the work runs, not when the call is made, so a login gathered in a batch already
    /// counts for the calls after it.
    /// </summary>
    private bool isLoggedIn;

    /// <summary>The account that the last login reached; the second backend takes this backend's word for it.</summary>
    internal string? SignedInAccountId { get; private set; }

    internal HostedBackend(
        ProfileDatabase database,
        ReplyQueue replies,
        FaultPlan faults,
        GameServices gameServices,
        ServiceOptions options,
        ServiceSettings settings)
    {
        this.database = database;
        this.replies = replies;
        this.faults = faults;
        this.gameServices = gameServices;
        this.options = options;
        this.settings = settings;
        player = new PlayerStore(database, options.Clock);
        functions = new ServerFunctions(database, player, settings, options.Clock);
    }

    public void LoginWithGameServices(
        string serverAuthCode,
        string titleId,
        LoginOptions login,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError) => Send(
            new ServiceCall(nameof(LoginWithGameServices)),
            () => LogIn(titleId == settings.TitleId && gameServices.HasIssued(serverAuthCode), login),
            onSuccess,
            onError);

    public void LoginWithDeviceId(
        string deviceId,
        LoginOptions login,
        Action<LoginResult> onSuccess,
        Action<BackendError> onError) => Send(
            new ServiceCall(nameof(LoginWithDeviceId)),
            () => LogIn(deviceId == database.DeviceId, login),
            onSuccess,
            onError);

    /// <summary>Runs a server function. Its parameter and its result, where it has them, are JSON.</summary>
    public void ExecuteFunction(string name, string? parameter, Action<string?> onResult, Action<BackendError> onError)
    {
        // The call bears the function's own name, so an error names the function that failed and
        // not ExecuteFunction.
        SendAsPlayer(new ServiceCall(name, parameter), () => functions.Run(name, parameter), onResult, onError);
    }

    /// <summary>The title data of key K is the file <c>data/tables/K.json</c>.</summary>
    public void GetTitleData(IEnumerable<string> keys, Action<TitleDataResult> onSuccess, Action<BackendError> onError)
    {
        // Copied now because the keys are needed twice, for the call's text and for the search,
        // and in a batch the search runs later.
        string[] wanted = [.. keys];
        var call = new ServiceCall(nameof(GetTitleData), string.Join(',', wanted));
        SendAsPlayer(call, () => ReadTitleData(wanted), onSuccess, onError);
    }

    public void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onError) =>
        SendAsPlayer(new ServiceCall(nameof(GetUserData)), player.GetUserData, onSuccess, onError);

    public void UpdateUserData(string key, string value, Action onSuccess, Action<BackendError> onError) =>
        SendAsPlayer(new ServiceCall(nameof(UpdateUserData)), () => player.SetUserData(key, value), onSuccess, onError);

    /// <summary>Answers null for a statistic that was never set.</summary>
    public void GetStatistic(string name, Action<int?> onSuccess, Action<BackendError> onError) =>
        SendAsPlayer(new ServiceCall(nameof(GetStatistic)), () => player.GetStatistic(name), onSuccess, onError);

    /// <summary>
    /// Success does not mean that this value was stored: with "PlayerLevel" at 5, sending 3
    /// succeeds and leaves 5. A "PlayerXP" of -1 is refused.
    /// </summary>
    public void UpdateStatistic(string name, int value, Action onSuccess, Action<BackendError> onError) => SendAsPlayer(
        new ServiceCall(nameof(UpdateStatistic)),
        () => player.SetStatistic(name, value),
        onSuccess,
        onError);

    /// <summary>A profile holds one account, which either login reaches.</summary>
    private LoginResult LogIn(bool credentialsHold, LoginOptions login)
    {
        if (!credentialsHold)
        {
            throw new CallFailedException("The credentials are not valid.", BackendErrorKind.Refused);
        }

        var existing = player.GetAccount();
        if (existing is null && !login.CreateAccount)
        {
            throw new CallFailedException("There is no such account.", BackendErrorKind.Refused);
        }

        var account = existing ?? CreateAccount();
        isLoggedIn = true;
        SignedInAccountId = account.AccountId;
        // The login runs inside AllOrNothing, so this asks for a checkpoint that follows once the
        // calls under way are stored.
        database.Checkpoint();
        // The lookup came before the creation, so a null there still marks a new account.
        return new LoginResult(login.ReturnAccountInfo ? account : null, NewlyCreated: existing is null);
    }

    /// <summary>
    /// Takes 16 random hex digits as the id and the first four for the name: 3FA9... becomes
    /// "Commander 3FA9". The time must be UTC, since only its ticks are stored and GetAccount reads
    /// them back as UTC.
    /// </summary>
    private AccountInfo CreateAccount()
    {
        var id = RandomNumberGenerator.GetHexString(16);
        var account = new AccountInfo(id, $"Commander {id[..4]}", options.Clock.GetUtcNow().UtcDateTime);
        player.AddAccount(account);
        return account;
    }

    /// <summary>
    /// Filters the folder's listing by key, case-sensitively, so a repeated key is harmless and one
    /// without a file is absent from the result. An IOException while reading fails the whole call.
    /// </summary>
    private TitleDataResult ReadTitleData(string[] keys)
    {
        // Keys are compared with the folder's own listing and never become part of a path.
        var directory = Path.Combine(options.DataDirectory, "tables");
        // GetFiles throws for a missing folder; here that means no title data, not a failed call.
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json") : [];
        return new TitleDataResult(files
            .Select(file => (Key: Path.GetFileNameWithoutExtension(file), File: file))
            .Where(table => keys.Contains(table.Key))
            .ToDictionary(table => table.Key, table => File.ReadAllText(table.File)));
    }
}
