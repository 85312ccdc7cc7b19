/*
 * Runs the campaign as one ticking routine that StartSpawning sets going and that hands over to
 * the boss phase once the clock runs out. A kind that comes due passes through SpawnKind, which
 * settles its number, writes each quadrant's share into that quadrant's pending table and starts a
 * batch per quadrant. Placing an enemy raises its quadrant's living count and its death lowers it;
 * those counts steer the next number and the next dealing.
 */
namespace Ringhold.Game;

/// <summary>
/// Places the campaign's enemies. Each kind comes due every few seconds; its number adapts to how crowded the field is
/// and is shared over the four quadrants, the remainder going to the emptiest. After five minutes the boss comes.
/// </summary>
public sealed class QuadrantSpawning : EnemySpawner
{
    private const float TickSeconds = 0.1f;
    private const int TicksPerAdaptation = 5;

    /// <summary>Keeps a countdown of whole ticks from lasting one more through rounding.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Shared by the kinds: the first to come due after five ticks is adapted and resets it, and a
    /// second one due in the same tick keeps its amount.
    /// </summary>
    private int timeSinceLastSpawnRateUpdate;

    public static QuadrantSpawning instance { get; private set; } = null!;

    /// <summary>
    /// Scales amounts in UpdateSpawnRate; it is no hard cap, and a batch does not stop at it.
    /// </summary>
    public required int maxEnemyOnScreen { get; init; }

    /// <summary>The pool key of the effect that marks an arrival.</summary>
    public required string spawnVFXKey { get; init; }

    /// <summary>
    /// Must not be empty: amounts are divided by its count, and the first entry stands in for a
    /// missing quadrant type.
    /// </summary>
    public required List<QuadrantData> QuadrantsData { get; init; }

    private static float timeSinceStart => Controller.timeSinceLevelStart;

    public static int GetArrayIndexBasedOnTime() => Maths.FloorToInt(timeSinceStart / 60f);

    public void StartSpawning(ChapterNEW chapterNEW)
    {
        // Comes first, so that no routine of an earlier run counts its spawns in the new record.
        GameEnd();
        SpawningData = chapterNEW;
        if (Controller.onlySpawnOneEnemy)
        {
            SpawnOneEnemy();
        }
        else
        {
            StartRoutine(StartSpawningDeluxe());
        }
    }

    public override void GameEnd()
    {
        Log.Info("asfjoasf222");
        QuadrantsData.ForEach(quadrant => quadrant.Reset());
        base.GameEnd();
    }

    /// <summary>An empty field raises an amount by one; one that holds the maximum brings it down to one.</summary>
    public float UpdateSpawnRate(float amount)
    {
        var alive = QuadrantsData.Sum(quadrant => quadrant.enemiesInThisQuadrant);
        // With a maximum of 100 and an amount of 8, 50 alive give 8 - 4 + 1 = 5, and 125 alive
        // give -1, which is held at 0. An amount of 0 gives 1 again, however full the field is.
        return MathF.Max(0f, MathF.Ceiling(amount - alive * amount / maxEnemyOnScreen + 1f));
    }

    /// <summary>Deals enemies out to the emptiest quadrants. Unless it adds, each of them gets one at most.</summary>
    public void UpdateLowestQuadrant(int excessNumberOfEnemy, bool addOntoExistingNumber, EnemyToSpawnData enemy)
    {
        var lowest = QuadrantsData.Min(quadrant => quadrant.enemiesInThisQuadrant);
        var candidates = QuadrantsData.Where(quadrant => quadrant.enemiesInThisQuadrant == lowest).ToArray();
        candidates.ShuffleList();
        for (var i = 0; i < excessNumberOfEnemy; i++)
        {
            // Wraps round when the candidates are fewer: 3 over two of them adds 2 and 1, while
            // without adding a lone candidate is set to 1 three times and gets one enemy.
            var pending = candidates[i % candidates.Length].enemyToSpawnInThisQuadrant;
            pending[enemy] = addOntoExistingNumber ? pending.GetValueOrDefault(enemy) + 1 : 1;
        }
    }

    /// <summary>A boss's summons.</summary>
    public void SpawnEnemyInAllFourQuadrantStringEdition(
        string key, int enemiesPerQuadrant, Action? actionAfterSpawn = null)
    {
        foreach (var quadrant in QuadrantsData)
        {
            StartRoutine(SpawnEnemyDeluxeStringEdition(key, enemiesPerQuadrant, quadrant, actionAfterSpawn));
        }
    }

