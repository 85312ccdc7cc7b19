namespace Ringhold.Game;

/// <summary>Swaps the loading screen for the menu, or for the first battle, which starts without the menu.</summary>
public sealed class ControllerUI : Component
{
    private bool CheckSplash = true;

    public required SplashManager manager { get; init; }

    public required Node ScreenSplash { get; init; }

    public required UIManager Shell { get; init; }

    protected override void OnCreate() => Online.Services.Advertising.InitializeInterstitials();

    protected override void OnUpdate()
    {
        if (Shell.Manager.GameStart)
        {
            // Later runs are the shell's alone.
            Enabled = false;
            ScreenSplash.Hide();
            Shell.ShowRun();
        }
        else if (CheckSplash && manager.GameLoaded)
        {
            CheckSplash = false;
            var state = TutorialTriggerCheck.IsDone(TutorialFlags.Battle);
            Shell.ScreenMainMenu.Get<CanvasGroupController>().SetCanvasState(state);
            Shell.ScreenMainMenu.Show();
            ScreenSplash.Hide();
            AudioManager.instance.PlayBGM(Shell.Manager.lobbyBGM);
        }
    }
}
