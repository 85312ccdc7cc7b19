/*
 * Fills the level-down panel for one piece and then shows it. SetUI draws the piece as it is and
 * as it would be at level 1, then the refund that GetSpentCosts works out. It only reads the
 * piece; the level change and the payment are the work of GearInstance.LevelDown.
 */
namespace Ringhold.Game;

/// <summary>One tile of the level-down panel.</summary>
public sealed class LevelDownItem : Component
{
    public required Image iconImg { get; init; }

    public required Image bgImg { get; init; }

    public required Label countOrLevelTxt { get; init; }

    /// <param name="icon">Null keeps the icon that is there.</param>
    public void SetUI(string countOrLevel, Sprite? icon, Rarity rarity)
    {
        countOrLevelTxt.Text = countOrLevel;
        iconImg.Sprite = icon ?? iconImg.Sprite;
        bgImg.Sprite = Theme.TileOf(rarity);
    }
}

/// <summary>Shows what a piece becomes when it goes back to level 1, and what is paid back for it.</summary>
public sealed class LevelDownController : Component
{
    public required LevelDownItem mainItem { get; init; }

    public required LevelDownItem newItem { get; init; }

    public required LevelDownItem blueprintsItem { get; init; }

    public required LevelDownItem goldItem { get; init; }

    /// <summary>Holds the three tiles of what comes back.</summary>
    public required Node outcome { get; init; }

    public required Button levelDownButton { get; init; }

    public required Node lowestLevelWarning { get; init; }

    public void SetUI(GearInstance gearToLevelDown)
    {
        var lowest = gearToLevelDown.level <= 1;
        lowestLevelWarning.Active = lowest;
        // A piece at level 1 or below has nothing to go back to, so the outcome and the button
        // give way to the warning.
        outcome.Active = levelDownButton.Node.Active = !lowest;
        ShowPiece(mainItem, gearToLevelDown, gearToLevelDown.level);
        ShowPiece(newItem, gearToLevelDown, 1);

        // LevelDown pays from the same method, so the tiles agree with the refund as long as the
        // level stays the same.
        var (gold, blueprints) = gearToLevelDown.GetSpentCosts();
        blueprintsItem.SetUI($"x{blueprints}", IconOf(gearToLevelDown.Type.BlueprintCode()), Rarity.None);
        goldItem.SetUI($"x{Utils.ConvertToK(gold)}", IconOf(nameof(CurrencyType.GD)), Rarity.None);
        Node.Show();
        if (lowest)
        {
            Log.Info("GEAR IS AT LOWEST LEVEL");
        }
    }

    private static Sprite? IconOf(string code) => PlayerCurrencyManager.GetCurrencySo(code)?.currencyIconBig;

    private static void ShowPiece(LevelDownItem tile, GearInstance piece, int level)
    {
        tile.SetUI($"LVL {level}", piece.GetRaritySprite(), piece.rarity);
        // Set outright, not added to, so a tile reused for another type of gear does not keep the
        // old tilt.
        tile.iconImg.Node.LocalRotation = GearTile.TiltOf(piece.Type);
    }
}
