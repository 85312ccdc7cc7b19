/*
 * Builds the main column first, to get hold of its buttons and label, then the GamePlayTest_GP
 * with its panels, and binds the one to the other. The component goes onto the canvas that holds
 * all the panels, which is where their own buttons look for it.
 */
namespace Ringhold.Game;

/// <summary>A small scene that tries out the template layer's components.</summary>
public static class TestScreenScene
{
    public const string Name = "Test screen";

    private const int SecondsOnSuccess = 5;

    public static void Compose(Scene scene)
    {
        var ping = scene.Add(new CheckInternetPing_GP());
        scene.Add(new Data_GP());
        var gameOn = Ui.Column(36,
                Ui.Title("Test screen"),
                Ui.Button("Pause", Tone.Plain).Ref(out Button pause),
                Ui.Button("Game over", Tone.Danger).Ref(out Button gameOver),
                Ui.Button("Success", Tone.Claim).Ref(out Button success),
                Ui.Button("Ping", Tone.Dark).Ref(out Button check),
                Ui.Body("").Ref(out Label connection))
            .AsScreen(Name);
        // Just the success panel carries a SceneSwitch_GP, whose delay starts on activation, so
        // showing that panel is what begins the five seconds.
        var screen = new GamePlayTest_GP
        {
            gameOn = gameOn,
            pasuePannel = Panel("Paused", "The test is on hold."),
            gameOverPannel = Panel("Game over", "The test is lost."),
            gameSuccessPannel = Panel("Success", $"On to the main menu in {SecondsOnSuccess} seconds.")
                .With(new SceneSwitch_GP { time = SecondsOnSuccess }),
        };
        pause.Clicked.Bind(screen.btnPause);
        gameOver.Clicked.Bind(screen.btnGameOver);
        success.Clicked.Bind(screen.btnGameSuccess);
        // A press while a ping is on its way is ignored and leaves the label as it was. An answer
        // that arrives but takes 120 ms or more, say 150, also reads as no good connection.
        check.Clicked.Bind(() => ping.CheckInternetConnection(
            (ok, answer) => connection.Text = ok ? $"Connected: {answer.Milliseconds} ms" : "No good connection"));
        scene.Add(Canvas.Create("UI")).With(screen).WithChildren(
            Ui.Backdrop(gameOn), screen.pasuePannel, screen.gameOverPannel, screen.gameSuccessPannel);
    }

    private static Node Panel(string title, string text)
    {
        var content = Ui.Column(36, Ui.Body(text));
        // Looked up at the click, because the panels are built before the component exists and
        // before they hang under the canvas.
        GamePlayTest_GP Owner() => content.Root.Get<GamePlayTest_GP>();
        content.AddChild(Ui.Row(30,
            Ui.Button("Back", Tone.Plain, () => Owner().btnBack()),
            Ui.Button("Main menu", Tone.Main, () => Owner().btnBackMainMenu())));
        // The title also gives the screen its name: "Game over" becomes "Test game over".
        return Ui.PopUp(title, content).AsScreen($"Test {title.ToLowerInvariant()}");
    }
}
