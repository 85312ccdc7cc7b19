/*
 * Builds tiles whose look follows their state. Day and Milestone lay out a plate with reward
 * previews and a caption, then Tile adds the marks and wraps it all in a DayLoginUI. From then on
 * DayLoginUI's state methods drive the look: they raise a signal, and the handlers bound here
 * repaint the plate.
 */
namespace Ringhold.Game;

/// <summary>Builds the tiles of login rows and milestone tracks.</summary>
public static class RewardTiles
{
    private static readonly Color ClaimedTint = new(0.6f, 0.63f, 0.7f);

    /// <summary>A day of a login row, with its caption on top.</summary>
    public static DayLoginUI Day(int number, int slots)
    {
        var plate = Ui.Card(
            Ui.Text($"Day {number}").At(Anchors.Top, 0, -14).Ref(out Label caption),
            Ui.Row(6, Enumerable.Range(0, slots).Select(_ => Preview(124))).Margin(new Insets(10, 64, 10, 16)));
        return Tile(Ui.Box(plate).Named($"Day {number}"), plate, caption, markSize: 66);
    }

    /// <summary>A stop of a track, with its threshold on a knob below it.</summary>
    public static DayLoginUI Milestone(int number)
    {
        // The preview is 88 + 26 = 114 wide, which fits the plate's 150.
        var plate = Ui.Card(Preview(88).At(Anchors.Center, 0, 4)).Size(150, 172).At(Anchors.Top);
        var knob = Ui.Picture(Theme.TileOf(Rarity.Rare), Ui.Text("", 46).Ref(out Label caption))
            .Size(88, 62).At(Anchors.Bottom);
        return Tile(Ui.Box(plate, knob).Named($"Milestone {number}"), plate, caption, markSize: 48);
    }

    /// <summary>A currency's icon over its amount.</summary>
    public static Node Preview(float iconSize, CurrencyType currency = CurrencyType.None) =>
        Ui.Column(0,
                Ui.Icon((Sprite?)null, iconSize).Ref(out Image icon),
                Ui.Text("", iconSize * 0.2f + 28f).Ref(out Label amount))
            .Width(iconSize + 26f).FitHeight()
            .With(new GameCurrencyUI
            {
                currencyUIType = CurrencyUIType.Reward,
                currencyType = currency,
                currencyIcon = icon,
                costText = amount,
            });

    /// <summary>
    /// The previews must already be in the plate, since the slots are collected from it and matched
    /// to reward lines by position. The button sits on the root, so a milestone's knob belongs to
    /// the pressable tile too.
    /// </summary>
    private static DayLoginUI Tile(Node root, Node plate, Label caption, float markSize)
    {
        var dot = plate.AddChild(Ui.Badge().At(Anchors.TopRight, 6, 8).Hidden());
        plate.AddChild(Ui.Icon((Sprite?)null, markSize).At(Anchors.TopRight, 6, 10).Ref(out Image mark));
        var tile = new DayLoginUI
        {
            dayUI = root.Pressable(),
            caption = caption,
            gameCurrencyUis = plate.FindAllInChildren<GameCurrencyUI>(includeHidden: true),
            stateImage = mark,
            onAvailableObject = dot,
        };

        // Runs after DayLoginUI has set the mark's sprite and the button's state, and adds what
        // those leave open.
        void Dress(Sprite surface, Color tint, bool isMarked)
        {
            plate.Get<Image>().Sprite = surface;
            tile.Button.DisabledTint = tint;
            mark.Enabled = isMarked;
        }

        // With no availableSprite given, an available tile receives the lock sprite, so the mark
        // has to be switched off here.
        tile.OnAvailable.Bind(() => Dress(Theme.TileOf(Rarity.Uncommon), Color.White, isMarked: false));
        tile.OnYetToreach.Bind(() => Dress(Sprite.Named("ui/card"), Color.White, isMarked: true));
        tile.OnClaimed.Bind(() => Dress(Sprite.Named("ui/card"), ClaimedTint, isMarked: true));
        // Keeps the tile from being pressed until its first state is set.
        tile.Button.Interactable = false;
        return tile;
    }
}
