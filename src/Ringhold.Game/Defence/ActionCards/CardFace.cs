/*
 * Lays out an action card and prints a card's data on it. Build makes the nodes with null sprites
 * and empty texts, and hands those that vary to a new component. Show then fills them from a
 * config, and a further call reuses the same face for another card.
 */
namespace Ringhold.Game;

/// <summary>What is printed on an action card.</summary>
public sealed class CardFace : Component
{
    private static readonly Vector2 PlainSize = new(240f, 340f);

    public required Image Frame { get; init; }

    public required Image Plate { get; init; }

    public required Image image { get; init; }

    public required Label CardName { get; init; }

    public required Label CardDescription { get; init; }

    /// <summary>A card of so many times the plain size.</summary>
    public static CardFace Build(float scale)
    {
        // Lengths are all multiplied by the scale, which keeps the proportions: at 0.5 the card is
        // 120 by 170 and the well for the art 98 by 77.
        var card = Ui.Picture((Sprite?)null,
                Ui.Well(Ui.Icon((Sprite?)null, 124 * scale).Ref(out Node art))
                    .Size(196 * scale, 154 * scale).At(Anchors.Top, 0, -20 * scale),
                Ui.Picture((Sprite?)null,
                        Ui.Text("", 38 * scale).Margin(12 * scale, 0).At(Anchors.Top, 0, -7 * scale)
                            .Ref(out Label name),
                        Ui.Body("", 3, 27 * scale, Theme.Ink).Margin(12 * scale, 0).At(Anchors.Bottom, 0, 9 * scale)
                            .Ref(out Label text))
                    .Size(208 * scale, 140 * scale).At(Anchors.Bottom, 0, 22 * scale).Ref(out Image plate))
            .Size(PlainSize.X * scale, PlainSize.Y * scale).Named("Card");
        return card.Add(new CardFace
        {
            Frame = card.Get<Image>(),
            Plate = plate,
            image = art.Get<Image>(),
            CardName = name,
            CardDescription = text,
        });
    }

    public void Show(ActionCardConfig card)
    {
        image.Sprite = card.imageActionCard;
        CardName.Text = card.Name;
        CardDescription.Text = card.cardDescription;
        UpdateColorOfCard(card.cardtype);
    }

    private void UpdateColorOfCard(ActionCardType cardType)
    {
        // The enum member's name is part of the sprite names: Drone gives "cards/drone-frame" and
        // "cards/drone-plate". Renaming a member therefore changes which sprites are looked up.
        var kind = cardType.ToString().ToLowerInvariant();
        Frame.Sprite = Sprite.Named($"cards/{kind}-frame");
        Plate.Sprite = Sprite.Named($"cards/{kind}-plate");
    }
}
