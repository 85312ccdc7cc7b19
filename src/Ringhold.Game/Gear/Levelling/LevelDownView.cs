/*
 * Builds the panel's node tree in one expression and ties it to a new LevelDownController. The out
 * variables are filled while the tree is being built and the initializer at the end reads them, so
 * the tree must stay ahead of it. The controller's SetUI later fills in the tiles.
 */
namespace Ringhold.Game;

/// <summary>Builds the level-down panel.</summary>
public static class LevelDownView
{
    /// <summary>
    /// The main tile stands outside the outcome column, so the piece stays in view when the
    /// controller hides that column at level 1.
    /// </summary>
    public static LevelDownController Create(Node layer) =>
        layer.AddChild(Ui.ClosablePopUp("Level Down",
                Ui.Column(24,
                    Tile(240, out var piece),
                    Ui.Column(20,
                        Ui.Icon("gear-screen/arrow-down", 84),
                        Ui.Well(Ui.Row(28,
                                Tile(210, out var reset),
                                Tile(210, out var blueprints),
                                Tile(210, out var gold)))
                            .Height(270),
                        Ui.Body("It returns to level 1, and you get back\nall that you spent on it.", lines: 2))
                        .Ref(out var outcome),
                    Ui.Body("This piece is at its lowest level.", lines: 2).Ref(out var warning),
                    Ui.Button("Confirm", Tone.Main).Ref(out Button confirm))))
            .AsScreen("LevelDown")
            .Add(new LevelDownController
            {
                mainItem = piece,
                newItem = reset,
                blueprintsItem = blueprints,
                goldItem = gold,
                outcome = outcome,
                levelDownButton = confirm,
                lowestLevelWarning = warning,
            });

    /// <summary>
    /// Returns the node for the layout and hands out its LevelDownItem for the controller.
    /// </summary>
    private static Node Tile(float size, out LevelDownItem item)
    {
        var tile = Ui.Tile(Rarity.None, null, size: size);
        item = tile.Add(new LevelDownItem
        {
            iconImg = BagItem.IconOf(tile),
            bgImg = tile.Get<Image>(),
            countOrLevelTxt = BagItem.QuantityOf(tile),
        });
        return tile;
    }
}
