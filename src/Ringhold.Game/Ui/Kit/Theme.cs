namespace Ringhold.Game;

/// <summary>What a button or a heading is for, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Gold: the one main action of a screen.</summary>
    Main,

    /// <summary>Blue: any other action.</summary>
    Plain,

    /// <summary>Green: something to collect.</summary>
    Claim,

    /// <summary>Red: giving up, discarding, losing.</summary>
    Danger,

    /// <summary>Purple: gems and rare things.</summary>
    Special,

    /// <summary>Slate: tabs at rest and side entries.</summary>
    Dark,
}

/// <summary>The colours, text sizes and frames of every screen.</summary>
public static class Theme
{
    // Heights of a line of text, in pixels.
    public const float TitleSize = 92f;
    public const float HeadingSize = 68f;
    public const float TextSize = 54f;
    public const float BodySize = 46f;
    public const float SmallSize = 40f;

    /// <summary>The outline of heavy text, as a share of its line's height.</summary>
    public const float TextOutline = 0.075f;

    /// <summary>The outline of everything, and the colour of text on paper.</summary>
    public static Color Ink { get; } = Color.Hex("#141b2d");

    /// <summary>Secondary text on a panel.</summary>
    public static Color Muted { get; } = Color.Hex("#c3d2ee");

    public static Color Sky { get; } = Color.Hex("#9bd8ff");

    public static Color Gold { get; } = Color.Hex("#ffd23f");

    public static Color Green { get; } = Color.Hex("#8fe45f");

    public static Color Blue { get; } = Color.Hex("#55b8ff");

    public static Color Purple { get; } = Color.Hex("#bb7bff");

    public static Color Red { get; } = Color.Hex("#ff5a52");

    public static Color Grey { get; } = Color.Hex("#b4bfcc");

    /// <summary>Laid over the game behind a pop-up.</summary>
    public static Color Shade { get; } = Color.Hex("#0b1020cc");

    public static Sprite FaceOf(Tone tone) => Sprite.Named($"ui/button-{tone.ToString().ToLowerInvariant()}");

    public static Sprite TileOf(Rarity rarity) => Sprite.Named(rarity switch
    {
        Rarity.Uncommon => "ui/tile-uncommon",
        Rarity.Rare => "ui/tile-rare",
        Rarity.Epic => "ui/tile-epic",
        Rarity.Legendary => "ui/tile-legendary",
        Rarity.Unique or Rarity.UniqueEvent => "ui/tile-unique",
        _ => "ui/tile-common",
    });

    public static Color ColorOf(Rarity rarity) => rarity switch
    {
        Rarity.Uncommon => Green,
        Rarity.Rare => Blue,
        Rarity.Epic => Purple,
        Rarity.Legendary => Gold,
        Rarity.Unique or Rarity.UniqueEvent => Red,
        _ => Grey,
    };
}
