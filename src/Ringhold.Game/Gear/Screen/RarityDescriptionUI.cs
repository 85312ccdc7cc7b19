namespace Ringhold.Game;

/// <summary>One row of a piece's perks: what it gains at a rarity, and whether it has reached that.</summary>
public sealed class RarityDescriptionUI : Component
{
    public required Rarity rarity { get; init; }

    public required Sprite lockSprite { get; init; }

    public required Sprite unLockSprite { get; init; }

    public required Color unlockColor { get; init; }

    public required Color lockColor { get; init; }

    public required Image rarityIcon { get; init; }

    public required Label rarityDescriptionText { get; init; }

    /// <summary>Letters of the perk's text that a line holds, about, at its full size.</summary>
    public const int LettersPerLine = 44;

    /// <summary>Pixels of the row around its lines of text.</summary>
    public const float RowPadding = 12f;

    public void SetUI(bool isUnlock, string description)
    {
        (rarityIcon.Sprite, rarityIcon.Color) = isUnlock ? (unLockSprite, unlockColor) : (lockSprite, lockColor);
        rarityDescriptionText.Text = description.Length > 0 ? description : "I am the description";
        rarityDescriptionText.Color = isUnlock ? unlockColor : lockColor;

        // A long perk makes its row taller rather than its type smaller.
        var lines = Math.Max(2, LinesOf(rarityDescriptionText.Text));
        rarityDescriptionText.Node.Height(lines * rarityDescriptionText.Size);
        Node.Height(lines * rarityDescriptionText.Size + RowPadding);
    }

    private static int LinesOf(string text) => text.Split(' ').Aggregate(
        (Lines: 1, Letters: 0),
        (taken, word) => taken.Letters + 1 + word.Length <= LettersPerLine || taken.Letters == 0
            ? (taken.Lines, taken.Letters + (taken.Letters == 0 ? 0 : 1) + word.Length)
            : (taken.Lines + 1, word.Length)).Lines;
}
