namespace Ringhold.Game;

/// <summary>The tile for an amount of something, in the bag and among rewards. A tap tells what it is.</summary>
public class BagItem : Component
{
    public CurrencySO? currency { get; set; }

    /// <summary>A two-letter currency code, or the id of a kind of gear.</summary>
    public string id { get; set; } = "";

    public required Label quantityText { get; init; }

    public required Image icon { get; init; }

    public Image? quantityTextBg { get; init; }

    /// <summary>Makes a <see cref="Ui.Tile"/> a bag item that answers taps.</summary>
    public static BagItem On(Node tile)
    {
        var item = tile.Add(new BagItem { icon = IconOf(tile), quantityText = QuantityOf(tile) });
        tile.Pressable(item.ShowInformation);
        return item;
    }

    public static Image IconOf(Node tile) => tile.Children.First(child => child.Name == "Icon").Get<Image>();

    public static Label QuantityOf(Node tile) =>
        tile.Children.First(child => child.Name == "QuantityText").Get<Label>();

    public virtual void Setup(int quantity, Sprite? sp)
    {
        currency = null;
        quantityText.Text = $"{quantity}";
        ShowQuantity(quantity > 0);
        icon.Sprite = sp;
    }

    public virtual void Setup(int quantity, CurrencySO newCurrency)
    {
        Setup(quantity, newCurrency.currencyIcon);
        currency = newCurrency;
    }

    public virtual void SetupGacha(Sprite? sprite)
    {
        icon.Sprite = sprite;
        ShowQuantity(false);
    }

    public virtual void ShowInformation()
    {
        if (PlayerCurrencyManager.GetCurrencySo(id) is { } money)
        {
            CurrencyInfoPanel.Instance.SetupInfoPanel(money.currencyName, money.description, Node);
        }
        else if (GearsManager.GetInGameGearItem(id) is { } kind)
        {
            CurrencyInfoPanel.Instance.SetupInfoPanel(kind.FormattedItemId, kind.description, Node);
        }
    }

    private void ShowQuantity(bool shown)
    {
        quantityText.Node.Active = shown;
        quantityTextBg?.Node.Active = shown;
    }
}
