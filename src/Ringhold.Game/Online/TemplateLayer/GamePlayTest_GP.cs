/*
 * Switches between gameOn and the three panels: opening a panel hides gameOn, and going back hides
 * the panels and shows gameOn again. Leaving for the main menu also hides the panels, but then
 * loads the main scene through SceneSwitch_GP.
 */
namespace Ringhold.Game;

/// <summary>The buttons of the test screen, which tries out a game's pause, game-over and success panels.</summary>
public sealed class GamePlayTest_GP : Component
{
    public required Node pasuePannel { get; init; }

    public required Node gameOverPannel { get; init; }

    public required Node gameSuccessPannel { get; init; }

    public required Node gameOn { get; init; }

    public void btnPause() => Open(pasuePannel);

    public void btnGameOver() => Open(gameOverPannel);

    public void btnGameSuccess() => Open(gameSuccessPannel);

    public void btnBack()
    {
        HidePanels();
        gameOn.Show();
    }

    public void btnBackMainMenu()
    {
        HidePanels();
        SceneSwitch_GP.Switch();
    }

    private void Open(Node panel)
    {
        panel.Show();
        gameOn.Hide();
    }

    /// <summary>
    /// Covers the three panels without asking which one is open, so both ways out can share it.
    /// </summary>
    private void HidePanels() => AppController_GP.ButtonsOff([pasuePannel, gameOverPannel, gameSuccessPannel], false);
}
