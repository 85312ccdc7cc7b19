namespace Ringhold.Game;

/// <summary>Whether, and as whom, the game is signed in to the hosted backend.</summary>
public static class LoginStatus
{
    private static string username = "";

    public static bool IsLoggedIn { get; internal set; }

    public static string Username
    {
        get => username;
        internal set
        {
            username = value;
            OnUsernameChange.Raise(value);
        }
    }

    public static Signal<string> OnUsernameChange { get; } = new();
}
