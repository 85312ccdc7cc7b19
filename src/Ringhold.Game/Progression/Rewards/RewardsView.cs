/*
 * Builds one full-screen reward display and sizes it when it opens. The constructor lays out the
 * headings, the scrolling tiles and the hint, and makes the whole overlay clickable through
 * TapArea. Open measures the tiles already in rewardsContainer, so they have to be added before it
 * is called.
 */
namespace Ringhold.Game;

/// <summary>The screen of one reward display: a heading over a band of tiles, all of it one tap area.</summary>
public sealed class RewardsView
{
    private const int Columns = 5;
    private const int MostRows = 5;
    private const float Gap = 22f;

    /// <summary>
    /// Both ribbons sit in the same place; Open turns on exactly one of them.
    /// </summary>
    private readonly Node defaultHeader;
    private readonly Node refundHeader;

    public RewardsView(string name, string heading, Tone tone)
    {
        rewardsContainer = Ui.Cluster(Columns, new Vector2(RewardPopUp.TileSize), Gap).Margin(0, Gap);
        rewardPanel = Ui.Overlay(name,
                Ui.Rays(1700, Theme.Gold.WithAlpha(0.3f)).At(Anchors.Center, 0, 120),
                Ui.Column(-44,
                        Ui.Box(
                                Ui.Panel(Ui.List(Ui.Box(rewardsContainer)).Ref(out ScrollView window)
                                        .Margin(new Insets(50, 80, 50, 50)))
                                    .Margin(new Insets(-50, 90, -50, 0)),
                                Ui.Ribbon(heading, tone).At(Anchors.Top).PoppingIn().Ref(out defaultHeader),
                                Ui.Ribbon("REFUND", Tone.Plain).At(Anchors.Top).PoppingIn().Ref(out refundHeader)),
                        Ui.Text("", color: Theme.Muted).Margin(new Insets(0, 110, 0, 0)).Ref(out Label hint)),
                Ui.Box().With(Sparks.Burst("ui/sparkle", 26, Theme.Gold)).At(Anchors.Center, 0, 260))
            .Tinted(Theme.Shade.WithAlpha(0.9f))
            .With(TapArea, PlayAudioComponent.OnShow("reward", AudioType.UI));
        Window = window;
        textToShow = hint;
    }

    public Node rewardPanel { get; }

    public Node rewardsContainer { get; }

    public Label textToShow { get; }

    public ScrollView Window { get; }

    public Button TapArea { get; } = new();

    /// <summary>Shows the screen, as tall as its tiles need and over any other display.</summary>
    public void Open(bool refunds)
    {
        // Rounds up to whole rows: 11 tiles give (11 + 4) / 5 = 3 rows. No tiles still give 1 row,
        // and 40 tiles stop at 5, with the rest reached by scrolling.
        var rows = Math.Clamp((rewardsContainer.Children.Count + Columns - 1) / Columns, 1, MostRows);
        // Each row brings one gap, and the extra one makes up for the margins above and below the
        // tiles.
        Window.Node.Height(rows * (RewardPopUp.TileSize + Gap) + Gap);
        Window.Offset = 0f;
        defaultHeader.Active = !refunds;
        refundHeader.Active = refunds;
        rewardPanel.SiblingIndex = int.MaxValue;
        rewardPanel.Show();
    }
}
