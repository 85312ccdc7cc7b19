namespace Ringhold.Game.Tests;

/// <summary>A run on an empty field, with turrets that hold their fire. Tests bring their own enemies.</summary>
public abstract class FieldTest : GameTest
{
    protected const string Walker = "Normal Zombot";

    protected FieldTest() => StartField();

    /// <summary>The walker's own pace, as its kind sets it.</summary>
    protected static float WalkerSpeed => KindOf(Walker).speed;

    protected static GameManager Director => GameManager.Instance;

    protected static WeaponSystem[] Turrets => BarricadeSystem.Instance.TurretsWeaponSystem;

    protected static float RingHealth => BarricadeSystem.Instance.Barricades.Sum(segment => segment.currentHealth);

    /// <summary>All that the enemy can wear down.</summary>
    protected static float Defences => RingHealth + Director.Health;

    protected static EnemyManager Spawn(string key, float x, float y, float health = 100f, float attack = 10f)
    {
        var enemy = QuadrantSpawning.instance.Summon(key, new Vector2(x, y), experience: 1f, it =>
        {
            (it.percentChangeHP, it.percentChangeATK) = (100f * health / BaseHealth, 100f * attack / BaseAttack);
        });
        Assert.NotNull(enemy);
        enemy.currentHealth = enemy.health = health;
        return enemy;
    }

    /// <summary>One that stays where it is put.</summary>
    protected static EnemyManager Stand(string key, float x, float y, float health = 100f)
    {
        var enemy = Spawn(key, x, y, health);
        (enemy.state, enemy.kickBackMod) = (EnemyState.Idle, 0f);
        return enemy;
    }

    protected static List<Node> Out(string key) =>
        ObjectPooler.Instance.objectsDictionary[key].pooledObjects.FindAll(copy => copy.Active);

    /// <summary>What the chapter's health comes to in the minute of the run that is playing.</summary>
    private static float BaseHealth =>
        ScriptBasedWaveSpawning.Instance.EnemyBaseStats.BaseHealth[1] * ScriptBasedWaveSpawning.zombiesHealthTimes;

    private static float BaseAttack => ScriptBasedWaveSpawning.Instance.EnemyBaseStats.BaseAttack[1];

    protected void StartField()
    {
        Rig.StartEmptyRun();
        new Bot(Rig).PlayUntil(() => BooleanManager.Instance.IsPlaying);
        Array.ForEach(Turrets, turret => turret.coolDown = 1e6f);
        Search.All<Bullet>().ForEach(bullet => bullet.Node.Hide());

        // No level-up interrupts the test.
        PlayerStats.NextExpTarget = 1_000_000;
    }

    /// <summary>Lets a real bullet of the first turret touch a point.</summary>
    protected void Shoot(Vector2 point, int damage)
    {
        var bullet = Turrets[0].GetBulletFromPool()?.Get<Bullet>() ?? throw new StuckException("No bullet is free.");
        (bullet._weaponSystem, bullet.damage, bullet.speed, bullet.maxDistance) = (Turrets[0], damage, 1f, 0.1f);
        bullet.PlaceAt(point);
        bullet.Node.Show();
        Rig.WaitUntil(() => !bullet.Node.Active);
    }

    protected T Fight<T>(string key)
        where T : class
    {
        EnemySpawner.SpawnBoss(key);
        Rig.Step();
        return Assert.Single(Out(key)).Get<T>();
    }

    protected static EnemyConfig KindOf(string key) => EnemyTemplates.Kinds.Single(kind => kind.Key == key);
}
