namespace Ringhold.Game;

/// <summary>The colour and the art that go with a rarity.</summary>
/// <param name="rarityBg">The frame behind the piece.</param>
/// <param name="backgrounds1">The plate behind its name.</param>
public sealed record RaritiesColorsAndBackgrounds(Rarity rarity, Color color, Sprite rarityBg, Sprite backgrounds1)
{
    public static RaritiesColorsAndBackgrounds Of(Rarity rarity)
    {
        var tone = rarity switch
        {
            Rarity.Uncommon => Tone.Claim,
            Rarity.Rare => Tone.Plain,
            Rarity.Epic => Tone.Special,
            Rarity.Legendary => Tone.Main,
            Rarity.Unique or Rarity.UniqueEvent => Tone.Danger,
            _ => Tone.Dark,
        };
        return new(rarity, Theme.ColorOf(rarity), Theme.TileOf(rarity), Theme.FaceOf(tone));
    }
}

/// <summary>All that there is to read about a piece: picture, name, rarity, level, main stat and perks.</summary>
public sealed class GearSheet : Component
{
    public required Image item { get; init; }

    public required Image gearRarityBg { get; init; }

    public required Image gearRarityBgHighlight { get; init; }

    /// <summary>Letters of a name that the plate holds on one line, about, at full size.</summary>
    public const int LettersOnPlate = 13;

    /// <summary>Pixels of the plate for a name on one line, and of the room that it takes from the sheet.</summary>
    public const float PlateHeight = 140f;

    public const float PlateRoom = 90f;

    public required Image backgrounds1 { get; init; }

    public required Node MainStatImageATK { get; init; }

    public required Node MainStatImageHP { get; init; }

    public required Label gearName { get; init; }

    public required Image gearNameThatsAnImage { get; init; }

    public required Label rarityName { get; init; }

    public required Label gearLevel { get; init; }

    public required Label statAmount { get; init; }

    public required Label mainDescriptionText { get; init; }

    /// <summary>Warns that a drone gains nothing from its level.</summary>
    public required Node droneNote { get; init; }

    /// <summary>From common to legendary: a row is unlocked by its position.</summary>
    public required IReadOnlyList<RarityDescriptionUI> rarityDescriptionUis { get; init; }

    public void Show(GearInstance piece, GearItem definition)
    {
        UpdateBackgrounds(piece.rarity);
        item.Sprite = piece.GetRaritySprite();
        item.Node.LocalRotation = GearTile.TiltOf(piece.Type);
        MainStatImageHP.Active = piece.Type.GivesHealth();
        MainStatImageATK.Active = !piece.Type.GivesHealth();
        droneNote.Active = !piece.Type.AddsMainStat();
        statAmount.Color = piece.Type.AddsMainStat() ? Color.White : Theme.Grey;
        gearNameThatsAnImage.Sprite = definition.nameInTheFormOfASprite;
        gearName.Node.Active = definition.nameInTheFormOfASprite is null;
        gearName.Text = definition.FormattedItemId.Trim();
        FitPlate(gearName.Text);
        mainDescriptionText.Text = definition.description.Length > 0
            ? definition.description
            : "this is a very special weapon with a lot of features";
        Log.Info($"gear rarity Number {(int)piece.rarity}");
        foreach (var (position, row) in rarityDescriptionUis.Index())
        {
            var perk = definition.rarityDescriptions.Find(entry => entry.rarity == row.rarity);
            row.Node.Active = perk is not null;
            if (perk is not null)
            {
                var unlocked = (int)piece.rarity.OnLadder() >= position;
                Log.Info($"rarityComparison {piece.rarity} against {row.rarity}: {unlocked}");
                row.SetUI(unlocked, perk.description);
            }
        }

        ShowLevel(piece);
    }

    public void ShowLevel(GearInstance piece)
    {
        gearLevel.Text = $"LEVEL: {piece.level}/{piece.GetLevelCap()}";
        statAmount.Text = $"{piece.GetMainStat()}";
    }

    private void UpdateBackgrounds(Rarity rarity)
    {
        var art = RaritiesColorsAndBackgrounds.Of(rarity);
        backgrounds1.Sprite = art.backgrounds1;
        gearRarityBg.Sprite = art.rarityBg;
        gearRarityBgHighlight.Color = rarityName.Color = art.color;
        rarityName.Text = $"*{art.rarity}";
    }

    /// <summary>A name too long for one line at full size takes two, on a plate that grows down for them.</summary>
    private void FitPlate(string name)
    {
        var lines = name.Length > LettersOnPlate && name.Contains(' ') ? 2 : 1;
        var grown = (lines - 1) * gearName.Size;
        gearName.Node.Height(lines * gearName.Size);
        backgrounds1.Node.Height(PlateHeight + grown);
        backgrounds1.Node.Parent?.Height(PlateRoom + grown);
    }
}
