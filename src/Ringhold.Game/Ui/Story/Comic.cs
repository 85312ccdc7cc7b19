namespace Ringhold.Game;

/// <summary>Story pages that fade in and out, one after another, over a black backdrop.</summary>
public sealed class Comic : Component
{
    public required Node black { get; init; }

    public required IReadOnlyList<InputGroup> images { get; init; }

    /// <summary>Seconds of each fade in, each hold and each fade out.</summary>
    public float delay { get; init; } = 1.6f;

    public void RunComic()
    {
        StopAllRoutines();
        GetAllPages();
        black.Show();
        StartRoutine(FadeImages());
    }

    /// <summary>Pauses the run and blanks every page.</summary>
    public void GetAllPages()
    {
        GameManager.Instance.Pause();
        foreach (var page in images)
        {
            page.Node.StopTweens();
            page.Alpha = 0f;
        }
    }

    public void SkipComic()
    {
        StopAllRoutines();
        black.Hide();
        PromptQueue.Instance.RequestResume();
    }

    private IEnumerator<Wait> FadeImages()
    {
        foreach (var page in images)
        {
            page.FadeTo(1f, delay).Eased(Ease.OutCubic);
            yield return Wait.Seconds(delay);
            if (page == images[^1])
            {
                PromptQueue.Instance.RequestResume();
            }

            yield return Wait.Seconds(delay);
            page.FadeTo(0f, delay).Eased(Ease.InQuad);
            yield return Wait.Seconds(delay);
        }

        SkipComic();
    }
}
