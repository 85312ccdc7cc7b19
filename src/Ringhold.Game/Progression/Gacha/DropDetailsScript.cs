/*
 * Shows the first tile's piece when the sheet becomes active, and after that the piece of
 * whichever tile calls SetDropDetails.
 */
namespace Ringhold.Game;

/// <summary>The sheet of the chosen piece in the list of drops.</summary>
public sealed class DropDetailsScript : EquipScreen
{
    /// <summary>
    /// Hides the inherited member of the same name, so that the tiles reach this sheet and not
    /// another equip screen.
    /// </summary>
    public static new DropDetailsScript Instance { get; private set; } = null!;

    public void SetDropDetails(GearInstance gear)
    {
        SetEquipScreen(gear, null);
        sheet.rarityName.Text = gear.GetRarityText() ?? "";
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnActivate()
    {
        if (AllGachaRewardsViewer.Instance.GetFirstItem() is { } first)
        {
            SetDropDetails(first.gear);
        }
        else
        {
            Log.Warning("MISSING DROP ITEM");
        }
    }
}
