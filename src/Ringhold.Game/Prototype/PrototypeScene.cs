/*
 * Lays the prototype over the gameplay scene and moves between its three screens. Compose builds
 * that scene, puts its roots to sleep and then constructs this component, which adds the
 * interface, the arena and the screen controller. PLAY leads to Enter, while Leave serves both the
 * arena and the gallery. SetPlaying keeps the shared managers' flags, the gauge and the music in
 * step with whether a game is on.
 */
namespace Ringhold.Game;

/// <summary>
/// The earlier prototype: a map select, a weapon gallery and an arena. Its objects keep their flags on the current
/// game's managers, so the gameplay scene is composed beneath it and left asleep.
/// </summary>
public sealed class PrototypeScene : Component
{
    public const string Name = "Prototype";

    private readonly ArenaSetup arena;
    private readonly MapSelectScreen select;
    private readonly SceneController screens;

    private PrototypeScene(Scene scene)
    {
        var ui = scene.Add(Canvas.Create("UI"));
        arena = new ArenaSetup(Leave);
        select = new MapSelectScreen(ui, OpenGallery);
        var gallery = GalleryScreen.Build(arena.Weapons, Leave);
        ui.WithChildren(select.Root, gallery, arena.Screen.Root).With(this, arena.Screen.Score);
        scene.Add(arena.Root);
        screens = scene.Add(new SceneController
        {
            m_Screens =
            [
                new GameScreen(MapSelectScreen.Name, [select.Root]),
                new GameScreen(GalleryScreen.Name, [gallery]),
                new GameScreen(ArenaScreen.Name, [arena.Screen.Root, arena.Root]),
            ],
        });
        select.Play.Clicked.Bind(Enter, arena.Screen.Score.SetStart);
    }

    public static void Compose(Scene scene)
    {
        GameplayScene.Compose(scene);
        foreach (var root in scene.Roots)
        {
            // A root with the audio manager stays awake, because SetPlaying needs it for the
            // music. The loop has to run before the constructor, or it would put the prototype's
            // own roots to sleep as well.
            root.Active = root.Find<AudioManager>() is not null;
        }

        // The result can be dropped, since the constructor attaches the component to the interface
        // canvas.
        _ = new PrototypeScene(scene);
    }

    protected override void OnFirstFrame()
    {
        Arena.ApplyLayers();
        UIManager.Instance.Weapons = arena.Weapons;
        GameManager.Instance.Spawner = arena.Spawner;
        GameManager.Instance.FillingFlash = arena.Screen.FillingFlash;
        SetPlaying(false);
    }

    protected override void OnUpdate()
    {
        if (arena.Root.Active)
        {
            arena.Screen.Score.AppearValues();
            arena.Screen.Score.LevelScore();
        }
    }

    private static void SetPlaying(bool playing)
    {
        BooleanManager.Instance.GameStart = playing;
        UIManager.Instance.MapReady = playing;
        UIManager.Instance.DestroyEnemys = !playing;
        GameManager.Instance.ValureLevel = 0f;
        GameManager.Instance.FillingFlash?.Hide();
        AudioManager.instance.PlayBGM(AudioClipInstance.Named(playing ? "music-battle" : "music-menu"));
    }

    private void OpenGallery() => screens.OpenPopUp(GalleryScreen.Name);

    private void Enter()
    {
        arena.Reset(select.Levels.Level1);
        SetPlaying(true);
        screens.OpenPopUp(ArenaScreen.Name);
    }

    private void Leave()
    {
        // The gallery leaves through here too, with the arena inactive; the flags and the music
        // then stay as they are. The test comes before the screen changes, because it asks which
        // one is being left.
        if (arena.Root.Active)
        {
            arena.Spawner.Rest();
            SetPlaying(false);
        }

        screens.PreviousScreen();
    }
}
