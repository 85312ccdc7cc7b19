namespace Ringhold.Services;

/// <summary>The account and the plain values that the hosted backend keeps for it.</summary>
internal sealed class PlayerStore(ProfileDatabase database, TimeProvider clock)
{
    private const string ChapterProgress = "PlayerLevel";
    private const string Experience = "PlayerXP";

    /// <summary>A creation that no date can hold, which the game never wrote, is taken to be now.</summary>
    public AccountInfo? GetAccount()
    {
        var now = clock.GetUtcNow().UtcTicks;
        var created = database.Single("account", "created", DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks, now);
        return database.Query(
            "SELECT id, username FROM account",
            row => new AccountInfo(row.GetString(0), row.GetString(1), new DateTime(created ?? now, DateTimeKind.Utc)))
            .FirstOrDefault();
    }

    public void AddAccount(AccountInfo account) => database.Execute(
        "INSERT INTO account VALUES ($0, $1, $2)",
        account.AccountId,
        account.Username,
        account.Created.Ticks);

    public string? GetReadOnlyData(string key) => database.Text("SELECT value FROM read_only_data WHERE key = $0", key);

    public void SetReadOnlyData(string key, string value) =>
        database.Execute("REPLACE INTO read_only_data VALUES ($0, $1)", key, value);

    public IReadOnlyDictionary<string, string> GetUserData() =>
        database.Query("SELECT key, value FROM user_data", row => (row.GetString(0), row.GetString(1))).ToDictionary();

    public void SetUserData(string key, string value) =>
        database.Execute("REPLACE INTO user_data VALUES ($0, $1)", key, value);

    /// <summary>A statistic outside its range reads as absent, so that the game's own start holds.</summary>
    public int? GetStatistic(string name) =>
        database.Amount("statistics", "name", "value", name, LeastOf(name));

    /// <summary>Chapter progress starts at 1 and is never lowered, whatever a client believes it to be.</summary>
    public void SetStatistic(string name, int value)
    {
        var stored = name == ChapterProgress ? Math.Max(value, GetStatistic(name) ?? 1) : value;
        if (stored < LeastOf(name))
        {
            throw new CallFailedException(
                $"The statistic \"{name}\" is never below {LeastOf(name)}.", BackendErrorKind.Refused);
        }

        database.Execute("REPLACE INTO statistics VALUES ($0, $1)", name, stored);
    }

    /// <summary>A number that the server functions keep for themselves; one outside its range reads as absent.</summary>
    public long? GetCounter(string name, long least, long most) =>
        database.Stored("counters", "name", "value", name, least, most);

    public void SetCounter(string name, long value) =>
        database.Execute("REPLACE INTO counters VALUES ($0, $1)", name, value);

    /// <summary>
    /// The least value of a statistic: chapter progress counts from the first chapter, and experience from none. Any
    /// other may take what an int holds.
    /// </summary>
    private static int LeastOf(string statistic) => statistic switch
    {
        ChapterProgress => 1,
        Experience => 0,
        _ => int.MinValue,
    };
}
