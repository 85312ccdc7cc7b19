namespace Ringhold.Game;

/// <summary>The loadout: eight slots that decide the player's attack and health, and what a run starts with.</summary>
public sealed partial class PlayerEquipment : Component
{
    public const int SlotCount = 8;

    public static PlayerEquipment Instance { get; private set; } = null!;

    /// <summary>The piece of each slot, or null. It has no keys until the inventory has arrived.</summary>
    public Dictionary<int, GearInstance?> selectedGears { get; } = [];

    /// <summary>The inventory has arrived and the loadout is built. The loading bars wait for this.</summary>
    public bool GearsLoaded { get; private set; }

    /// <summary>The piece in a slot; null when the slot is empty or there is no loadout yet.</summary>
    public static GearInstance? InSlot(int slot) => Instance?.selectedGears.GetValueOrDefault(slot);

    /// <summary>The slot with a piece of the same kind, else the first empty one, else the first.</summary>
    public int GetAvailableSlot(int[] slots, GearInstance gear) =>
        slots.Where(slot => InSlot(slot)?.itemName == gear.itemName)
            .Concat(slots.Where(slot => InSlot(slot) is null))
            .FirstOrDefault(slots[0]);

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);
}
