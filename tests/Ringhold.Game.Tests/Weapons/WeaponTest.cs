namespace Ringhold.Game.Tests;

/// <summary>A firing range: an empty run in which the first turret points straight up at targets that stand.</summary>
public abstract class WeaponTest : GameTest
{
    protected const float Sturdy = 1e6f;

    /// <summary>Every amount that a target has been hit for since the run began.</summary>
    protected List<float> Hits { get; } = [];

    protected static WeaponSystem Gun => Guns[0];

    protected static IReadOnlyList<WeaponSystem> Guns => PlayerEquipment.Instance.weaponSystems;

    protected static WeaponSystemExp ExpOf(int slot) => Guns[slot].Node.Get<WeaponSystemExp>();

    /// <summary>Every copy of a pool, out or not.</summary>
    protected static List<Node> Pool(string key) => ObjectPooler.Instance.objectsDictionary[key].pooledObjects;

    protected static List<Node> Out(string key) => Pool(key).FindAll(copy => copy.ActiveInScene);

    /// <summary>Starts a run with these turrets and no others, at an attack of 100.</summary>
    protected void Start(Rarity rarity, params string[] turrets)
    {
        if (BooleanManager.Instance.GameStart)
        {
            Rig.QuitRun();
        }

        for (var slot = 0; slot < Guns.Count; slot++)
        {
            PlayerEquipment.Instance.selectedGears[slot] = slot < turrets.Length
                ? new GearInstance(rarity, turrets[slot], 1, GearCatalogue.Get(turrets[slot]))
                : null;
        }

        PlayerStats.BaseAttackWithoutTechTree += 100 - (int)PlayerStats.CurrentAttack;
        Hits.Clear();
        Rig.StartEmptyRun();
    }

    protected EnemyManager Target(float x, float y, float health = Sturdy)
    {
        var enemy = QuadrantSpawning.instance.Summon("Normal Zombot", new Vector2(x, y), experience: 1f);
        Assert.NotNull(enemy);
        enemy.health = enemy.currentHealth = health;
        enemy.SlowDown(1e6f, 1e3f);
        enemy.actionOnDamage.Remove(NoteHit);
        enemy.actionOnDamage.Add(NoteHit);
        return enemy;
    }

    /// <summary>Three ranks of three, in front of the first turret.</summary>
    protected List<EnemyManager> Crowd() =>
        [.. Enumerable.Range(0, 9).Select(i => Target((i % 3 - 1) * 1.1f, 5f + i / 3 * 1.4f))];

    /// <summary>Takes a turret to its choice of evolutions and taps that card.</summary>
    protected void Evolve(string name, int slot = 0)
    {
        ExpOf(slot).Evolve();
        Pick(name);
    }

    protected void Pick(string evolution)
    {
        Rig.WaitUntil(() => ChoiceSystem.Instance.options.Any(option => option.name == evolution), timeout: 1f);
        Rig.Tap(ChoiceSystem.Instance.managerWeaponsUI.choiceUis.First(card => card.choiceKey == evolution).btn);
        Rig.Step(2);
    }

    private void NoteHit(EnemyManager enemy) => Hits.Add(enemy.lastDamageAmount);
}
