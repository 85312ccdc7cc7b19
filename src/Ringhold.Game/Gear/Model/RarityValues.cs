namespace Ringhold.Game;

/// <summary>The picture that goes with a rarity.</summary>
public sealed record RaritySprite(Rarity rarity, Sprite? sprite);

/// <summary>What a piece of gear gains at a rarity, in words.</summary>
public sealed record RarityDescription(Rarity rarity, string description);

public static class RarityValues
{
    /// <summary>The rarities that fusing leads through, lowest first.</summary>
    public static IReadOnlyList<Rarity> Ladder { get; } =
        [Rarity.Common, Rarity.Uncommon, Rarity.Rare, Rarity.Epic, Rarity.Legendary];

    /// <summary>The rung that a rarity stands on: the two unique ones count as epic.</summary>
    public static Rarity OnLadder(this Rarity rarity) =>
        rarity is Rarity.Unique or Rarity.UniqueEvent ? Rarity.Epic : rarity;

    /// <summary>The sprite of the first entry of that rarity, or null.</summary>
    public static Sprite? SpriteOf(this IEnumerable<RaritySprite> sprites, Rarity rarity) =>
        sprites.FirstOrDefault(entry => entry.rarity == rarity)?.sprite;
}
