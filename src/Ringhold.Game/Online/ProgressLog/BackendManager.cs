/*
 * Signs the account in to the second backend and then passes a game services code to it. OnLogin
 * starts the backend, logs in or signs up with a secret looked up by account id, and asks the game
 * services to authenticate. Success there leads through GetAccessCode to ExchangeAuthCode.
 * PlayerStats.AccountInfo must be set before OnLogin runs, or the login is skipped.
 */
namespace Ringhold.Game;

/// <summary>Logs in to the second backend once the hosted backend has named the account.</summary>
public sealed class BackendManager : Component
{
    /// <summary>Has the second backend check a code of the game services. Only the outcome is logged.</summary>
    public static void ExchangeAuthCode(string serverAuthCode)
    {
        var reply = Online.Services.LogServer.GetGameServicesAccessToken(serverAuthCode);
        Log.Info("GetGameServicesAccessToken method call result " + reply.Status);
        Log.Info("Log Server: GetGameServicesAccessToken method call result " + reply.Status);
        if (reply.IsSuccess)
        {
            Log.Info("Log Server: Success");
        }
    }

    public void OnLogin()
    {
        var started = Online.Services.LogServer.Initialize();
        BackendLogin.Report(started, "Initialization successful  :  ", "Initialization failed  :  ");
        // Missing account info and a failed login end in the same error, and neither stops the
        // game services sign-in below.
        if (PlayerStats.AccountInfo is not { AccountId: var id } || !LogInOrSignUp(id))
        {
            Log.Error("Log Server Login and Signup failed");
        }

        Online.Services.GameServices.Authenticate(ProcessAuthentication);
    }

    private static bool LogInOrSignUp(string id)
    {
        string password;
        try
        {
            // The secret serves as the password for both login and sign-up; without it neither is
            // tried.
            password = Online.Services.Secrets.SecretOf(id);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The account's secret cannot be kept: " + exception.Message);
            return false;
        }

        // Login comes first and sign-up only after it fails, so an account new to the second
        // backend goes through login, sign-up and login again.
        if (BackendLogin.Instance.CustomLogin(id, password))
        {
            Log.Info("Log Server Login Success");
            return true;
        }

        if (!BackendLogin.Instance.CustomSignUp(id, password))
        {
            return false;
        }

        Log.Info("Log Server Signup Success");
        BackendLogin.Instance.CustomLogin(id, password);
        return true;
    }

    private static void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            GetAccessCode();
        }
        else
        {
            Log.Info("Log Server: SignInFailed");
        }
    }

    private static void GetAccessCode()
    {
        Log.Info("Log Server: Getting access code");
        Online.Services.GameServices.RequestServerSideAccess(ExchangeAuthCode);
    }
}
