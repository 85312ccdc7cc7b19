namespace Ringhold.Game;

/// <summary>What the campaign's spawner and the training's have in common.</summary>
public abstract class EnemySpawner : Component
{
    private const float SplashSeconds = 4f;

    private Node? splash;

    /// <summary>The record being played; every spawn is counted in it.</summary>
    public ChapterNEW SpawningData { get; protected set; } = new();

    protected static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    protected static bool isGamePaused => BooleanManager.Instance.isGamePaused;

    protected static Wait Unpaused { get; } = Wait.Until(static () => !isGamePaused);

    /// <summary>A boss is one enemy, or a root whose children are one each.</summary>
    public static void SpawnBoss(string bossName)
    {
        if (ObjectPooler.Instance.GetPooledObject(bossName) is not { } root)
        {
            Log.Error($"The boss \"{bossName}\" is not in the pool.");
            return;
        }

        Log.Info("BOSSasdjasopfnasoabgasdo 2");
        var bodies = root.Find<EnemyManager>() is null ? root.Children : [root];
        foreach (var boss in bodies.Select(body => body.Get<EnemyManager>()))
        {
            boss.useCustomSpawnPosition = false;
            boss.EnemyModifiers = RoundModifier.instance.CurrentModifiers;
            GiveChapterStats(boss);
            boss.feedbackOnDamage.Remove(BossHealthUI.Instance.PlayAllEffect);
            boss.feedbackOnDamage.Add(BossHealthUI.Instance.PlayAllEffect);
            boss.Enabled = true;
        }

        root.Show();
    }

    /// <summary>Brings one ordinary enemy that another has called. Null when the pool has run dry.</summary>
    /// <param name="key">Its pool key.</param>
    /// <param name="point">Where it appears, unless it has a spawn point of its own.</param>
    /// <param name="experience">What its kill is worth.</param>
    /// <param name="prepare">Runs before it gets the chapter's stats.</param>
    public EnemyManager? Summon(string key, Vector2 point, float experience, Action<EnemyManager>? prepare = null)
    {
        if (Take(key, EnemyType.Normal, (int)experience) is not { } enemy)
        {
            return null;
        }

        prepare?.Invoke(enemy);
        GiveChapterStats(enemy);
        Release(enemy, enemy.useCustomSpawnPosition ? enemy.spawnPosition : point);
        return enemy;
    }

    /// <summary>Stops whatever is under way, a boss's entrance included.</summary>
    public virtual void GameEnd()
    {
        StopAllRoutines();
        splash?.Hide();
    }

    /// <summary>A free enemy, marked for its role and still hidden; null when the pool has run dry.</summary>
    protected static EnemyManager? Take(string key, EnemyType type, int experience)
    {
        if (EnemyManager.Of(ObjectPooler.Instance.GetPooledObject(key)) is not { } enemy)
        {
            return null;
        }

        enemy.IsMiniBoss = type == EnemyType.MiniBoss;
        enemy.enemyType = type;
        enemy.expToAdd = experience;
        enemy.deathVFXKey = Controller.nameOfDeathVFXTemplate;
        enemy.EnemyModifiers = RoundModifier.instance.CurrentModifiers;
        enemy.Enabled = true;
        return enemy;
    }

    protected static void GiveChapterStats(EnemyManager enemy)
    {
        enemy.SetHealth(Controller.EnemyBaseStats.BaseHealth[PlayerStats.CurrentActiveLevel]);
        enemy.SetAttack(Controller.EnemyBaseStats.BaseAttack[PlayerStats.CurrentActiveLevel]);
    }

    /// <summary>Brings the one enemy of a try-out, which is made for the occasion and not pooled.</summary>
    protected static void SpawnOneEnemy()
    {
        if (Controller.spawnOneEnemyTemplate?.Build() is not { } node)
        {
            return;
        }

        node.Hide();
        var enemy = node.Spawn().Get<EnemyManager>();
        Controller.singleSpawnedEnemy = node;
        node.Position = enemy.useCustomSpawnPosition ? enemy.spawnPosition : Vector2.Zero;
        enemy.EnemyModifiers = RoundModifier.instance.CurrentModifiers;
        enemy.SetHealth(Controller.singleEnemyHealth);
        enemy.SetAttack(Controller.singleEnemyAttack);
        node.Show();
    }

    protected static void WarnOfDanger(float seconds)
    {
        if (RunClock.IsDangerSecond(seconds))
        {
            Controller.DangerWarning.Raise();
        }
    }

    /// <summary>Shows a prepared enemy and counts it.</summary>
    protected void Release(EnemyManager enemy, Vector2 point)
    {
        // Placed before, so that its activation sees where it is, and after, since a kind may move itself then.
        enemy.Node.Position = point;
        enemy.Node.Show();
        enemy.Node.Position = point;
        ScriptBasedWaveSpawning.zombiesAlive++;
        Controller.totalZombiesSpawned++;
        SpawningData.EnemySpawnedOfThisWave++;
    }

    /// <summary>Announces the boss, clears the field and brings it in.</summary>
    protected IEnumerator<Wait> BossPhase()
    {
        Log.Info("SpawningData.BossName " + SpawningData.BossName);
        Controller.allEnemiesSpawned = true;
        splash = BossSplash.instance.FindSplash(SpawningData.BossName);
        splash?.Show();
        AudioManager.instance.PlayBGM(AudioClipInstance.Named("music-boss"));
        // Game time: a pause meanwhile, the splash's own hold included, runs on in it.
        yield return Wait.Seconds(SplashSeconds);
        splash?.Hide();
        EnemyManager.RemoveAndDisableAllEnemyInList();
        ScriptBasedWaveSpawning.zombiesAlive = 0;
        SpawnBoss(SpawningData.BossName);
        Log.Info("BOSSasdjasopfnasoabgasdo 1");
    }
}
