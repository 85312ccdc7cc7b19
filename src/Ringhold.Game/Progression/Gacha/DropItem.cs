namespace Ringhold.Game;

/// <summary>A tile of the list of drops. A tap shows its piece in the pane above the list.</summary>
public sealed class DropItem : BagItem
{
    public const float Size = 150f;

    public required GearInstance gear { get; init; }

    public static DropItem Build(GearInstance piece)
    {
        var tile = Ui.Tile(piece.rarity, null, size: Size).Named($"{piece.rarity} {piece.itemName}");
        var item = tile.Add(new DropItem
        {
            gear = piece,
            id = piece.itemName ?? "",
            icon = IconOf(tile),
            quantityText = QuantityOf(tile),
        });
        item.SetupGacha(piece.GetRaritySprite());
        tile.Pressable(item.ShowInformation);
        return item;
    }

    public override void ShowInformation() => DropDetailsScript.Instance.SetDropDetails(gear);
}
