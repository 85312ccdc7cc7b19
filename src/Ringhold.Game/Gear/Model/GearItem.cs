using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>One kind of gear, as the catalogue defines it.</summary>
public sealed class GearItem : ImprovedDataAsset
{
    /// <summary>The key of the kind. A turret's equals its weapon's name.</summary>
    public required string itemId { get; init; }

    /// <summary>When set, the detail pop-up shows this in place of the name.</summary>
    public Sprite? nameInTheFormOfASprite { get; init; }

    /// <summary>The rarity at which the kind is granted by default.</summary>
    public Rarity baseRarity { get; set; }

    /// <summary>The path, below the data folder, of the configuration that <see cref="gear"/> is read from.</summary>
    public string? gearAsset { get; init; }

    /// <summary>The perks, and with them the weapon, drone or barricade configuration.</summary>
    [JsonIgnore]
    public Gear? gear { get; set; }

    public required GearType gearType { get; init; }

    /// <summary>The icon's offset on a gear tile, in interface pixels.</summary>
    public Vector2 customPositionOnGearsScreen { get; init; }

    public string description { get; init; } = "";

    /// <summary>The picture for every rarity that <see cref="raritySprites"/> gives no other.</summary>
    public Sprite? icon { get; init; }

    public List<RaritySprite> raritySprites { get; init; } = [];

    public List<RarityDescription> rarityDescriptions { get; init; } = [];

    /// <summary>A kind of the unique banners.</summary>
    public bool isUniqueItem { get; set; }

    /// <summary>The one kind of the event banner.</summary>
    public bool isUniqueEventItem { get; set; }

    public string FormattedItemId => GearNames.Format(itemId);

    public Sprite? GetRaritySprite(Rarity rarity) => raritySprites.SpriteOf(rarity.OnLadder());

    public override void OnValidate()
    {
        base.OnValidate();
        if (itemId.Length <= 2)
        {
            throw new InvalidDataException("itemId needs three letters or more, or it reads as a currency code.");
        }

        isUniqueItem = baseRarity is Rarity.Unique or Rarity.UniqueEvent;
        isUniqueEventItem = baseRarity == Rarity.UniqueEvent;
        raritySprites.AddRange(RarityValues.Ladder
            .Where(rarity => raritySprites.All(entry => entry.rarity != rarity))
            .Select(rarity => new RaritySprite(rarity, icon)));
        gear ??= gearAsset is null ? null : LoadGear(gearAsset);
    }

    private Gear LoadGear(string path) => gearType switch
    {
        GearType.Turret => Content.Load<WeaponSystemConfig>(path),
        GearType.Barricade or GearType.SupportStaff => Content.Load<BarricadeSystemConfig>(path),
        GearType.Drone => Content.Load<DroneConfig>(path),
        _ => Content.Load<Gear>(path),
    };
}
