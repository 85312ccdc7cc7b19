namespace Ringhold.Game;

// Who hears the game's main events. Listeners are called in the order in which they stand here.
public sealed partial class GameplayScene
{
    private void Wire()
    {
        WireSignIn();
        stage.Hud.Show();
        menu.Screen.Hide();
        WireRun();
        WireDefence();
    }

    private void WireRun()
    {
        var director = run.Director;
        director.GameStarted.Bind(
            prompts.Clear,
            run.DressMap,
            run.Core.OnGameStart,
            bossBar.OnGameStart,
            run.Experience.OnGameStart,
            ring.GameStarted,
            PlayerManager.SetupDamages);
        director.GamePaused.Bind(run.Flags.GamePaused);
        director.GameUnPaused.Bind(run.Flags.GameUnPaused);
        director.GamePausedResetWithoutPausing.Bind(run.Spawner.GameEnd);
        director.GameEnded.Bind(
            run.Controller.OnGameEnded,
            bossBar.OnGameEnd,
            run.Spawner.GameEnd,
            prompts.Clear,
            ring.GameEnded,
            run.Core.OnGameEnded);
    }

    private void WireDefence()
    {
        run.Pool.Filled.Bind(ring.StartSetUp);
        prompts.Opened.Bind(run.Director.Pause);
        prompts.Released.Bind(run.Director.Resume);
        prompts.HoldWhile(
            () => !run.Flags.GameStart || run.Director.Outcome != RunOutcome.Undecided,
            () => run.Director.Health <= 0f || run.Director.PlayerDeath);
    }

    private void WireSignIn()
    {
        var signedIn = online.Login.onLoginSuccess;
        signedIn.Bind(online.LogServer.OnLogin);
        signedIn.Bind(missions.Lists.OnLogin);
        signedIn.Bind(TutorialTriggerCheck.OnLogin);
        signedIn.Bind(timePlayed.OnLogin);
        signedIn.Bind(settings.PlayerId.OnLogin);
        signedIn.Bind(PlayerCurrencyManager.GetPlayerVirtualCurrency);
    }
}
