/*
 * Lays out the card once and keeps hold of the parts that change later. The owner adds its own
 * component to Node, binds the button and then calls ShowFree, ShowAd, ShowPrice or Show whenever
 * its state changes. The first three only choose arguments for Show, which sets the plate, icon,
 * text and badge together, so nothing of an earlier state stays behind. ShowNote works apart from
 * them, on the description alone.
 */
namespace Ringhold.Game;

/// <summary>The small card of a daily offer or a currency pack. All of it is one button.</summary>
public sealed class OfferCard
{
    public static readonly Vector2 Size = new(326f, 450f);

    private readonly Image plate;
    private readonly Image priceIcon;
    private readonly Label priceText;
    private readonly Node freeNotificationIcon;
    private readonly string description;

    /// <param name="product">What it sells.</param>
    /// <param name="extraLine">Goes under the picture, which gives way to it.</param>
    public OfferCard(ProductInGame product, Node? extraLine = null)
    {
        Node = Ui.Card(
                Ui.Column(4,
                        Ui.Text(product.productName, 52).Ref(out Label title),
                        Ui.Picture(Theme.TileOf(product.rarity),
                                Ui.Picture(product.icon).Margin(14),
                                Ui.Text("", 62).Margin(18, 8).Aligned(Anchors.Right).At(Anchors.Bottom)
                                    .Ref(out Label quantity))
                            .Flex(),
                        extraLine ?? Ui.Box().Hidden(),
                        Ui.Body(product.description, size: 36).Ref(out Label description),
                        Ui.Picture(Theme.FaceOf(Tone.Plain),
                                Ui.Row(8, Ui.Icon(Sprite.White, 58).Ref(out priceIcon), Ui.Text("").Ref(out priceText))
                                    .Margin(new Insets(0, 4, 0, 18)))
                            .Height(100).Ref(out plate))
                    .Margin(20, 14),
                Ui.Badge().Ref(out freeNotificationIcon))
            .Named(product.productName).Pressable();
        (nameText, quantityText, descriptionText) = (title, quantity, description);
        // The bare name is the label declared in the layout above, so the field needs "this". It
        // keeps the product's text for ShowNote to put back.
        this.description = product.description;
    }

    public Node Node { get; }

    public Label nameText { get; }

    public Label quantityText { get; }

    public Label descriptionText { get; }

    /// <summary>
    /// Relies on Pressable having put the button on the card's outermost node.
    /// </summary>
    public Button Button => Node.Get<Button>();

    /// <summary>Says something in place of the description, or the description again when given nothing.</summary>
    public void ShowNote(string? note) => descriptionText.Text = note ?? description;

    public void ShowFree(string text) => Show(Tone.Claim, null, text, marked: true);

    public void ShowAd(string text) => Show(Tone.Special, Sprite.Named("icons/video"), text, marked: true);

    /// <summary>
    /// A product without a currency gives a null icon, and Show then leaves the price without a
    /// picture.
    /// </summary>
    public void ShowPrice(ProductInGame product) =>
        Show(Tone.Plain, product.priceCurrency?.currencyIcon, $"{product.price}", marked: false);

    public void Show(Tone tone, Sprite? icon, string text, bool marked = false)
    {
        plate.Sprite = Theme.FaceOf(tone);
        priceIcon.Sprite = icon;
        priceText.Text = text;
        // The icon's node is switched off when there is no sprite, and on again by the next call
        // that brings one.
        priceIcon.Node.Active = icon is not null;
        // The width follows the text length up to a cap: "FREE!" has 5 characters and gets 138,
        // while 8 characters would need 216 and get 200.
        priceText.Node.Width(MathF.Min(200f, 26f * text.Length + 8f));
        freeNotificationIcon.Active = marked;
    }
}
