namespace Ringhold.Game;

public sealed partial class TutorialTriggerCheck
{
    public required UIManager manager { get; init; }

    public required ManagerMecanique mecanique { get; init; }

    public required ControllerSpawening controller { get; init; }

    public required ScriptBasedWaveSpawning spawner { get; init; }

    /// <summary>After loading, a player who has not fought the first battle goes straight into it.</summary>
    public void CheckForTutorial() => Saved.WhenLoaded(() =>
    {
        if (IsDone(TutorialFlags.Battle))
        {
            return;
        }

        manager.PlayBtn();
        mecanique.SetStart();
        controller.StartGame();
        spawner.SetGameModeToTutorial();
        manager.Manager.OnGameStart();

        // A choice of spells means nothing to someone who has not fired a shot yet.
        PromptQueue.Instance.Clear();
    });
}
