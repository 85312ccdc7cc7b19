/*
 * Shows what a fuse would change, as a name above two rows of old and new figures. Create builds
 * the labels once and keeps references to them, and Show refills them for each piece, overwriting
 * what the last one left.
 */
namespace Ringhold.Game;

/// <summary>A piece's main stat and level cap before and after a fuse.</summary>
public sealed class FuseComparison : Component
{
    private const string Highest = "MAX";

    public required Label gearName { get; init; }

    public required Label mainStatInfoText { get; init; }

    public required Label mainStatOld { get; init; }

    public required Label mainStatNew { get; init; }

    public required Label maxLevelOld { get; init; }

    public required Label maxLevelNew { get; init; }

    /// <summary>Says that neither figure is of any use to a drone.</summary>
    public required Node droneNote { get; init; }

    /// <summary>
    /// The stat row starts without a heading because Show writes HP or ATK there. The level heading
    /// is fixed, so its label is discarded.
    /// </summary>
    public static FuseComparison Create(float textSize) =>
        Ui.Column(4,
                Ui.Text("", textSize * 1.2f).Ref(out Label name),
                Line("", textSize, out var stat, out var oldStat, out var newStat),
                Line("Max level", textSize, out _, out var oldCap, out var newCap),
                Ui.Body("A drone gains only its next perk, not this ATK.", size: Theme.SmallSize, color: Theme.Gold)
                    .Ref(out var droneNote))
            .Add(new FuseComparison
            {
                gearName = name,
                mainStatInfoText = stat,
                mainStatOld = oldStat,
                mainStatNew = newStat,
                maxLevelOld = oldCap,
                maxLevelNew = newCap,
                droneNote = droneNote,
            });

    public void Show(GearInstance piece)
    {
        var next = piece.rarity.Next();
        // A piece that cannot be fused is still shown, in its own colour and with MAX for both new
        // figures; next is then left unused.
        var rises = FusePlan.CanFuse(piece);
        gearName.Text = piece.FormattedItemName.Trim();
        gearName.Color = Theme.ColorOf(rises ? next : piece.rarity);
        mainStatInfoText.Text = piece.Type.GivesHealth() ? "HP" : "ATK";
        mainStatOld.Text = $"{piece.GetMainStat()}";
        maxLevelOld.Text = $"{piece.GetLevelCap()}";
        mainStatNew.Text = rises ? $"{piece.GetNewMainStat(next)}" : Highest;
        maxLevelNew.Text = rises ? $"{piece.GetNewLevelCap(next)}" : Highest;
        // Grey marks figures that bring this type of piece nothing, even when they read MAX.
        mainStatNew.Color = maxLevelNew.Color = piece.Type.AddsMainStat() ? Theme.Green : Theme.Grey;
        droneNote.Active = rises && !piece.Type.AddsMainStat();
    }

    /// <summary>
    /// Widths follow the text size, so both rows line up: at size 20 the heading takes 84 and each
    /// figure 40.
    /// </summary>
    private static Node Line(string heading, float size, out Label caption, out Label before, out Label after) =>
        Ui.Row(12,
            Ui.Text(heading, size, Theme.Muted).Width(size * 4.2f).Aligned(Anchors.Left).Ref(out caption),
            Ui.Text("", size).Width(size * 2f).Ref(out before),
            Ui.Icon("gear-screen/arrow-right", size * 0.7f),
            Ui.Text("", size).Width(size * 2f).Ref(out after));
}