    public IEnumerator<Wait> SpawnEnemyDeluxeStringEdition(
        string key, int numberOfEnemies, QuadrantData quadrantData, Action? actionAfterSpawn) =>
        SpawnBatch(key, EnemyType.Normal, numberOfEnemies, quadrantData, actionAfterSpawn);

    /// <summary>The first battle's enemies: they die at a touch, and only a mini boss does harm.</summary>
    public IEnumerator<Wait> SpawnEnemyTutorial(
        EnemyToSpawnData enemyData, QuadrantType quadrantType, int numberOfEnemies)
    {
        var quadrant = QuadrantsData.Find(q => q.quadrantType == quadrantType) ?? QuadrantsData[0];
        var experience = RunClock.KillExperience(timeSinceStart);
        for (var i = 0; i < numberOfEnemies; i++)
        {
            if (isGamePaused)
            {
                yield return Unpaused;
            }

            // With the pool dry, this turn passes without a wait and the loop tries again for the
            // next enemy.
            if (Take(enemyData.EnemyTemplate, enemyData.enemyType, experience) is { } enemy)
            {
                enemy.SetHealth(1f);
                enemy.SetAttack(enemy.IsMiniBoss ? 30f : 0f);
                Place(enemy, quadrant);
                yield return Wait.Seconds(TickSeconds);
            }
        }
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    private IEnumerator<Wait> StartSpawningDeluxe()
    {
        timeSinceLastSpawnRateUpdate = 0;
        while (timeSinceStart <= RunClock.Length)
        {
            WarnOfDanger(timeSinceStart);
            foreach (var kind in SpawningData.EnemyToSpawnData)
            {
                kind.timeTillSpawn -= TickSeconds;
                if (kind.timeTillSpawn <= Tolerance)
                {
                    SpawnKind(kind);
                }
            }

            yield return Wait.Seconds(TickSeconds);
            // A pause holds the loop here, so the countdowns stand still until it ends.
            if (isGamePaused)
            {
                yield return Unpaused;
            }

            timeSinceLastSpawnRateUpdate++;
        }

        StartRoutine(BossPhase());
    }

    private void SpawnKind(EnemyToSpawnData kind)
    {
        var entry = kind.RateIn(GetArrayIndexBasedOnTime());
        if (timeSinceLastSpawnRateUpdate >= TicksPerAdaptation)
        {
            timeSinceLastSpawnRateUpdate = 0;
            entry.amount = UpdateSpawnRate(entry.amount);
        }

        // An amount of 10 over four quadrants makes 2 each and 2 left over; 3 makes 0 each, and up
        // to three quadrants get one. The even shares must be written before the rest is added to
        // them, and both before the batches take them.
        var (each, rest) = Math.DivRem((int)entry.amount, QuadrantsData.Count);
        if (each == 0)
        {
            Log.Info("lolasdklaspofjaspgashgopieahgeagh zero " + entry);
        }

        QuadrantsData.ForEach(quadrant => quadrant.enemyToSpawnInThisQuadrant[kind] = each);
        UpdateLowestQuadrant(rest, addOntoExistingNumber: each > 0, kind);
        QuadrantsData.ForEach(quadrant => SpawnEnemyDeluxe(kind, quadrant));
        kind.timeTillSpawn = entry.intervals;
    }

    private void SpawnEnemyDeluxe(EnemyToSpawnData enemyData, QuadrantData quadrantData)
    {
        if (quadrantData.enemyToSpawnInThisQuadrant.Remove(enemyData, out var count) && count > 0)
        {
            StartRoutine(SpawnBatch(enemyData.EnemyTemplate, enemyData.enemyType, count, quadrantData, null));
        }
    }

    private IEnumerator<Wait> SpawnBatch(string key, EnemyType type, int count, QuadrantData quadrant, Action? spawned)
    {
        // Checked once, since the batch then runs through without a wait; a pool that runs dry
        // ends it early.
        if (isGamePaused)
        {
            yield return Unpaused;
        }

        var experience = RunClock.KillExperience(timeSinceStart);
        for (var i = 0; i < count && Take(key, type, experience) is { } enemy; i++)
        {
            GiveChapterStats(enemy);
            Place(enemy, quadrant);
            spawned?.Invoke();
        }
    }

    private void Place(EnemyManager enemy, QuadrantData quadrant)
    {
        var point = quadrant.RandomPointInQuadrant();
        if (ObjectPooler.Instance.GetPooledObject(spawnVFXKey) is { } effect)
        {
            effect.Position = point;
            effect.Show();
        }

        // Comes before the release, so that the death action is in place when the enemy becomes
        // active.
        quadrant.Count(enemy);
        Release(enemy, point);
    }
}
