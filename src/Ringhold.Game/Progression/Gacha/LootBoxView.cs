namespace Ringhold.Game;

/// <summary>The screen of the reveal: a chest, and above it the piece with its name and rarity.</summary>
public sealed class LootBoxView
{
    private const float PieceHeight = 190f;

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
        Chest = Ui.Box(Ui.Picture(Sprite.White).Ref(out Image closed), Ui.Picture(Sprite.White).Ref(out Image open))
            .Size(640, 576).At(Anchors.Center, 0, -380).Named("Chest").With(ChestTap);
        prize = Ui.Box(
                Ui.Rays(1500, Color.White).Ref(out rays),
                Ui.Glow(900, Color.White).Ref(out bgSprite),
                Spiral().Ref(out UniquePullVFX),
                Ui.Box().PoppingIn(delay: 0.1f).Ref(out tileSlot))
            .Size(0).At(Anchors.Center, 0, PieceHeight);
        Texts = Ui.Box(
            Ui.Column(-10, Ui.Text("", Theme.HeadingSize).Ref(out rarityText), Ui.Text("", 116).Ref(out itemDetails))
                .Size(960, 200).At(Anchors.Center, 0, PieceHeight + 330).PoppingIn(),
            Ui.Text("-- Tap To Continue --", color: Theme.Muted).At(Anchors.Bottom, 0, 150));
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

    public Color PieceColor => itemDetails.Color;

    /// <summary>Dresses the screen for a piece that is still in the chest.</summary>
    public void Prepare(GearInstance piece, string count)
    {
        var color = Theme.ColorOf(piece.rarity);
        (itemDetails.Text, itemDetails.Color) = (piece.FormattedItemName, color);
        (rarityText.Text, rarityText.Color) = (piece.GetRarityText() ?? "", color);
        (rays.Color, bgSprite.Color) = (color.WithAlpha(0.45f), color.WithAlpha(0.7f));
        UniquePullVFX.Active = piece.gearItem is { isUniqueItem: true };
        counter.Text = count;
        tileSlot.DestroyChildren();
        tileSlot.AddChild(Ui.Tile(piece.rarity, piece.GetRaritySprite(), size: 380));
    }

    public void ShowOpen(bool open) =>
        (closedIcon.Node.Active, openIcon.Node.Active, prize.Active) = (!open, open, open);

    /// <summary>Stars that whirl into a unique piece, and the embers that then rise from it.</summary>
    private static Node Spiral()
    {
        var stars = Enumerable.Range(0, 14).Select(index =>
        {
            var star = Ui.Icon("ui/sparkle", 110).Tinted(Theme.Gold);
            star.LocalPosition = Maths.Direction(index * 360f / 14f) * (index % 2 == 0 ? 900f : 1300f);
            return star;
        });
        return Ui.Box(stars)
            .With(new UISpiralAnimation { rotationSpeed = 160f, convergenceSpeed = 0.2f })
            .With(Sparks.Rising(Theme.Gold, 300f));
    }
}
