namespace Ringhold.Game;

/// <summary>Knows which evolutions the run's turrets can take, and carries out the one that is picked.</summary>
public sealed partial class WeaponSystemEvolutionManager : Component
{
    private readonly Dictionary<WeaponSystem, List<EvolutionConfig>> evolutionForActiveWeapons = [];

    public static WeaponSystemEvolutionManager instance { get; private set; } = null!;

    /// <summary>Fire spreads from enemy to enemy. Only then do enemies' triggers touch one another.</summary>
    public static bool BurningEffectIsActive
    {
        get;
        private set
        {
            field = value;
            Physics.SetCollides(Layers.Enemy, Layers.Enemy, value);
        }
    }

    /// <summary>The gun whose choice of evolutions is open.</summary>
    public WeaponSystem? currentEvolveTurret { get; set; }

    /// <summary>A volley gun that hooks can switch on and off. No evolution brings one yet.</summary>
    public static WeaponSystem? hwacha { get; set; }

    public static void CrossBowEvo() => hwacha?.Node.Show();

    public static void StopCrossBowEvo() => hwacha?.Stow();

    public void OnGameStart()
    {
        AddEvolutionKey();
        BurningEffectIsActive = false;
    }

    /// <summary>Companions and changed bullets go back with the pool.</summary>
    public void OnGameEnd()
    {
        RemoveAllEvolve();
        StopAllRoutines();
        currentEvolveTurret = null;
        BurningEffectIsActive = false;
    }

    public void AddEvolutionKey()
    {
        foreach (var turret in WeaponSystemUpgradesManager.instance.Equipped)
        {
            AddEvolve(turret._weaponSystem, turret._weaponSystem.config?.evolutionConfig ?? []);
        }
    }

    public void AddEvolve(WeaponSystem evolve, List<EvolutionConfig> evolveList) =>
        evolutionForActiveWeapons.TryAdd(evolve, evolveList);

    public void RemoveAllEvolve() => evolutionForActiveWeapons.Clear();

    public List<EvolutionConfig> RetriveEvolutionKey(WeaponSystem weaponSystem) =>
        evolutionForActiveWeapons.GetValueOrDefault(weaponSystem) ?? [];

    /// <summary>Evolves the turret that opened the choice, if it has an evolution of that name.</summary>
    public void RetriveAllEvolveList(string name)
    {
        if (currentEvolveTurret is not { } gun
            || RetriveEvolutionKey(gun).Find(candidate => candidate.evolutionName == name) is not { } asset)
        {
            return;
        }

        var evolution = asset.Copy();
        Tune(name, evolution.gun);
        gun.EquipEvolutionConfiguration(evolution);
        gun.Node.Get<WeaponSystemUpgrades>().Rebase(evolution);
        RenewSingleBullet(gun);
        WeaponSystemUpgradesManager.instance.SetupGearInstanceBasedFunctions(gun);
        PlayEvolutionEffect(gun, evolution);
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    /// <summary>The new flame or beam keeps the growth that the old one had earned.</summary>
    private static void RenewSingleBullet(WeaponSystem gun)
    {
        var old = gun.singleBullet?.Get<FollowParent>();
        var growth = old?.childScale / old?.originalScale ?? 1f;
        gun.RemoveSingleBullet();
        if (gun.isSingleBullet)
        {
            gun.CreateSingleBullet();
            var renewed = gun.singleBullet?.Get<FollowParent>();
            renewed?.SetScale(renewed.originalScale * growth);
        }
    }
}
