namespace Ringhold.Game;

// Who hears the game's main events. Listeners are called in the order in which they stand here.
public sealed partial class GameplayScene
{
    private void Wire()
    {
        stage.Hud.Show();
        menu.Screen.Hide();
    }
}
