/*
 * Creates the gear components and views and connects them, all in the constructor. The order
 * follows what each part needs: the hub goes into the page, the page's tiles and labels into the
 * loadout, and its scroll view into the fuse screen. That one scroll view serves both screens, so
 * the tab manager gets a place for it on each.
 */
namespace Ringhold.Game;

/// <summary>The inventory and the loadout, with the gear page, its pop-ups, the fuse machine and the bag.</summary>
public sealed class GearSetup
{
    /// <summary>
    /// The order matters: GrantDefaultItemsToPlayer equips each kind it is given in the slot of its
    /// position, counted from 0.
    /// </summary>
    private static readonly string[] StarterTurrets = ["Carbine", "ShotgunTurret", "SniperTurret"];

    public GearSetup(Stage stage, MenuSetup menu, WeaponsSetup weapons)
    {
        Inventory = stage.Add(new GearsManager());
        Hub = stage.Add(new MenuManager
        {
            weaponNotif = menu.AddBadge(MenuTab.Gear).Hidden(),
            upgradeNotif = menu.AddBadge(MenuTab.Tech).Hidden(),
            inputBlocker = stage.Rewards.AddChild(Ui.Fill(Color.Clear).Blocking().Named("GearBusy").Hidden()),
        });

        var page = new GearPageView(menu.Page(MenuTab.Gear), Hub);
        Loadout = stage.Add(new PlayerEquipment
        {
            weaponSystems = weapons.Guns,
            CheckWeaponsList = page.SlotTiles,
            defaultTurretWeapons = [.. StarterTurrets.Select(GearCatalogue.Get)],
            equipmentButton = GearPageView.InventoryTile,
            equipmentButtonsParent = page.Grid,
            FilterText = page.Order,
            AtkStat = page.Attack,
            HealthStat = page.Health,
        });
        page.SortButton.Clicked.Bind(Loadout.FilterButtonPressed);
        EquipScreenView.Create(stage.PopUps, Hub);

        var fuse = new FuseView(stage, page.Inventory);
        var tabs = stage.Add(new EquipmentAndFuseUIManager
        {
            fuseScreen = fuse.Screen,
            inventory = page.Inventory,
            placeOnGearsScreen = page.InventoryPlace,
            placeOnFuseScreen = fuse.InventoryPlace,
            fuseController = fuse.Controller,
            fuseAvailableImage = page.FuseMark,
        });
        page.FuseButton.Clicked.Bind(tabs.OnPressFuse);
        fuse.Back.Bind(tabs.OnPressBackOnFuseScreen);
        // The loadout is listed first because the fuse controller's handler works on the loadout's
        // tiles.
        Inventory.onFetchedPlayerInventory.Bind(
            Loadout.PopulatePlayerInventoryAndUI,
            fuse.Controller.OnInventoryChanged,
            tabs.CheckIfFuseIsAvailable);

        // The bag is built once, right here; the menu entry only shows it.
        menu.AddEntry(MenuSide.Left, "Bag", "gear-screen/bag", MyBag.Create(stage.PopUps).Node.Show);
    }

    public GearsManager Inventory { get; }

    public PlayerEquipment Loadout { get; }

    public MenuManager Hub { get; }
}
