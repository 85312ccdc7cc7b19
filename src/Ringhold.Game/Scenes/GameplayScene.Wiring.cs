namespace Ringhold.Game;

// Who hears the game's main events. Listeners are called in the order in which they stand here.
public sealed partial class GameplayScene
{
    private void Wire()
    {
        WireSignIn();
        stage.Hud.Show();
        menu.Screen.Hide();
    }

    private void WireSignIn()
    {
        var signedIn = online.Login.onLoginSuccess;
        signedIn.Bind(online.LogServer.OnLogin);
        signedIn.Bind(PlayerCurrencyManager.GetPlayerVirtualCurrency);
    }
}
