namespace Ringhold.Game;

/// <summary>Loads the gameplay scene behind the title picture, and stays up until the player's gear is in.</summary>
public sealed class TrueSplashScreenLoader : Component
{
    /// <summary>The percentage that the scene's load stands for; the rest is the wait for the gear.</summary>
    private const float SceneShare = 95f;

    private const float FadeFromProgress = 0.9f;

    private SceneLoad? asyncOperation;
    private PlayerEquipment? playerEquipment;
    private Routine? enumFade;
    private float ValueBar;

    public required Label Value { get; init; }

    public required Image FillingBar { get; init; }

    public string sceneName { get; init; } = GameplayScene.Name;

    /// <summary>Faded in towards the end of the load.</summary>
    public Image? fader { get; init; }

    /// <summary>Alpha that the fader gains in a second.</summary>
    public float fadeTime { get; init; } = 1f;

    public bool GameLoaded() => asyncOperation is { IsDone: true };

    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes = true;
        StartRoutine(Load());
    }

    protected override void OnUpdate()
    {
        if (!GameLoaded())
        {
            FillingBar.FillAmount = ValueBar / 100f;
            Value.Text = $"{(int)ValueBar}%";
            return;
        }

        playerEquipment ??= Search.First<PlayerEquipment>(includeHidden: true);
        if (playerEquipment is not null)
        {
            Value.Text = playerEquipment.GearsLoaded ? "100%" : "95%";
            Node.Active = !playerEquipment.GearsLoaded;
        }
    }

    private IEnumerator<Wait> Load()
    {
        asyncOperation = World.Current.Scenes.LoadInBackground(sceneName);
        while (!asyncOperation.IsDone)
        {
            ValueBar = asyncOperation.Progress * SceneShare;
            Log.Info($"asyncOperation.progress: {asyncOperation.Progress}");
            if (asyncOperation.Progress >= FadeFromProgress && fader is not null)
            {
                enumFade ??= StartRoutine(Fade(fader));
            }

            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> Fade(Image image)
    {
        while (image.Alpha < 1f)
        {
            yield return Wait.EndOfFrame;
            image.Alpha = MathF.Min(1f, image.Alpha + fadeTime * Time.FrameDelta);
            yield return Wait.Frame;
        }
    }
}
