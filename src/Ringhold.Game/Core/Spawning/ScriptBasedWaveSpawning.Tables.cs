namespace Ringhold.Game;

// The enemy tables, which are read afresh for every run.
public sealed partial class ScriptBasedWaveSpawning
{
    public EnemyBaseStats EnemyBaseStats { get; private set; } = Local<EnemyBaseStats>(EnemyBaseStats.Key);

    public EnemySpawnDataTable enemySpawnDataTable { get; private set; } = new();

    private static T Local<T>(string key) => Content.Load<T>("tables/" + key);

    private void LoadTables(Action loaded)
    {
        EnemyBaseStats = Local<EnemyBaseStats>(EnemyBaseStats.Key);
        enemySpawnDataTable = Local<EnemySpawnDataTable>(EnemySpawnDataTable.Key);
        loaded();
    }
}
