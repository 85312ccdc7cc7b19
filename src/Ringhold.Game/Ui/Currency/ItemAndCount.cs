namespace Ringhold.Game;

/// <summary>A tile that shows an item and how many of it.</summary>
public sealed class ItemAndCount : Component
{
    public required Image itemImage { get; init; }

    public required Image rarityImage { get; init; }

    public required Label quantityTxt { get; init; }

    /// <summary>The currency last shown.</summary>
    public CurrencySO? referencedCurrency { get; private set; }

    /// <summary>An empty tile; put its node into a tree.</summary>
    public static ItemAndCount Build(float size = 170f)
    {
        var tile = Ui.Tile(Rarity.Common, null, "", size).Ref(out Image frame).Ref(out Label quantity);
        return tile.Add(new ItemAndCount
        {
            itemImage = BagItem.IconOf(tile),
            rarityImage = frame,
            quantityTxt = quantity,
        });
    }

    public void Set(CurrencySO currency, int quantity, Sprite? raritySprite)
    {
        referencedCurrency = currency;
        Set(Utils.ConvertToK(quantity), currency.currencyIconChapterPack, raritySprite);
    }

    public void Set(string quantity, Sprite? itemSprite, Sprite? raritySprite)
    {
        itemImage.Sprite = itemSprite;
        quantityTxt.Text = quantity;
        rarityImage.Sprite = raritySprite ?? rarityImage.Sprite;
    }
}
