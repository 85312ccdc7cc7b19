/*
 * Waits for the splash node to go, then starts the film, halts the run and pauses the music.
 * Played out or skipped, the film raises Ended, and DelayLoad undoes all this and shows the next
 * panel.
 */
namespace Ringhold.Game;

/// <summary>Opens the first battle with a film, during which the display is hidden and the music is silent.</summary>
public sealed class TutorialVideoScript : Component
{
    private bool started;

    public required Node NextPanel { get; init; }

    public required ClipPlayer video { get; init; }

    /// <summary>Seconds for which the last picture stays.</summary>
    public float delay { get; init; } = 1f;

    public required IReadOnlyList<Node> topUI { get; init; }

    /// <summary>The film waits until this is gone.</summary>
    public required Node splashObject { get; init; }

    public required TutorialPause pauseFeedback { get; init; }

    public required AudioClipInstance battlebgm { get; init; }

    /// <summary>
    /// Seeking to the end raises Ended just as playing does, and a second click raises nothing.
    /// </summary>
    public void SkipVideo() => video.Seek(video.Length);

    public void ToggleVideo()
    {
        if (video.IsPlaying)
        {
            video.Pause();
        }
        else
        {
            video.Play();
        }
    }

    protected override void OnCreate() => video.Ended.Bind(CheckOver);

    protected override void OnActivate() => started = false;

    protected override void OnUpdate()
    {
        SetTopUI(false);
        if (!started && !splashObject.ActiveInScene)
        {
            // Without this flag the next update would start the film again after the player had
            // paused it.
            started = true;
            video.Play();
            pauseFeedback.Play();
            AudioManager.instance.PauseBGM();
        }
    }

    private void CheckOver() => StartRoutine(DelayLoad(delay));

    private IEnumerator<Wait> DelayLoad(float time)
    {
        yield return Wait.Seconds(time);
        pauseFeedback.Stop();
        SetTopUI(true);
        NextPanel.Show();
        AudioManager.instance.PlayBGM(battlebgm);
        // Hiding the node also stops OnUpdate, which would otherwise hide the display again.
        Node.Hide();
    }

    private void SetTopUI(bool shown)
    {
        foreach (var node in topUI)
        {
            node.Active = shown;
        }
    }
}
