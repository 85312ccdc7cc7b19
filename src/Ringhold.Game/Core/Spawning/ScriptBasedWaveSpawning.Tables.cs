namespace Ringhold.Game;

// The enemy tables, which are read afresh for every run.
public sealed partial class ScriptBasedWaveSpawning
{
    /// <summary>Counts starts and ends of runs, so that a reply can tell that its run is over.</summary>
    private int tableRequest;

    /// <summary>Reads the local files instead of the title data.</summary>
    public bool readLocal { get; set; }

    public EnemyBaseStats EnemyBaseStats { get; private set; } = Table<EnemyBaseStats>(EnemyBaseStats.Key, null);

    public EnemySpawnDataTable enemySpawnDataTable { get; private set; } = new();

    /// <summary>The energy is spent by now, so whatever the title data lacks comes from the local file.</summary>
    private static T Table<T>(string key, TitleDataResult? reply) => reply?.Data.GetValueOrDefault(key) is { } json
        ? Content.Parse<T>(json, $"title data \"{key}\"")
        : Content.Load<T>("tables/" + key);

    private void LoadTables(Action loaded)
    {
        var request = ++tableRequest;
        if (readLocal)
        {
            Adopt(null);
        }
        else
        {
            Online.Backend.GetTitleData([EnemyBaseStats.Key, EnemySpawnDataTable.Key], Adopt, _ => Adopt(null));
        }

        void Adopt(TitleDataResult? reply)
        {
            if (request == tableRequest)
            {
                EnemyBaseStats = Table<EnemyBaseStats>(EnemyBaseStats.Key, reply);
                enemySpawnDataTable = Table<EnemySpawnDataTable>(EnemySpawnDataTable.Key, reply);
                loaded();
            }
        }
    }
}
