namespace Ringhold.Game;

/// <summary>A reward as its tile shows it.</summary>
public sealed record RewardPopUp(Sprite? Icon, Rarity Rarity, int Amount, bool IsTurret, string id)
{
    /// <summary>The side of a tile in pixels.</summary>
    public const float TileSize = 170f;

    private const float TurretTilt = 40f;

    /// <summary>Null for an entry without an amount or without a definition.</summary>
    public static RewardPopUp? Resolve(PreRewardPopUp entry) => entry switch
    {
        { Amount: 0 } => null,
        { IsGear: true } => GearCatalogue.Find(entry.Id) is { } kind
            ? new RewardPopUp(kind.GetRaritySprite(entry.Rarity), entry.Rarity, entry.Amount, entry.IsTurret, entry.Id)
            : null,
        _ => PlayerCurrencyManager.GetCurrencySo(entry.Id) is { } currency
            ? new RewardPopUp(currency.currencyIcon, currency.rarity, entry.Amount, false, entry.Id)
            : null,
    };

    public Node BuildTile(float size = TileSize)
    {
        var tile = Ui.Tile(Rarity, Icon, size: size);
        var item = BagItem.On(tile);
        item.id = id;
        item.Setup(Amount, Icon);
        item.icon.Node.LocalRotation = IsTurret ? TurretTilt : 0f;
        return tile;
    }
}
