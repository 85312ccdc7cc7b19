/*
 * Builds the panels of the first battle and links them into a chain that DisableTutorialScript
 * starts. The constructor makes one panel per step and hands each the panel that comes after it;
 * the steps' components then wait for the player and move on without this class. The film and the
 * breach share one halt, which pauses the run and sets IsHolding until the step lets go. The last
 * link, the horde, calls EndTutorial, and from there the clock decides when the result is shown.
 */
namespace Ringhold.Game;

/// <summary>
/// The first battle: a film, then spin, shoot, see the ring break, collect a card, play it, and outlast the horde.
/// </summary>
public sealed class FirstBattleSetup
{
    /// <summary>Pixels from the middle of the screen: below the ring and above the hand of cards.</summary>
    private const float AdviceY = -470f;

    private readonly Script script = Content.Load<Script>("tutorial/first-battle");
    private readonly RunSetup run;
    private readonly TutorialPause halt;

    public FirstBattleSetup(Stage stage, RunSetup run, UIManager shell, Node loadingScreen)
    {
        this.run = run;
        // Only the film and the breach use this halt. The flag is cleared before the resume is
        // requested, so code that reads IsHolding in answer to that request finds no step holding
        // the run.
        halt = new TutorialPause(
            () =>
            {
                IsHolding = true;
                run.Director.Pause();
            },
            () =>
            {
                IsHolding = false;
                PromptQueue.Instance.RequestResume();
            });

        // Each step names the one that follows it, so they are built from the last to the first.
        var horde = Coach.Panel("Horde",
            Coach.Says("Hold out until the clock runs down!", AdviceY).With(new DisableEffect { time = 5f }));
        // The warning asks nothing of the player: showing it starts five seconds of play time,
        // after which the horde panel is shown.
        var warning = Coach.Panel("Warning", Coach.Says("Great shot! But that woke the whole horde...", AdviceY)).With(
            new TurnOnSpawnManagerAfter5Seconds { enemySpawnManager = horde },
            new DeactivateOnGOActive { goTracking = horde });
        var play = PlayCard(warning);
        var collect = CollectCard(play);
        var breach = Breach(collect);
        var shoot = Shoot(breach);
        var spin = Spin(shoot);
        var film = Film(spin, shell, loadingScreen);

        // No step names this panel as its next. DisableTutorialScript.ShowResult shows it when the
        // clock has run down, and finds it among the children of its own node, so it has to stay
        // in the box below.
        var held = Coach.Panel("Held",
            Ui.Ribbon("VICTORY!").Size(820, 210).At(Anchors.Center, 0, 420).PoppingIn(),
            Coach.Says("You held the ring! The first battle is won.", AdviceY));
        Root = new DisableTutorialScript { firstPanel = film, enemy1 = script.horde, resultPanel = held };
        var ending = new DelayedActionOnActivate();
        // Showing the horde panel is what ends the lessons: EndTutorial then moves the clock to
        // sixty seconds before its end and starts the three waves.
        ending.onEnabling.Bind(Root.EndTutorial, run.Hud.ClockGate.DisableDuringTutorial);
        horde.With(ending, new TurnMyChildernBackOn { onActivate = true });
        // Root switches its node's direct children on and off, so each panel must be listed here.
        // The box stays hidden until SetStateBasedOnTutorialStatus shows it.
        stage.Tutorial.AddChild(Ui.Box(film, spin, shoot, breach, collect, play, warning, horde, held)
            .Named("First Battle")
            .Hidden().With(Root, new InputGroup(), new SeenWhile(() => !IsCovered(shell))));
    }

    public DisableTutorialScript Root { get; }

    /// <summary>A step has paused the run, and nothing else may resume it.</summary>
    public bool IsHolding { get; private set; }

    public void OnGameEnded()
    {
        // Ending the game hides the box without passing through a step's NextPanel, where a halt
        // is released, so the flag is cleared here or it could stay set into the next battle.
        IsHolding = false;
        Root.OnGameEnded();
    }

    private static bool IsCovered(UIManager shell) =>
        PromptQueue.Instance.IsOpen || shell.ScreenPause.Active || shell.FinishScreen.Node.Active;

    /// <summary>
    /// Called from within the pointers' functions, so the point is converted when a pointer asks
    /// for it and not once while the panels are built.
    /// </summary>
    private static Vector2 OnScreen(Vector2 point) => Camera.Main.WorldToScreen(point);

