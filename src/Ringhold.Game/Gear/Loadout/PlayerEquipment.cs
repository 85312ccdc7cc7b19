namespace Ringhold.Game;

/// <summary>The loadout: eight slots that decide the player's attack and health, and what a run starts with.</summary>
public sealed partial class PlayerEquipment : Component
{
    public const int SlotCount = 8;

    public static PlayerEquipment Instance { get; private set; } = null!;

    /// <summary>The piece of each slot, or null. It has no keys until the inventory has arrived.</summary>
    public Dictionary<int, GearInstance?> selectedGears { get; } = [];

    /// <summary>The tile of each slot.</summary>
    public required IReadOnlyList<CheckWeapons> CheckWeaponsList { get; init; }

    /// <summary>What a new player is given. The position is the slot.</summary>
    public required IReadOnlyList<GearItem> defaultTurretWeapons { get; init; }

    public required Label AtkStat { get; init; }

    public required Label HealthStat { get; init; }

    /// <summary>The inventory has arrived and the loadout is built. The loading bars wait for this.</summary>
    public bool GearsLoaded { get; private set; }

    private static List<GearInstance> Owned => GearsManager.Instance.playerGears;

    /// <summary>The piece in a slot; null when the slot is empty or there is no loadout yet.</summary>
    public static GearInstance? InSlot(int slot) => Instance?.selectedGears.GetValueOrDefault(slot);

    public bool Holds(GearInstance piece) => selectedGears.ContainsValue(piece);

    /// <summary>
    /// Builds the loadout and the grid from the inventory. Of two pieces that claim a slot, the first has it.
    /// </summary>
    public void PopulatePlayerInventoryAndUI()
    {
        selectedGears.Clear();
        if (Owned.Count == 0)
        {
            GearsManager.Instance.GrantDefaultItemsToPlayer(defaultTurretWeapons);
            return;
        }

        SpawnAllWeaponsInUI();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            SetupTurretOnGearsUI(slot, Owned.Find(piece => piece.equipped && piece.slot == slot));
        }

        UpdateStats();
        GearsLoaded = true;
    }

    /// <summary>Equips a piece of any kind, in place of another if it must.</summary>
    public void EquipTurret(GearInstance? gearInstance)
    {
        if (gearInstance?.Type.Slots() is not { Length: > 0 } slots || selectedGears.Count == 0 || Holds(gearInstance))
        {
            return;
        }

        var slot = GetAvailableSlot(slots, gearInstance);
        var replaced = InSlot(slot);
        Vacate(slot);
        gearInstance.equipped = true;
        gearInstance.slot = slot;
        SetupTurretOnGearsUI(slot, gearInstance);
        GearsManager.Instance.Store(replaced is null ? [gearInstance] : [replaced, gearInstance]);
        Preferences.SetString($"Turret{slot + 1}", gearInstance.itemInstanceId ?? "");
        UpdateAchievementsCheck();
        UpdateStats();
    }

    public void UnEquipTurret(GearInstance gearInstance)
    {
        if (Holds(gearInstance))
        {
            Vacate(gearInstance.slot);
            GearsManager.Instance.Store(gearInstance);
            UpdateStats();
        }
    }

    /// <summary>The piece that equipping this one would take out of the loadout, if any.</summary>
    public GearInstance? PieceReplacedBy(GearInstance piece) =>
        piece.Type.Slots() is { Length: > 0 } slots && !Holds(piece) ? InSlot(GetAvailableSlot(slots, piece)) : null;

    /// <summary>The slot with a piece of the same kind, else the first empty one, else the first.</summary>
    public int GetAvailableSlot(int[] slots, GearInstance gear) =>
        slots.Where(slot => InSlot(slot)?.itemName == gear.itemName)
            .Concat(slots.Where(slot => InSlot(slot) is null))
            .FirstOrDefault(slots[0]);

    public void EquipDefaultTurretsForFirstRun()
    {
        foreach (var kind in defaultTurretWeapons)
        {
            EquipTurret(Owned.Find(piece => piece.gearItem == kind));
        }

        UpdateStats();
    }

    public void UpdateStats()
    {
        AtkStat.Text = $"{(int)(PlayerStats.CurrentAttack * PlayerStats.ExtraAttack)}";
        HealthStat.Text = $"{(int)(PlayerStats.CurrentHealth * PlayerStats.ExtraHealth)}";
    }

    public void UpdateAchievementsCheck() => GearAchievements.ReportLoadout();

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    private void SetupTurretOnGearsUI(int turretIndex, GearInstance? gearInstance)
    {
        selectedGears[turretIndex] = gearInstance;
        CheckWeaponsList[turretIndex].ChangeItemInstance(gearInstance);
        if (gearInstance is not null)
        {
            GearInstanceList.GetValueOrDefault(gearInstance)?.Node.Hide();
        }
    }

    private void Vacate(int slot)
    {
        if (InSlot(slot) is { } piece)
        {
            piece.equipped = false;
            piece.slot = GearInstance.NoSlot;
            GearInstanceList.GetValueOrDefault(piece)?.Node.Show();
            SetupTurretOnGearsUI(slot, null);
        }
    }
}
