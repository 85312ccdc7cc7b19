/*
 * Authenticates once, on the first frame; success requests a server auth code, with which the base
 * class logs in to the backend. Any other status ends in a log line, while a backend error also
 * raises onLoginFail.
 */
namespace Ringhold.Game;

/// <summary>Signs in through the game services alone, with no fallback and no second try.</summary>
public sealed class StoreBasedLogin : LoginComponent
{
    protected override void OnFirstFrame() => GameServices.Authenticate(ProcessAuthentication);

    protected override string UsernameOf(LoginResult loginResult) => GameServices.DisplayName;

    protected override void OnError(BackendError error)
    {
        Log.Error("Server Login Error with Game Services " + error.Report);
        onLoginFail.Raise();
    }

    private void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            GameServices.RequestServerSideAccess(ProcessServerAuthCode);
        }

        Log.Info("Game Services Login Status " + status);
    }
}
