/*
 * Wires up the online side of the game in its constructor: it puts the components on the stage and
 * the hidden connection views under its system node, and keeps the two login components for
 * callers to reach.
 */
namespace Ringhold.Game;

/// <summary>Sign-in, the clients of both backends, the wallet and what tells the player of a lost connection.</summary>
public sealed class OnlineSetup
{
    public OnlineSetup(Stage stage)
    {
        stage.Add(new InitializeServicesCore());
        stage.Add(new ServerFunctionHandler());
        stage.Add(new PlayerCurrencyManager());
        Login = stage.Add(new DeviceLogin());
        LogServer = stage.Add(new BackendManager());

        // The ping check reads this node's active state to tell whether the loss is already shown,
        // so nothing else should toggle it.
        var blocker = stage.System.AddChild(Ui.Fill(Theme.Shade).Blocking().Named("Blocker").Hidden());
        var message = stage.System.AddChild(ConnectionViews.NoInternetMessage());
        stage.Add(new CheckInternetPing_QUENNEL { NoInternetMessage = message, PreventTouchingOfUi = blocker });
        stage.System.AddChild(ConnectionViews.ErrorBanner());
        stage.Add(new SaveWatchdog { CannotSaveScreen = stage.System.AddChild(ConnectionViews.CannotSaveScreen()) });
    }

    public DeviceLogin Login { get; }

    public BackendManager LogServer { get; }
}
