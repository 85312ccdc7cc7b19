using System.Security.Cryptography;

namespace Ringhold.Services;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>The game-services platform: sign-in, and the achievements of <c>data/achievements.json</c>.</summary>
public sealed class GameServices
{
    private readonly ProfileDatabase database;
    private readonly ReplyQueue replies;
    private readonly FaultPlan faults;
    private readonly HashSet<string> issuedCodes = [];
    private bool isSignedIn;

    internal GameServices(
        ProfileDatabase database,
        ReplyQueue replies,
        FaultPlan faults,
        Dictionary<string, int> achievements)
    {
        this.database = database;
        this.replies = replies;
        this.faults = faults;
        Achievements = achievements;
    }

    public string DisplayName => isSignedIn ? "Commander" : "";

    /// <summary>The steps at which each achievement unlocks, by its identifier.</summary>
    public IReadOnlyDictionary<string, int> Achievements { get; }

    public void Authenticate(Action<SignInStatus> onDone)
    {
        var status = faults.Fails(nameof(Authenticate)) ? SignInStatus.InternalError : faults.SignIn;
        isSignedIn = status == SignInStatus.Success;
        replies.Add(() => onDone(status));
    }

    /// <summary>Answers with a code that vouches for the player to the backends; it is empty when signed out.</summary>
    public void RequestServerSideAccess(Action<string> onCode)
    {
        var code = "";
        if (isSignedIn)
        {
            code = RandomNumberGenerator.GetHexString(32);
            issuedCodes.Add(code);
        }

        replies.Add(() => onCode(code));
    }

    /// <summary>Reports are stored whether or not the player is signed in; unknown identifiers are dropped.</summary>
    public void SetStepsAtLeast(string id, int steps) => Report(id, _ => steps);

    /// <inheritdoc cref="SetStepsAtLeast"/>
    public void Increment(string id, int steps) => Report(id, current => (long)current + steps);

    public int StepsOf(string id) => database.Amount("achievements", "id", "steps", id) ?? 0;

    public bool IsUnlocked(string id) => Achievements.TryGetValue(id, out var needed) && StepsOf(id) >= needed;

    internal bool HasIssued(string serverAuthCode) => issuedCodes.Contains(serverAuthCode);

    private void Report(string id, Func<int, long> advance)
    {
        if (faults.ProfileIsLost || !Achievements.TryGetValue(id, out var needed))
        {
            return;
        }

        var current = StepsOf(id);
        var steps = Math.Min(advance(current), needed);
        if (steps > current)
        {
            database.AllOrNothing(() => database.Execute("REPLACE INTO achievements VALUES ($0, $1)", id, steps));
        }
    }
}
