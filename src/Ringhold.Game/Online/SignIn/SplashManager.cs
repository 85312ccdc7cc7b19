namespace Ringhold.Game;

/// <summary>The loading bar of the gameplay scene. It waits just short of full for the player's state.</summary>
public sealed class SplashManager : Component
{
    private const int LastPercent = 99;
    private const float SecondsPerPercent = 0.05f;
    private const float SecondsPerDot = 0.3f;
    private const int MostDots = 3;
    private const string CurrentChecking = "Loading";

    private int ValueBar;

    public required Image FillingBar { get; init; }

    /// <summary>The percentage.</summary>
    public required Label Value { get; init; }

    /// <summary>The line with the running dots.</summary>
    public required Label Narratore { get; init; }

    public bool GameLoaded { get; private set; }

    protected override void OnFirstFrame()
    {
        StartRoutine(FillingController());
        StartRoutine(TextNarrator());
    }

    private IEnumerator<Wait> FillingController()
    {
        for (ValueBar = 0; ValueBar < LastPercent; ValueBar++)
        {
            ShowProgress();
            yield return Wait.Seconds(SecondsPerPercent);
        }

        ShowProgress();

        // A run started before the tech tree's record has been read would fight without the levels and perks bought.
        yield return Wait.Until(() =>
            PlayerEquipment.Instance.GearsLoaded && TutorialTriggerCheck.IsLoaded && TechTreeManager.Instance.IsLoaded);
        FillingBar.FillAmount = 1f;
        GameLoaded = true;
        GameManager.Instance.SpalshLoadingFinished.Raise();
    }

    private IEnumerator<Wait> TextNarrator()
    {
        for (var dots = 0; !GameLoaded; dots = (dots + 1) % (MostDots + 1))
        {
            yield return Wait.Seconds(SecondsPerDot);
            Narratore.Text = CurrentChecking + new string('.', dots);
        }
    }

    private void ShowProgress()
    {
        FillingBar.FillAmount = ValueBar / 100f;
        Value.Text = $"{ValueBar}%";
    }
}
