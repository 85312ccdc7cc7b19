namespace Ringhold.Game;

/// <summary>The run flags, which every spawner, enemy and weapon consults before it acts.</summary>
public sealed class BooleanManager : Component
{
    public static BooleanManager Instance { get; private set; } = null!;

    /// <summary>A run is going: from its start until the return to the menu.</summary>
    public bool GameStart { get; set; }

    /// <summary>A prompt, the pause screen or an end screen holds the run. Time itself is never scaled.</summary>
    public bool isGamePaused { get; private set; }

    /// <summary>A run is going and nothing holds it.</summary>
    public bool IsPlaying => GameStart && !isGamePaused;

    public void GamePaused()
    {
        isGamePaused = true;
        Log.Info("GamePaused");
    }

    public void GameUnPaused() => isGamePaused = false;

    /// <summary>Lowers the run flag and clears the field.</summary>
    public void OnGameEnd()
    {
        GameStart = false;
        GameManager.Instance.GameStart = false;
        ObjectPooler.Instance.ReturnAll();
        Search.All<EnemyManager>().ForEach(enemy => enemy.Node.Hide());
        Search.All<EnemyBulletDisable>().ForEach(shot => shot.Node.Hide());
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);
}
