using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Ringhold.Raster;

namespace Ringhold.Harness;

/// <summary>
/// The real game without a window, for tests and playtests. Its UTC clock moves with its frames. An exception in the
/// game is thrown again from the call that ran its frame. A process holds one rig at a time.
/// </summary>
public sealed partial class Rig : IDisposable
{
    // The menu's first page fades in.
    private const int FramesToSettle = 20;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + 59) / 60);

    private readonly DrawList picture = new(Fonts.Shared);
    private List<(LogLevel Level, string Text)>? logLines;
    private SplashManager? splash;

    public Rig(RigOptions? options = null)
    {
        Options = options ?? new RigOptions();
        Clock = new ManualClock(Options.Start);
        ProfileDirectory = Options.ProfileDirectory ?? Directory.CreateTempSubdirectory("ringhold-").FullName;
        Options.Profile?.WriteTo(ProfileDirectory, Clock);
        Boot();
    }

    /// <summary>Raised after every frame, also after a restart.</summary>
    public event Action? FrameEnded;

    /// <summary>A change counts from the next <see cref="Restart"/>.</summary>
    public RigOptions Options { get; set; }

    public ManualClock Clock { get; }

    public string ProfileDirectory { get; }

    public GameSession Session { get; private set; }

    public HeadlessHost Host { get; private set; }

    public World World => Session.World;

    /// <summary>Whether the gameplay scene is up and its loading bar has gone.</summary>
    public bool IsLoaded =>
        World.Scenes.Current == GameplayScene.Name && (splash ??= Find<SplashManager>()).GameLoaded;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Wait(float seconds) => Host.Wait(seconds);

    /// <summary>Plays until the condition holds.</summary>
    /// <exception cref="StuckException">It still does not after that many seconds.</exception>
    public void WaitUntil(
        Func<bool> condition, float timeout = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Host.WaitUntil(condition, timeout))
        {
            throw new StuckException($"Waited {timeout} s in vain for: {what}. {Describe()}");
        }
    }

    /// <summary>
    /// From now on, also after a restart, keeps every line that the game logs, debug lines included, in the list that
    /// it returns.
    /// </summary>
    public List<(LogLevel Level, string Text)> RecordLog()
    {
        if (logLines is null)
        {
            logLines = [];
            Session.Log.Written += KeepLogLine;
        }

        return logLines;
    }

    /// <summary>Moves the UTC clock without playing, as if the computer had slept.</summary>
    public void SkipTime(TimeSpan time) => Clock.Now += time;

    /// <summary>Closes the game and starts it on the same profile, as a new process would.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="quit">False closes it without telling the game, like a crash.</param>
    /// <param name="whileClosed">Done to the profile between, since a running game holds its database.</param>
    public void Restart(TimeSpan away = default, bool quit = true, Action? whileClosed = null)
    {
        if (quit)
        {
            Session.Quit();
        }

        Close();
        whileClosed?.Invoke();
        SkipTime(away);
        Boot();
    }

    /// <summary>The first component of a type, shown or hidden.</summary>
    public T Find<T>()
        where T : class =>
        Search.First<T>(includeHidden: true) ?? throw new StuckException($"The scene has no {typeof(T).Name}.");

    /// <summary>The current picture. The list is filled anew by the next call.</summary>
    public DrawList Draw()
    {
        World.Draw(picture);
        return picture;
    }

    /// <summary>Writes the current picture to a PNG file.</summary>
    public void Shot(string path, int height = Screenshot.DefaultHeight, int? width = null) =>
        Screenshot.Save(Draw(), path, height, width);

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            if (Options.ProfileDirectory is null)
            {
                Directory.Delete(ProfileDirectory, recursive: true);
            }
        }
    }

    [MemberNotNull(nameof(Session), nameof(Host))]
    private void Boot()
    {
        StaticState.Restore();
        splash = null;
        Session = GameSession.Open(new SessionOptions
        {
            ProfileDirectory = ProfileDirectory,
            Seed = Options.Seed,
            Clock = Clock,
            FirstScene = Options.FirstScene,
        });
        if (logLines is not null)
        {
            Session.Log.Written += KeepLogLine;
        }

        Host = new HeadlessHost(Session.World);
        Host.FrameEnded += EndFrame;
        if (!Options.Tutorials)
        {
            TutorialTriggerCheck.SetMenuTutorialCompleted();
        }

        Options.Prepare?.Invoke(Session);
        if (Options.WaitUntilReady)
        {
            WaitUntilReady();
        }
    }

    private void WaitUntilReady()
    {
        WaitUntil(() => World.Scenes.Current is not (null or LoaderScene.Name));
        if (World.Scenes.Current == GameplayScene.Name)
        {
            WaitUntil(() => IsLoaded);
        }

        Step(FramesToSettle);
    }

    private void KeepLogLine(LogLevel level, string text) => logLines!.Add((level, text));

    private void EndFrame()
    {
        Clock.Now += FrameTime;
        FrameEnded?.Invoke();
    }

    private void Close()
    {
        Session.Dispose();
        Host.ThrowIfFaulted();
    }
}
