/*
 * Wires up the weapons of a run. The constructor builds the mounts, shares their guns, upgrades
 * and bars out among the managers, lays out the panels, and fills the pool with ammunition and
 * companions. OnGameStart then starts the upgrades and evolutions, and OnGameEnded winds down the
 * managers, guns, bars and pooled copies.
 */
namespace Ringhold.Game;

/// <summary>The three turrets, their managers and their panels, and the pools of everything that they fire.</summary>
public sealed class WeaponsSetup
{
    private const int MountCount = 3;

    private readonly ObjectPooler pool;
    private readonly TurretsReloadManager reloadBars;

    public WeaponsSetup(Stage stage, RunSetup run)
    {
        pool = run.Pool;
        // Gear of other types is dropped. The mounts and companions receive this same list, so a
        // change to it would reach them too.
        Weapons = [.. GearCatalogue.All.Select(item => item.gear).OfType<WeaponSystemConfig>()];
        var texts = stage.Add(new FloatingTexts { Outline = Theme.Ink });
        // The list is made at once because building a mount adds nodes to the turntable; running
        // the query again would add another set.
        var mounts = Enumerable.Range(0, MountCount)
            .Select(slot => new TurretMount(run.Core.Turntable, slot, Weapons, texts))
            .ToList();
        Guns = mounts.ConvertAll(mount => mount.Gun);
        Upgrades = stage.Add(new WeaponSystemUpgradesManager { upgradeSystems = mounts.ConvertAll(m => m.Upgrades) });
        Evolutions = stage.Add(new WeaponSystemEvolutionManager());
        Experience = stage.Add(new IndividualTurretExpManager());
        reloadBars = stage.Add(new TurretsReloadManager { TurretReloads = mounts.ConvertAll(m => m.ReloadBar) });
        foreach (var (slot, gun) in Guns.Index())
        {
            // Each equip points the slot's bar at its gun, fills it and shows it, which also
            // brings it back after a run has hidden it.
            gun.weaponEquip.Bind(_ => reloadBars.SetReloadBarWithMe(slot, gun));
        }

        stage.Hud.AddChild(Ui.Row(28, mounts.Select(mount => mount.Panel))
            .Height(82).At(Anchors.Top, 0, -236).Named("TurretPanels").With(new SeeThrough()));
        run.Camera.Node.Add(new CameraCollisionDetector { reScale = true });

        // The recipe's key becomes the pool key, by which PoolChanges finds the copies too.
        foreach (var recipe in Content.LoadAll<Ammunition>("ammunition").SelectMany(set => set.Recipes))
        {
            pool.Add(new Template(recipe.key, recipe.Build), recipe.copies);
        }

        CompanionTemplates.AddTo(pool, Weapons);
    }

    /// <summary>Every turret weapon that the gear catalogue knows.</summary>
    public List<WeaponSystemConfig> Weapons { get; }

    /// <summary>The mounts' guns, by loadout slot.</summary>
    public List<WeaponSystem> Guns { get; }

    public WeaponSystemUpgradesManager Upgrades { get; }

    public WeaponSystemEvolutionManager Evolutions { get; }

    public IndividualTurretExpManager Experience { get; }

    /// <summary>Runs after the loadout has equipped the guns.</summary>
    public void OnGameStart()
    {
        Upgrades.OnGameStart();
        Evolutions.OnGameStart();
    }

    public void OnGameEnded()
    {
        Upgrades.OnGameEnd();
        Evolutions.OnGameEnd();
        // These are only the mounted guns; companion guns get their OnGameEnd from
        // RestoreTemplates below.
        Guns.ForEach(gun => gun.OnGameEnd());
        reloadBars.TurnOffBars();
        // Besides undoing changes to the copies, this takes companion guns off their turrets, so
        // that the next run finds them without a parent and can hang them again.
        pool.RestoreTemplates();
    }
}
