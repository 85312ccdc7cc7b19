namespace Ringhold.Harness;

// Getting into a run and out of it.
public sealed partial class Rig
{
    /// <summary>Presses PLAY and waits until the clock runs.</summary>
    public void StartRun()
    {
        Tap("PLAY");
        WaitUntil(() => BooleanManager.Instance.GameStart);
        WaitUntil(() => ScriptBasedWaveSpawning.Instance.timeSinceLevelStart > 0f || PromptQueue.Instance.IsOpen);
    }

    /// <summary>Starts a run into which no enemy comes by itself.</summary>
    public void StartEmptyRun()
    {
        StartRun();
        QuadrantSpawning.instance.GameEnd();
        EnemyManager.RemoveAndDisableAllEnemyInList();
    }

    /// <summary>Gives the run up on the pause screen, and goes back to the menu.</summary>
    public void QuitRun()
    {
        Tap("Pause");
        Tap("Quit Run");
        LeaveEndScreen();
    }

    public void LeaveEndScreen()
    {
        Tap(UIManager.Instance.FinishScreen.WinScreenClickToContinueButton);
        WaitUntil(() => !UIManager.Instance.IsInRun);
    }
}
