namespace Ringhold.Game;

/// <summary>What a run does to each enemy that is spawned, and a catalogue of such changes.</summary>
public sealed class RoundModifier : Component
{
    public const string ExplosionKey = "Explosion";

    private const float ExplosionScale = 3f;

    public static RoundModifier instance { get; private set; } = null!;

    /// <summary>Spawners hand these to each new enemy, as they are at that moment.</summary>
    public Action<EnemyManager>? CurrentModifiers { get; set; }

    /// <summary>Run by the training's spawner before each wave.</summary>
    public Action<SingleWaveSpawner>? CurrentwaveModifiers { get; set; }

    /// <summary>The enemies near any healing statue. Every statue heals them all.</summary>
    public List<EnemyManager> healedEnemiesModifier { get; } = [];

    /// <summary>The enemies that speed statues have sped up.</summary>
    public List<EnemyManager> boostedEnemiesModifier { get; } = [];

    /// <summary>One full health more for each of the first five waves, and half of one for each later wave.</summary>
    public static void WaveByWaveScalingHP(EnemyManager enemy)
    {
        var wave = ScriptBasedWaveSpawning.Instance.currentWave;
        AddHealth(enemy, wave <= 4 ? wave + 1f : 5f + 0.5f * (wave - 4));
    }

    public static void EnemyShield(EnemyManager enemy) =>
        ObjectPooler.Instance.GetPooledObject(ShieldModifierScript.Key)?.Get<ShieldModifierScript>().Guard(enemy);

    public static void EnemyHealingStatue(EnemyManager enemy) => enemy.actionWhenDie.Add(SpawnHealingStatue);

    public static void EnemySpeedStatue(EnemyManager enemy) => enemy.actionWhenDie.Add(SpawnSpeedStatue);

    public static void EnemyExplodeButCanDamagePlayer(EnemyManager enemy) => enemy.actionWhenDie.Add(dead =>
    {
        if (OneInTwenty())
        {
            NormalExplosionButHurtPlayer(dead);
        }
    });

    public static void EnemyExplodeAndHPIncrease(EnemyManager enemy)
    {
        AddHealth(enemy, 0.3f);
        enemy.actionWhenDie.Add(NormalExplosion);
    }

    public static void EnemyOnDieFreezeNearbyEnemyAndShootProjectile(EnemyManager enemy) =>
        enemy.actionWhenDie.Add(FreezeExplosionAndBullet);

    public static void EnemySpeedUp(EnemyManager enemy) => enemy.speed *= 1.25f;

    public static void EnemyHealthUp(EnemyManager enemy) => AddHealth(enemy, 0.25f);

    public static void EnemyAttackUp(EnemyManager enemy) => enemy.attack *= 1.25f;

    public static void EnemyHealthUpSpeedDown(EnemyManager enemy)
    {
        AddHealth(enemy, 0.5f);
        enemy.speed *= 0.5f;
    }

    public static void EnemyAttackUpSpeedDown(EnemyManager enemy)
    {
        enemy.attack *= 1.5f;
        enemy.speed *= 0.5f;
    }

    public static void EnemyRegularHpDownBossHpUp(EnemyManager enemy) => AddHealth(enemy, enemy.IsMiniBoss ? 2f : 0.5f);

    public static void WaveQuantityIncrease(SingleWaveSpawner singleWaveSpawner) =>
        singleWaveSpawner.SpawningQuantityModifier *= 2f;

    /// <summary>Every call adds one more freeze explosion to the death of the enemies to come.</summary>
    public void SetUpModifiers() => CurrentModifiers += EnemyOnDieFreezeNearbyEnemyAndShootProjectile;

    public void OnGameStart()
    {
        CurrentModifiers = null;
        CurrentwaveModifiers = null;
        healedEnemiesModifier.Clear();
        boostedEnemiesModifier.Clear();
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    private static bool OneInTwenty() => Rng.Range(0, 20) == 1;

    private static void AddHealth(EnemyManager enemy, float share) => enemy.currentHealth += enemy.health * share;

    private static void NormalExplosion(EnemyManager enemyManager) => Explode(enemyManager, hurtsPlayer: false);

    private static void NormalExplosionButHurtPlayer(EnemyManager enemyManager) =>
        Explode(enemyManager, hurtsPlayer: true);

    private static void Explode(EnemyManager enemy, bool hurtsPlayer)
    {
        if (ObjectPooler.Instance.GetPooledObject(ExplosionKey) is { } explosion)
        {
            var area = explosion.Get<DestroyItems>();
            area.damage = enemy.attack;
            area.canDamagePlayer = hurtsPlayer;
            explosion.Position = enemy.position;
            explosion.SetScale(ExplosionScale);
            explosion.Show();
        }
    }

    private static void FreezeExplosionAndBullet(EnemyManager enemyManager) =>
        Utils.Spawn(FreezeExplosion.Key, enemyManager.position, 1f);

    private static void SpawnHealingStatue(EnemyManager enemy)
    {
        if (OneInTwenty() && Erect(HealingStatue.Key, enemy) is { } statue)
        {
            Log.Info($"aso[fsajposasa my hp, dieded hp {statue.health} {statue.currentHealth} "
                + $"{enemy.health} {enemy.health}");
        }
    }

    private static void SpawnSpeedStatue(EnemyManager enemy)
    {
        if (OneInTwenty())
        {
            Erect(SpeedStatue.Key, enemy);
        }
    }

    private static EnemyManager? Erect(string key, EnemyManager dead)
    {
        if (EnemyManager.Of(ObjectPooler.Instance.GetPooledObject(key)) is not { } statue)
        {
            return null;
        }

        statue.health = dead.health;
        statue.currentHealth = dead.health;
        statue.attack = 0f;
        statue.Node.Position = dead.position;
        statue.Node.Show();

        // Its death is counted like any other, so its arrival must be too.
        ScriptBasedWaveSpawning.zombiesAlive++;
        return statue;
    }
}
