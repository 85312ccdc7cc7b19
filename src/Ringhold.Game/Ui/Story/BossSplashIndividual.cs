namespace Ringhold.Game;

/// <summary>One boss's splash. It holds the run while it slams in, then grows slowly until it is hidden.</summary>
public sealed class BossSplashIndividual : Component
{
    private const float ZoomSeconds = 0.2f;
    private const float GrowthSeconds = 3f;

    /// <summary>The picture that is faded and scaled.</summary>
    public required InputGroup image { get; init; }

    /// <summary>Seconds of the fade in.</summary>
    public float delayFade { get; init; } = 0.25f;

    /// <summary>Seconds between the opening zoom and the slow growth.</summary>
    public float delayScale { get; init; } = 0.3f;

    /// <summary>The opening zoom is over, and the splash no longer holds the run.</summary>
    public bool end { get; private set; }

    public void RunComic()
    {
        Node.Hide();
        Node.Show();
    }

    public void SkipComic()
    {
        Node.Hide();
        ReleaseRun();
    }

    protected override void OnActivate()
    {
        GameManager.Instance.Pause();
        end = false;
        image.Alpha = 0f;
        image.Node.SetScale(3f);
        image.FadeTo(1f, delayFade).Eased(Ease.Linear);
        StartRoutine(ScaleImage());
    }

    protected override void OnDeactivate() => image.Node.StopTweens();

    private IEnumerator<Wait> ScaleImage()
    {
        BigToSmallPic(1f, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        ReleaseRun();
        yield return Wait.Seconds(delayScale);
        BigToSmallPic(1.1f, GrowthSeconds);
    }

    private void BigToSmallPic(float targetScale, float seconds) =>
        image.Node.ScaleTo(targetScale, seconds).Eased(Ease.Linear);

    private void ReleaseRun()
    {
        if (!end)
        {
            end = true;
            PromptQueue.Instance.RequestResume();
        }
    }
}
