namespace Ringhold.Game;

/// <summary>The wave counter of the first spawner: it moves on a wave whenever none of its enemies is left.</summary>
public sealed class ZombieHordeSpawner : Component
{
    /// <summary>How far from the core its enemies can appear along either axis, in world units.</summary>
    private const float SpawnRange = 30f;

    public static ZombieHordeSpawner Instance { get; private set; } = null!;

    public required Node Player { get; init; }

    public int totalWaves { get; init; } = 10;

    public int currentWave { get; private set; }

    /// <summary>The share of the waves that lie behind.</summary>
    public float wavesProgression { get; private set; }

    public int zombiesAlive { get; private set; }

    public int numberOfWavesCleared => currentWave - 1;

    public static bool CheckIfWithinRange(Vector2 rangeVector, float value) =>
        CheckIfWithinRange(rangeVector.X, rangeVector.Y, value);

    public static bool CheckIfWithinRange(float lowerLimit, float upperLimit, float value) =>
        lowerLimit <= value && value <= upperLimit;

    /// <summary>Shows free objects of a pool around the core, as many as it has.</summary>
    public void SpawnZombies(List<Node> pool, int amount)
    {
        for (var i = 0; i < amount && ObjectPooler.Instance.GetPooledObject(pool) is { } zombie; i++)
        {
            zombie.Position = Player.Position + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * SpawnRange;
            zombie.Show();
            zombiesAlive++;
        }
    }

    public void ZombieDied() => zombiesAlive--;

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnFirstFrame() => StartRoutine(SpawnWave());

    private IEnumerator<Wait> SpawnWave()
    {
        while (currentWave < totalWaves)
        {
            yield return Wait.Until(() => zombiesAlive <= 0);
            wavesProgression = currentWave / (float)totalWaves;
            currentWave++;
        }
    }
}
