using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>One owned piece of gear. Its JSON form is the custom data of its item in the backend's inventory.</summary>
public sealed partial class GearInstance
{
    /// <summary>The slot of a piece that is not equipped.</summary>
    public const int NoSlot = -1;

    [JsonConstructor]
    public GearInstance()
    {
    }

    /// <summary>A copy to be granted: without link, instance id or costs.</summary>
    public GearInstance(GearInstance gearInstance)
        : this(gearInstance.rarity, gearInstance.itemName, gearInstance.level, gearInstance.equipped, gearInstance.slot)
    {
    }

    public GearInstance(Rarity rarity, string? itemName, int newLevel, GearItem? gearItem)
        : this(rarity, itemName, newLevel, false, NoSlot) => this.gearItem = gearItem;

    public GearInstance(Rarity rarity, string? itemName, int newLevel, bool equipped, int slot)
    {
        this.rarity = rarity;
        this.itemName = itemName;
        level = newLevel;
        this.equipped = equipped;
        this.slot = slot;
    }

    /// <summary>The form of every fresh grant.</summary>
    public GearInstance(Rarity rarity, string? itemName)
        : this(rarity, itemName, 1, false, NoSlot)
    {
        blueprintCost = 1;
        goldCost = 1000;
    }

    public GearInstance(Rarity rarity, string? itemName, GearItem? gearItem, string instanceId)
        : this(rarity, itemName, 1, gearItem) => itemInstanceId = instanceId;

    /// <summary>The <see cref="GearItem.itemId"/> of its kind.</summary>
    public string? itemName { get; set; }

    public Rarity rarity { get; set; }

    public int level { get; set; } = 1;

    /// <summary>Part of the stored form only: levels are priced by the cost table.</summary>
    public int blueprintCost { get; set; }

    /// <inheritdoc cref="blueprintCost"/>
    public int goldCost { get; set; }

    public bool equipped { get; set; }

    /// <summary>The loadout slot, 0 to 7, or <see cref="NoSlot"/>.</summary>
    public int slot { get; set; } = NoSlot;

    /// <summary>The identity of the piece, given by the backend.</summary>
    public string? itemInstanceId { get; set; }

    /// <summary>Its kind, linked when the inventory is loaded.</summary>
    [JsonIgnore]
    public GearItem? gearItem { get; set; }

    [JsonIgnore]
    public string FormattedItemName => GearNames.Format(itemName);

    [JsonIgnore]
    public GearType Type => gearItem?.gearType ?? GearType.None;

    /// <summary>Attack for turrets and drones, else health. See <see cref="GearTypes.AddsMainStat"/>.</summary>
    public int GetMainStat() => GetNewMainStat(rarity);

    /// <summary>The main stat that the piece would have at another rarity and its present level.</summary>
    public int GetNewMainStat(Rarity newRarity)
    {
        if (gearItem?.gear is null)
        {
            return 0;
        }

        var (start, step) = gearItem.gearType == GearType.Turret ? TurretGrowth(newRarity) : OtherGrowth(newRarity);
        return start + step * (level - 1);
    }

    public int GetLevelCap() => GetNewLevelCap(rarity);

    public int GetNewLevelCap(Rarity newRarity) => TurretGrowth(newRarity).Start;

    /// <summary>The sum of the modifiers of that kind among the perks of the piece's rarity.</summary>
    public float GetStatPercentage(WeaponSystem.UpgradeType upgrade)
    {
        var perks = gearItem?.gear?.PerksAt(rarity) ?? [];
        var sum = 0f;
        for (var i = 0; i < perks.Count; i++)
        {
            sum += perks[i].type == upgrade ? perks[i].modifier : 0f;
        }

        return sum;
    }

    public string? GetRarityText()
    {
        if (RarityValues.Ladder.Contains(rarity.OnLadder()))
        {
            return rarity.OnLadder().ToString();
        }

        Log.Error("INVALID RARITY FOUND!!");
        return null;
    }

    public Sprite? GetRaritySprite() => gearItem?.GetRaritySprite(rarity);

    /// <summary>Whether both are of one kind and rarity, as fusing needs them.</summary>
    public bool Matches(GearInstance other) => itemName == other.itemName && rarity == other.rarity;

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>
    /// Reads the backend's list of pieces; null if the text is none. An unreadable piece is left out.
    /// </summary>
    public static List<GearInstance>? ListFromJson(string? json) =>
        Read<List<JsonElement>>(json)?.Select(item => Read<GearInstance>(item.GetRawText()))
            .OfType<GearInstance>().ToList();

    private static T? Read<T>(string? json)
    {
        try
        {
            return json is null ? default : JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException exception)
        {
            Log.Error("Unreadable gear in the inventory: " + exception.Message);
            return default;
        }
    }

    private static (int Start, int Step) TurretGrowth(Rarity rarity) => rarity.OnLadder() switch
    {
        Rarity.Common => (10, 3),
        Rarity.Uncommon => (20, 4),
        Rarity.Rare => (30, 5),
        Rarity.Epic => (50, 9),
        Rarity.Legendary => (70, 12),
        _ => (0, 10),
    };

    private static (int Start, int Step) OtherGrowth(Rarity rarity) => rarity.OnLadder() switch
    {
        Rarity.Common => (50, 5),
        Rarity.Uncommon => (75, 6),
        Rarity.Rare => (100, 7),
        Rarity.Epic => (200, 11),
        Rarity.Legendary => (300, 15),
        _ => (0, 10),
    };
}
