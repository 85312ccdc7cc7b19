/*
 * Builds the screens around a run and connects them to UIManager. The order matters: the screens
 * come first because UIManager requires them, and the buttons that call UIManager are bound or
 * built after it exists. The nodes are then placed in the stage's layers, and the loading screen
 * is handed over last, together with the finished manager. The menu, run, settings and rewards
 * setups must be complete beforehand, as their parts are used here.
 */
namespace Ringhold.Game;

/// <summary>The loading screen, the pause screen, the revive offer, the end screen and the fade.</summary>
public sealed class ShellSetup
{
    private const float SecondsOfCardNote = 7f;

    public ShellSetup(Stage stage, MenuSetup menu, RunSetup run, SettingsSetup settings, RewardsSetup rewards)
    {
        // Built before the pause screen, whose Spin Feel button takes its Show method.
        var spinFeel = SpinTuning.Build(run.Core.Rotation);
        var pause = Ui.PopUp("Paused",
            Ui.Column(30,
                settings.PauseControls,
                Ui.Button("Resume", Tone.Main).Size(620, 160).Ref(out Button resume),
                Ui.Row(24,
                    Ui.Button("Options", Tone.Plain, settings.OpenInRun).Width(272),
                    Ui.Button("Spin Feel", Tone.Plain, spinFeel.Show).Width(272),
                    Ui.Button("Quit Run", Tone.Danger).Width(272).Ref(out Button quit))));
        var offer = ReviveOffer.Build();
        var end = EndScreen.Build();
        // Lets the reward display lay its tiles inside the end screen.
        rewards.General.winLoseScreenewardsContainer = end.Tiles;
        var curtain = Curtain.Build();
        var note = CardNote();
        // The run's two layers start hidden; UIManager shows them when a run starts and hides them
        // on the way back.
        Manager = stage.Add(new UIManager
        {
            Manager = run.Director,
            ScreenMainMenu = menu.Screen,
            ScreenGamePlay = [stage.WorldBars.Hidden(), stage.Hud.Hidden()],
            ScreenPause = pause,
            Offer = offer,
            FinishScreen = end,
            EffectFade = curtain,
            topBar = menu.TopBar,
            tutorial = note,
        });
        // These buttons were made before the manager existed, so their handlers are attached only
        // now.
        resume.Clicked.Bind(Manager.Resume);
        quit.Clicked.Bind(Manager.GiveUp);
        offer.reviveButton.Clicked.Bind(Manager.AcceptRevive);
        offer.continueButton.Clicked.Bind(Manager.DeclineRevive);
        // Bound to a local method because a win and a loss leave by different ways.
        end.WinScreenClickToContinueButton.Clicked.Bind(LeaveEndScreen);

        // The pause button and the card note live in the HUD, so they disappear with it when the
        // run's layers are hidden. The button can be made in place, since Manager is set by now.
        stage.Hud.AsScreen("Run").WithChildren(
            Ui.IconButton("Pause", "icons/pause", Tone.Plain, Manager.Pause).At(Anchors.TopLeft, 30, -30),
            note);

        // The log of a player's report should tell how each run went.
        stage.RunScreens.WithChildren(
            pause, spinFeel, offer.Node.With(new DIsableDebug()), end.Node.With(new DIsableDebug()));

        // Progress hands out the bar, the percentage and the text line while it builds them, so
        // that SplashManager can take them next.
        var splash = TitlePicture.Build(TitlePicture.Progress(out var fill, out var percentage, out var line));
        var loading = splash.Add(new SplashManager { FillingBar = fill, Value = percentage, Narratore = line });
        LoadingScreen = splash.AsScreen("Loading");
        stage.Loading.WithChildren(LoadingScreen, curtain.Node);
        stage.Add(new ControllerUI { manager = loading, ScreenSplash = splash, Shell = Manager });
    }

    /// <summary>
    /// The shell's manager; its own Manager property is the run's GameManager, hence
    /// Manager.Manager below.
    /// </summary>
    public UIManager Manager { get; }

    public Node LoadingScreen { get; }

    /// <summary>It takes no touches and goes by itself, so it needs no pause.</summary>
    private static Node CardNote() =>
        Ui.Paper(Ui.Row(20,
                    Ui.Icon("icons/up", 110),
                    Ui.Body("Cards last for this run. Kills also level up your turrets.", 2, 54, Theme.Ink))
                .Margin(new Insets(36, 10, 36, 24)))
            .Size(860, 200).At(Anchors.Top, 0, -330).PoppingIn().Named("Card Note").Hidden()
            .With(new DisableEffect { time = SecondsOfCardNote });

    /// <summary>
    /// Reads the outcome at the moment of the tap, because the same button serves every run.
    /// </summary>
    private void LeaveEndScreen()
    {
        if (Manager.Manager.Outcome == RunOutcome.Win)
        {
            // A win leaves through the callback held by the GameManager, and nothing happens if
            // none is set.
            Manager.Manager.ContinueButtonOnClick?.Invoke();
        }
        else
        {
            // Starts the return to the menu and asks for an interstitial, unless a return is
            // already running, so a second tap has no effect.
            Manager.BackFinish();
        }
    }
}
