namespace Ringhold.Game;

/// <summary>What the two ways of signing in have in common. A scene holds one of them.</summary>
public abstract class LoginComponent : Component
{
    /// <summary>Raised once the account is known: from here on, features may call the backend.</summary>
    public Signal onLoginSuccess { get; } = new();

    public Signal onLoginFail { get; } = new();

    /// <summary>Raised before <see cref="onLoginSuccess"/> when the login created the account.</summary>
    public Signal onNewAccount { get; } = new();

    /// <summary>Raised when the stored chapter progress has been put into <see cref="PlayerStats"/>.</summary>
    public Signal ChapterProgressRead { get; } = new();

    protected static GameServices GameServices => Online.Services.GameServices;

    protected static LoginOptions GetPlayerCombinedInfoRequestParams() =>
        new(CreateAccount: true, ReturnAccountInfo: true);

    protected virtual void ProcessServerAuthCode(string serverAuthCode) => Online.Backend.LoginWithGameServices(
        serverAuthCode,
        Online.Services.Settings.TitleId,
        GetPlayerCombinedInfoRequestParams(),
        OnLoginSuccess,
        OnError);

    protected virtual void OnLoginSuccess(LoginResult loginResult)
    {
        LoginStatus.IsLoggedIn = true;
        LoginStatus.Username = UsernameOf(loginResult);
        PlayerStats.AccountInfo = loginResult.Account;
        if (loginResult.NewlyCreated)
        {
            onNewAccount.Raise();
        }

        onLoginSuccess.Raise();
        ReadChapterProgress();
    }

    protected abstract string UsernameOf(LoginResult loginResult);

    protected abstract void OnError(BackendError error);

    private void ReadChapterProgress() => Retry.Send(retry => ServerFunctionHandler.instance.GetPlayerStatistics(
        statistic =>
        {
            if (statistic.TryGetValue("Value", out var chapter))
            {
                PlayerStats.CurrentChapter = PlayerStats.CurrentActiveLevel = chapter.GetInt32();
                ChapterProgressRead.Raise();
            }
        },
        retry.Failed));
}
