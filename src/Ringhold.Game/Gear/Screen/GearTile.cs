namespace Ringhold.Game;

/// <summary>Builds gear tiles. Each has a <see cref="CheckWeapons"/>, which is handed the piece to show.</summary>
public static class GearTile
{
    /// <summary>
    /// Degrees by which a turret's picture, which faces right, is tilted wherever it stands for gear.
    /// </summary>
    public const float TurretTilt = 40f;

    /// <summary>Every tile is laid out at this size and then scaled as a whole.</summary>
    private const float FaceSize = 270f;

    /// <summary>The frame of each rarity, and the hollow of an empty tile.</summary>
    public static IReadOnlyList<RaritySprite> Frames { get; } =
    [
        .. Enum.GetValues<Rarity>().Select(rarity => new RaritySprite(
            rarity, rarity == Rarity.None ? Sprite.Named("gear-screen/empty-slot") : Theme.TileOf(rarity))),
    ];

    public static Sprite? IconOf(GearType type) => type switch
    {
        GearType.Turret => Sprite.Named("gear-screen/kind-turret"),
        GearType.Drone => Sprite.Named("gear-screen/kind-drone"),
        GearType.Barricade => Sprite.Named("gear-screen/kind-barricade"),
        GearType.SupportStaff => Sprite.Named("gear-screen/kind-staff"),
        _ => null,
    };

    public static float TiltOf(GearType type) => type == GearType.Turret ? TurretTilt : 0f;

    /// <summary>An empty tile that answers taps.</summary>
    /// <param name="takes">The kind whose outline the tile shows while it is empty.</param>
    public static Node Create(float size, GearType takes = GearType.None)
    {
        var face = Ui.Box(
                Ui.Icon(IconOf(takes), 150).Tinted(Color.White.WithAlpha(0.4f)).Ref(out Image outline),
                Ui.Icon(205).At(Anchors.Center, 0, 12).Ref(out Image icon),
                Ui.Icon(72).At(Anchors.TopLeft, 2, -2).Ref(out Image kind),
                Ui.Text("", 72).Aligned(Anchors.Right).Margin(26, 16).At(Anchors.Bottom).Ref(out Label level),
                Ui.Picture("ui/pill", Ui.Text("Equipped", 50, Theme.Green).Margin(12, 0))
                    .Size(200, 72).At(Anchors.TopLeft, 2, -2).Hidden().Ref(out var equipped),
                Ui.Icon("icons/check", 170).Hidden().Ref(out var tick))
            .Size(FaceSize);
        face.SetScale(size / FaceSize);
        var tile = Ui.Picture(Frames.SpriteOf(Rarity.None), face, Ui.Badge().Hidden().Ref(out var notify))
            .Size(size).Named("GearTile").Pressable();
        var behaviour = tile.Add(new CheckWeapons
        {
            icon = icon,
            rarityBg = tile.Get<Image>(),
            typeIcon = kind,
            MyLevel = level,
            button = tile.Get<Button>(),
            isEquippedObject = equipped,
            notifyMark = notify,
            tickMark = tick,
            rarityBackgrounds = Frames,
            rotation = TurretTilt,
        });
        behaviour.onChangeItemInstance.Bind(() => outline.Enabled = behaviour.gearInstance is null);
        return tile;
    }

    /// <summary>A tile that is only looked at: touches go through it.</summary>
    public static Node Display(float size, GearInstance? piece = null)
    {
        var tile = Create(size).Ref(out CheckWeapons behaviour);
        behaviour.isSelectionObject = true;
        behaviour.button.Enabled = false;
        behaviour.ChangeItemInstance(piece);
        return tile;
    }
}
