namespace Ringhold.Game.Tests;

/// <summary>Sets up runs in which nothing happens but what the test brings about.</summary>
public abstract class DefenceTest(RigOptions? options = null) : GameTest(options)
{
    protected const float Tough = 1e6f;

    /// <summary>Against the outside of segment 0.</summary>
    protected static readonly Vector2 AtTheWall = new(4f, 0f);

    protected static BarricadeSystem Ring => BarricadeSystem.Instance;

    protected static Barricade Segment => Ring.Barricades[0];

    protected static ActionCardSystem Cards => ActionCardSystem.instance;

    protected static ChoiceSystem Choices => ChoiceSystem.Instance;

    protected static WeaponSystem Gun => Ring.TurretsWeaponSystem[0];

    protected static bool IsPaused => BooleanManager.Instance.isGamePaused;

    /// <summary>A zombot that takes a lot of killing. Unless it walks, it stays where it is put.</summary>
    protected static EnemyManager Zombot(Vector2 at, float attack = 0f, bool walks = false)
    {
        var enemy = QuadrantSpawning.instance.Summon("Normal Zombot", at, 0f);
        Assert.NotNull(enemy);
        (enemy.health, enemy.currentHealth, enemy.attack) = (Tough, Tough, attack);
        enemy.state = walks ? EnemyState.GoingToPlayer : EnemyState.Idle;
        return enemy;
    }

    /// <summary>An ordinary enemy shot on its way to the core.</summary>
    protected static Node ShootFrom(Vector2 at, int damage)
    {
        var shot = ObjectPooler.Instance.GetPooledObject("HayTurretShot")?.Get<Bullet>();
        Assert.NotNull(shot);
        (shot.damage, shot.speed, shot.maxDistance, shot.directionAngle) = (damage, 3f, 10f, (-at).Radians());
        shot.PlaceAt(at);
        shot.Node.Show();
        return shot.Node;
    }

    /// <summary>Puts these into the ring's three slots, in place of what is there.</summary>
    protected static void EquipRing(Rarity rarity, params string[] itemIds)
    {
        for (var i = 0; i < 3; i++)
        {
            PlayerEquipment.Instance.selectedGears[5 + i] =
                i < itemIds.Length ? new GearInstance(rarity, itemIds[i], 1, GearCatalogue.Get(itemIds[i])) : null;
        }
    }

    /// <summary>Starts a run without enemies, in which the turrets hold their fire.</summary>
    protected void StartQuietRun()
    {
        Rig.StartEmptyRun();
        HoldFire(true);
    }

    protected static void HoldFire(bool hold) => Array.ForEach(Ring.TurretsWeaponSystem, gun => gun.canShoot = !hold);

    protected bool Within(float seconds, Func<bool> condition) => Rig.Host.WaitUntil(condition, seconds);
}
