/*
 * Wraps the account calls of the second backend so that each ends in a logged outcome and a bool.
 * The operations hand their call and texts to Request, which runs the call and leaves the verdict
 * to Report; other classes use Report directly for replies of their own.
 */
namespace Ringhold.Game;

/// <summary>The account on the second backend. Each operation tells whether it succeeded.</summary>
public sealed class BackendLogin
{
    public static BackendLogin Instance { get; } = new();

    private static LogServer Server => Online.Services.LogServer;

    public bool CustomSignUp(string id, string pw) => Request(
        "Requesting sign-up.",
        () => Server.CustomSignUp(id, pw),
        "Sign-up successful. : ",
        "Sign-up failed. : ");

    public bool CustomLogin(string id, string pw) => Request(
        "Requesting login.",
        () => Server.CustomLogin(id, pw),
        "Login successful. : ",
        "Login failed. : ");

    public bool UpdateNickname(string nickname) => Request(
        "Requesting nickname change.",
        () => Server.UpdateNickname(nickname),
        "Nickname change successful : ",
        "Nickname change failed : ");

    /// <summary>Logs how a call of the second backend ended.</summary>
    internal static bool Report(LogServerReply reply, string success, string failure)
    {
        // The status is appended directly to the text, so the texts passed in bring their own
        // separator.
        if (reply.IsSuccess)
        {
            Log.Info(success + reply.Status);
        }
        else
        {
            Log.Error(failure + reply.Status);
        }

        return reply.IsSuccess;
    }

    private static bool Request(string announcement, Func<LogServerReply> call, string success, string failure)
    {
        // Logged before the call, so that one that throws still leaves its announcement in the
        // log.
        Log.Info(announcement);
        return Report(call(), success, failure);
    }
}
