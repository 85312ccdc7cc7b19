namespace Ringhold.Game;

/// <summary>The first battle, whose children are its steps. While it is shown the core cannot fall.</summary>
public sealed class DisableTutorialScript : Component
{
    private const float CoreHealth = 10000f;
    private const float HordeSeconds = 60f;
    private const int HordePerQuadrant = 50;

    /// <summary>Seconds of real time that the word of the result stands before the way back to the menu.</summary>
    private const float ResultSeconds = 2.5f;

    /// <summary>The horde dies so fast that, at the usual price of a level, cards would come without end.</summary>
    private const int HordeLevelPrice = 50;

    private bool isEnding;

    public required Node firstPanel { get; init; }

    /// <summary>Says, when the clock has run down, that the battle is won.</summary>
    public Node? resultPanel { get; init; }

    /// <summary>What the closing horde consists of.</summary>
    public required EnemyToSpawnData enemy1 { get; init; }

    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    public void SetStateBasedOnTutorialStatus(bool done)
    {
        foreach (var step in Node.Children)
        {
            step.Active = !done && step == firstPanel;
        }

        isEnding = false;
        Node.Active = !done;
    }

    public void OnGameStart() => SetStateBasedOnTutorialStatus(Controller.gameMode != GameModeType.Tutorial);

    public void OnGameEnded() => SetStateBasedOnTutorialStatus(done: true);

    /// <summary>The lessons are over: three hordes come during the last minute on the clock.</summary>
    public void EndTutorial()
    {
        TutorialTriggerCheck.SetTutorialFlagsComplete(TutorialFlags.Battle);
        PlayerStats.NextExpTarget = Math.Max(PlayerStats.NextExpTarget, HordeLevelPrice);
        foreach (var delay in (float[])[0f, 20f, 40f])
        {
            StartRoutine(DelaySpawn(delay));
        }

        Controller.UpdateAction.Add(Controller.CampaignUpdateAction);
        Controller.timeSinceLevelStart = RunClock.Length - HordeSeconds;
    }

    protected override void OnUpdate()
    {
        GameManager.Instance.Health = MathF.Max(GameManager.Instance.Health, CoreHealth);
        if (Controller.timeSinceLevelStart >= RunClock.Length && !isEnding)
        {
            isEnding = true;
            Log.Error("tutorial end playing during normal chapters");
            StartRoutine(ShowResult());
        }
    }

    private IEnumerator<Wait> ShowResult()
    {
        if (resultPanel is not null)
        {
            BooleanManager.Instance.GamePaused();
            foreach (var step in Node.Children)
            {
                step.Active = step == resultPanel;
            }

            yield return Wait.Seconds(ResultSeconds);
        }

        Controller.GameEndFunction();
    }

    private IEnumerator<Wait> DelaySpawn(float delay)
    {
        yield return PlayTime.Seconds(delay);
        foreach (var quadrant in Enum.GetValues<QuadrantType>())
        {
            StartRoutine(QuadrantSpawning.instance.SpawnEnemyTutorial(enemy1, quadrant, HordePerQuadrant));
        }
    }
}
