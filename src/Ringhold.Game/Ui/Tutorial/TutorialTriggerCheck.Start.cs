namespace Ringhold.Game;

public sealed partial class TutorialTriggerCheck
{
    public required UIManager manager { get; init; }

    public required ManagerMecanique mecanique { get; init; }

    public required ControllerSpawening controller { get; init; }

    public required ScriptBasedWaveSpawning spawner { get; init; }

    public required DisableTutorialScript gameTutorial { get; init; }

    public required DisableMenuTutorialScript menuTutorial { get; init; }

    /// <summary>Reads the two main flags from the separate keys that they once had. It stores nothing.</summary>
    public void GetTutorialStatus() => ServerFunctionHandler.instance.GetPlayerReadOnlyData(
        [TutorialFlags.Battle, TutorialFlags.Menu],
        data =>
        {
            foreach (var key in (string[])[TutorialFlags.Battle, TutorialFlags.Menu])
            {
                Saved.Value[key] = bool.TryParse(data.GetValueOrDefault(key)?.Value, out var done) && done;
            }

            gameTutorial.SetStateBasedOnTutorialStatus(IsDone(TutorialFlags.Battle));
            menuTutorial.SetStateBasedOnTutorialStatus(IsDone(TutorialFlags.Menu));
        });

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