    private Node Film(Node next, UIManager shell, Node loadingScreen)
    {
        var clip = new OpeningClip();
        var video = new TutorialVideoScript
        {
            NextPanel = next,
            video = clip.Player,
            delay = 0.4f,
            topUI = shell.ScreenGamePlay,
            splashObject = loadingScreen,
            pauseFeedback = halt,
            battlebgm = run.Director.levelBGM[0],
        };
        return Coach.Panel("Film",
                Ui.Backdrop(),
                clip.Root.At(Anchors.Center, 0, 120),
                Ui.Row(24,
                        Ui.IconButton("Pause Film", "icons/pause", Tone.Plain, video.ToggleVideo, 126),
                        Ui.Button("Skip", Tone.Main, video.SkipVideo))
                    .Height(140).At(Anchors.Center, 0, -520))
            .With(video);
    }

    /// <summary>
    /// TutorialDrag keeps its default of one second of dragging, which may be gathered in several
    /// goes.
    /// </summary>
    private Node Spin(Node next) => Coach.Panel("Spin",
            Coach.Says("Hold the mouse button and circle the core to turn your turrets.", AdviceY - 60f),
            TutorialPointer.Build(Gesture.Circle, () => OnScreen(Vector2.Zero)))
        .With(new TutorialDrag { nextPanel = next, physics = run.Core.Rotation });

    private Node Shoot(Node next) => Coach.Panel("Shoot",
            Coach.Says("Zombots, top left! Your turrets fire by themselves: turn one to face them.", AdviceY))
        .With(new TutorialEnemy
        {
            nextPanel = next,
            groundedTutorialEnemy = script.groundedTutorialEnemy,
            flyingTutorialEnemy = script.flyingTutorialEnemy,
        });

    private Node Breach(Node next)
    {
        // This box is made before the step, which needs it as its text; the button's click is
        // bound only afterwards, because it needs the step.
        var broken = Ui.Box(
            Coach.Says("The ring is broken! If they reach the core and wreck it, you lose.", AdviceY),
            Ui.Button("Got it", Tone.Main).At(Anchors.Center, 0, AdviceY - 210f).Ref(out Button gotIt),
            Coach.PointsAt(() => [gotIt]));
        var step = new TutorialBarricade
        {
            nextPanel = next,
            insaneTutorialMob = script.insaneTutorialMob,
            tutorialText = broken,
            pauseFeedback = halt,
        };
        // The button is the way on: TutorialBarricade.IsDone returns false even after the ring has
        // broken.
        gotIt.Clicked.Bind(step.NextPanel);
        var advice = Coach.Says("Uh-oh, here comes a brute. Bullets won't stop this one!", AdviceY);
        // Both must be direct children of the panel, since the step shows one and hides the other
        // by walking its node's children.
        return Coach.Panel("Breach", advice, broken).With(step);
    }

    /// <summary>
    /// CardCount stays at 0, so the step is done as soon as the hand holds one card, as 1 &gt; 0.
    /// </summary>
    private Node CollectCard(Node next) => Coach.Panel("Collect",
            Coach.Says("An action card! Click it to pick it up.", AdviceY),
            TutorialPointer.Build(Gesture.Click, () => OnScreen(script.cardPosition)))
        .With(new TutorialActionCardPickup
        {
            nextPanel = next,
            cardPosition = script.cardPosition,
            customCardName = script.card,
        });

    /// <summary>
    /// With UseCard and a count of 1 the step ends when the hand is empty, as 0 &lt; 1. Its pause
    /// idles the enemies only and leaves IsHolding alone. The pointer gets null while no slot holds
    /// a card.
    /// </summary>
    private static Node PlayCard(Node next) => Coach.Panel("Play",
            Coach.Says("Now drag the card onto the field.", 470f),
            TutorialPointer.Build(Gesture.DragUp, () =>
                ActionCardSystem.instance.cardinHands.Find(slot => slot.actionCardInstance is not null) is { } held
                    ? Canvases.PointOn(held.Grip)
                    : null))
        .With(new TutorialActionCardPickup
        {
            nextPanel = next,
            UseCard = true,
            CardCount = 1,
            pauseFeedback = new TutorialPause(EnemyManager.IdleAll, EnemyManager.ResumeAll),
        });

    /// <summary>
    /// What the battle's content file supplies. The card's position is in world units: the drop is
    /// placed there directly, while the pointer converts it to the screen.
    /// </summary>
    private sealed record Script(
        EnemyToSpawnData groundedTutorialEnemy,
        EnemyToSpawnData flyingTutorialEnemy,
        EnemyToSpawnData insaneTutorialMob,
        EnemyToSpawnData horde,
        string card,
        Vector2 cardPosition);
}
