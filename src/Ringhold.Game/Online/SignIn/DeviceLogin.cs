/*
 * Asks the game services to authenticate on the first frame; success leads through a server auth
 * code to the base class's login, and any other status to a login with the device identifier. Both
 * backend logins end in OnLoginSuccess or OnError. An error schedules another round from the start
 * after RetrySeconds, and TryLogin skips that round if LoginStatus already says the player is
 * signed in.
 */
namespace Ringhold.Game;

/// <summary>Signs in through the game services, or else by the device's identifier, and never gives up.</summary>
public sealed class DeviceLogin : LoginComponent
{
    private const float RetrySeconds = 1f;

    private Routine? retryCoroutine;

    public static string GetDeviceId() => Online.Services.DeviceId;

    public void TryLogin()
    {
        if (!LoginStatus.IsLoggedIn)
        {
            GameServices.Authenticate(ProcessAuthentication);
        }
    }

    /// <summary>
    /// The flag is static and outlives this component, so a true left over from an earlier sign-in
    /// would make TryLogin do nothing.
    /// </summary>
    protected override void OnCreate() => LoginStatus.IsLoggedIn = false;

    protected override void OnFirstFrame()
    {
        TryLogin();
        PlayerStats.AccountInfo = null;
    }

    protected override void ProcessServerAuthCode(string serverAuthCode)
    {
        base.ProcessServerAuthCode(serverAuthCode);
        BackendManager.ExchangeAuthCode(serverAuthCode);
    }

    protected override void OnLoginSuccess(LoginResult loginResult)
    {
        ErrorPanel.Hide();
        base.OnLoginSuccess(loginResult);
        CooldownManager.LoadCooldownDurations();
    }

    protected override string UsernameOf(LoginResult loginResult) => loginResult.Account?.Username ?? "";

    protected override void OnError(BackendError error)
    {
        Log.Error(error.Report);
        onLoginFail.Raise();
        ErrorPanel.Show("LOGIN ERROR: " + error.Report);
        // A retry that is already pending is kept, so several errors within its wait lead to one
        // new attempt.
        retryCoroutine ??= StartRoutine(RetryLoginCoroutine());
    }

    private void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            GameServices.RequestServerSideAccess(ProcessServerAuthCode);
            return;
        }

        Log.Error("Login with Game Services Failed, trying with Device ID: " + status);
        Online.Backend.LoginWithDeviceId(GetDeviceId(), GetPlayerCombinedInfoRequestParams(), OnLoginSuccess, OnError);
    }

    private IEnumerator<Wait> RetryLoginCoroutine()
    {
        yield return Wait.Seconds(RetrySeconds);
        TryLogin();
        retryCoroutine = null;
    }
}
