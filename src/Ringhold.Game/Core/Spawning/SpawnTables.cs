namespace Ringhold.Game;

/// <summary>The health and attack of a normal enemy, by chapter number.</summary>
public sealed record EnemyBaseStats : IValidated
{
    public const string Key = "EnemiesBaseStats";

    public Dictionary<int, float> BaseHealth { get; init; } = [];

    public Dictionary<int, float> BaseAttack { get; init; } = [];

    public void OnValidate()
    {
        for (var chapter = 1; chapter <= MapConfig.LastChapter; chapter++)
        {
            if (!BaseHealth.ContainsKey(chapter) || !BaseAttack.ContainsKey(chapter))
            {
                throw new InvalidDataException($"BaseHealth and BaseAttack both need chapter {chapter}.");
            }
        }
    }
}

public sealed record EnemySpawnDataTable : IValidated
{
    public const string Key = "EnemySpawnDataTable";

    /// <summary>Campaign chapter N plays position N; training stage S plays position S - 1.</summary>
    public List<ChapterNEW> Chaptersnew { get; init; } = [];

    public void OnValidate()
    {
        if (Chaptersnew.Count <= MapConfig.LastChapter)
        {
            throw new InvalidDataException($"Chaptersnew needs {MapConfig.LastChapter + 1} entries.");
        }

        var faulty = Chaptersnew.SelectMany(chapter => chapter.EnemyToSpawnData)
            .FirstOrDefault(kind => kind.spawnRate.Count == 0 || kind.spawnRate.Exists(rate => rate.amount < 0f));
        if (faulty is not null)
        {
            throw new InvalidDataException($"The spawnRate of {faulty.EnemyTemplate} is empty or negative.");
        }
    }
}

/// <summary>What comes in one chapter. The spawners count in it, so every run reads it afresh.</summary>
public sealed class ChapterNEW
{
    /// <summary>In the order in which they are checked. Of the kinds due together, only the first is adapted.</summary>
    public List<EnemyToSpawnData> EnemyToSpawnData { get; init; } = [];

    public int EnemySpawnedOfThisWave { get; set; }

    public bool isfirstClear { get; set; } = true;

    /// <summary>The pool key of the boss.</summary>
    public string BossName { get; set; } = "";
}

public sealed class EnemyToSpawnData
{
    /// <summary>The pool key.</summary>
    public string EnemyTemplate { get; init; } = "";

    /// <summary>One entry for each minute of the run.</summary>
    public List<EnemySpawnRateData> spawnRate { get; init; } = [];

    public EnemyType enemyType { get; init; }

    /// <summary>Seconds until this kind next spawns.</summary>
    public float timeTillSpawn { get; set; }

    /// <summary>The last entry also serves every later minute.</summary>
    public EnemySpawnRateData RateIn(int minute) => spawnRate[Math.Min(minute, spawnRate.Count - 1)];
}

public sealed class EnemySpawnRateData
{
    /// <summary>Enemies in one spawn, over all four quadrants.</summary>
    public float amount { get; set; }

    /// <summary>Seconds from one spawn to the next.</summary>
    public float intervals { get; init; }

    public override string ToString() => $"{amount} every {intervals} s";
}
