/*
 * Builds the node tree of the chest reveal once, so that a controller can dress it again for each
 * piece. The constructor keeps the nodes that change later and exposes those that
 * LootBoxController animates or switches itself. For each piece the controller resets the chest to
 * closed, calls Prepare while the prize is hidden, and calls ShowOpen(true) when the chest opens.
 * Texts lies outside ShowOpen, so the controller hides it at the reset and shows it after the
 * chest has grown.
 */
namespace Ringhold.Game;

/// <summary>The screen of the reveal: a chest, and above it the piece with its name and rarity.</summary>
public sealed class LootBoxView
{
    /// <summary>
    /// The tile sits at this height and the text column 330 above it, at 520, so a change moves
    /// both together.
    /// </summary>
    private const float PieceHeight = 190f;
    private const int StarCount = 14;

    private readonly Node prize;
    private readonly Node tileSlot;
    private readonly Node UniquePullVFX;
    private readonly Image rays;
    private readonly Image bgSprite;
    private readonly Label itemDetails;
    private readonly Label rarityText;
    private readonly Label counter;

    public LootBoxView()
    {
        specsOpsVFX = Ui.Box().Size(0).At(Anchors.Center, 0, -300).With(Sparks.Rising(Theme.Purple, 800f)).Hidden();
        Effects = Ui.Box().Size(0).At(Anchors.Center, 0, -330);
        // Both pictures share one box, and ShowOpen picks which is seen. They go into locals
        // because a property cannot be an out argument; the constructor's end copies them to
        // closedIcon and openIcon.
        Chest = Ui.Box(Ui.Picture(Sprite.White).Ref(out Image closed), Ui.Picture(Sprite.White).Ref(out Image open))
            .Size(640, 576).At(Anchors.Center, 0, -380).Named("Chest").With(ChestTap);
        prize = Ui.Box(
                Ui.Rays(1500, Color.White).Ref(out rays),
                Ui.Glow(900, Color.White).Ref(out bgSprite),
                Spiral().Ref(out UniquePullVFX),
                Ui.Box().PoppingIn(delay: 0.1f).Ref(out tileSlot))
            .Size(0).At(Anchors.Center, 0, PieceHeight);
        Texts = Ui.Box(
            Ui.Column(-10, Shadowed(Theme.HeadingSize, out rarityText), Shadowed(116, out itemDetails))
                .Size(960, 200).At(Anchors.Center, 0, PieceHeight + 330).PoppingIn(),
            Ui.Text("-- Click To Continue --", color: Theme.Muted).At(Anchors.Bottom, 0, 150));
        parentObject = Ui.Backdrop(
                Ui.Fill(Theme.Shade.WithAlpha(0.55f)),
                specsOpsVFX,
                prize,
                Chest,
                Effects,
                Texts,
                Ui.Text("", Theme.HeadingSize).Width(300).Aligned(Anchors.Left).At(Anchors.TopLeft, 50, -66)
                    .Ref(out counter),
                Ui.Button("Skip", Tone.Dark).Size(240, 116).At(Anchors.TopRight, -40, -44).Ref(out Button skip))
            .AsScreen("Loot Box").FadingIn().With(TapArea).Hidden();
        (closedIcon, openIcon, skipButton) = (closed, open, skip);
    }

    public Node parentObject { get; }

    /// <summary>What rattles and grows.</summary>
    public Node Chest { get; }

    public Image closedIcon { get; }

    public Image openIcon { get; }

    /// <summary>Where the opening effect goes.</summary>
    public Node Effects { get; }

    public Node Texts { get; }

    /// <summary>Marks a pull as special until its reveal ends.</summary>
    public Node specsOpsVFX { get; }

    public Button skipButton { get; }

    public Button TapArea { get; } = new();

    public Button ChestTap { get; } = new();

    /// <summary>
    /// Held only in the name label's colour, so it belongs to the current piece once Prepare has
    /// run; the controller tints the opening effect with it.
    /// </summary>
    public Color PieceColor => itemDetails.Color;

    /// <summary>Dresses the screen for a piece that is still in the chest.</summary>
    public void Prepare(GearInstance piece, string count)
    {
        var color = Theme.ColorOf(piece.rarity);
        itemDetails.Text = piece.FormattedItemName;
        rarityText.Text = piece.GetRarityText() ?? "";
        itemDetails.Color = rarityText.Color = color;
        rays.Color = color.WithAlpha(0.45f);
        bgSprite.Color = color.WithAlpha(0.7f);
        // The pattern is also false for a null gearItem, so such a piece gets no spiral.
        UniquePullVFX.Active = piece.gearItem is { isUniqueItem: true };
        counter.Text = count;
        // One slot serves the whole sequence, so the previous piece's tile goes first, or tiles
        // would pile up.
        tileSlot.DestroyChildren();
        tileSlot.AddChild(Ui.Tile(piece.rarity, piece.GetRaritySprite(), size: 380));
    }

    public void ShowOpen(bool open)
    {
        closedIcon.Node.Active = !open;
        // The controller reads openIcon's active state as its isOpened, so this line also decides
        // what a tap does.
        openIcon.Node.Active = prize.Active = open;
    }

    /// <summary>The shadow lifts coloured letters off rays of the same colour.</summary>
    private static Node Shadowed(float size, out Label label)
    {
        var text = Ui.Text("", size).Ref(out label);
        var shadow = Ui.Text("", size, Theme.Ink).At(Anchors.Center, 0, -0.08f * size);
        return Ui.Box(shadow.With(new FollowSameText { textToCopy = label }), text).Height(size);
    }

    /// <summary>Stars that whirl into a unique piece, and the embers that then rise from it.</summary>
    private static Node Spiral()
    {
        var spiral = Ui.Box();
        for (var index = 0; index < StarCount; index++)
        {
            // Stars stand about 25.7 degrees apart, at 900 and 1300 by turns: star 0 at 0 degrees
            // and 900, star 1 at 25.7 and 1300. An even StarCount keeps the turns unbroken where
            // star 13 meets star 0.
            var start = Maths.Direction(index * 360f / StarCount) * (index % 2 == 0 ? 900f : 1300f);
            var star = spiral.AddChild(Ui.Icon("ui/sparkle", 110).Tinted(Theme.Gold));

            // Drawn out towards the piece, like a shooting star.
            star.LocalScale = new Vector2(1.7f, 0.8f);
            star.With(new UIResetPosition { customPosition = start }, new LookAt2D { target = spiral });
        }

        return spiral
            .With(new UISpiralAnimation { rotationSpeed = 160f, convergenceSpeed = 0.2f })
            .With(Sparks.Rising(Theme.Gold, 300f));
    }
}
