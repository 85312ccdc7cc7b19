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

    public void SetUI(bool isUnlock, string description)
    {
        (rarityIcon.Sprite, rarityIcon.Color) = isUnlock ? (unLockSprite, unlockColor) : (lockSprite, lockColor);
        rarityDescriptionText.Text = description.Length > 0 ? description : "I am the description";
        rarityDescriptionText.Color = isUnlock ? unlockColor : lockColor;
    }
}
