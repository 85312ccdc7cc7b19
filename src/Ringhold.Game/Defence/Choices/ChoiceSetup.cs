/*
 * Builds the panel of choice cards and wires it to the choice logic, all within the constructor.
 * The cards come first, then the screen that holds their nodes, then ManagerWeapons, which
 * receives both, and last ChoiceSystem, which receives ManagerWeapons and is handed out through
 * Choices.
 */
namespace Ringhold.Game;

/// <summary>The choice cards and their panel.</summary>
public sealed class ChoiceSetup
{
    public const string ScreenName = "Choice Cards";

    /// <summary>
    /// Equals the private TopLevel of ChoiceSystem, but nothing links the two: a change to one does
    /// not reach the other.
    /// </summary>
    private const int MostStars = 5;

    public ChoiceSetup(Stage stage, WeaponSystemUpgradesManager turretUpgrades, SpellCardsManager spells)
    {
        // Must be a finished list, as it is read twice: for the row's nodes and for choiceUis. A
        // lazy sequence would build new cards on each reading, and ManagerWeapons would then hold
        // cards that are not on the screen.
        List<ChoiceUI> cards = [.. Enumerable.Range(0, ChoiceSystem.CardsPerPrompt).Select(Card)];
        var screen = Ui.Overlay(ScreenName,
            Ui.Box(
                Ui.Rays(1100, Theme.Gold.WithAlpha(0.22f)),
                Ui.Glow(1000, Theme.Gold.WithAlpha(0.4f)),
                Ui.Ribbon("LEVEL UP!").Size(720, 160).PoppingIn().Ref(out Label heading))
                .Height(160).At(Anchors.Center, 0, 510),
            Ui.Row(20, cards.Select(card => card.Node)).Height(680).With(new InputGroup()).Ref(out InputGroup table),
            Ui.Text("Choose one", Theme.HeadingSize, Theme.Sky).At(Anchors.Center, 0, -430));
        Choices = stage.Add(new ChoiceSystem
        {
            Settings = Content.Load<ChoiceSettings>("choices/skills"),
            pauseScreen = stage.Add(new PauseScreen()),
            WeaponsUpgradesManager = turretUpgrades,
            SpellCardsManager = spells,
            managerWeaponsUI = stage.Add(new ManagerWeapons
            {
                GameAddonsWeapons = stage.Prompts.AddChild(screen),
                Heading = heading,
                Table = table,
                choiceUis = cards,
            }),
        });
    }

    public ChoiceSystem Choices { get; }

    /// <summary>A long name goes onto two lines rather than into smaller type.</summary>
    private static Node CardName(out Label name) => Ui.Text("")
        .Height(Theme.TextSize * 2f).Margin(new Insets(16, 0, 16, 12)).Ref(out name);

    /// <summary>
    /// The index runs from 0 and staggers the cards: 0, 1 and 2 pass 0.05, 0.11 and 0.17 to
    /// PoppingIn. The node names count from 1.
    /// </summary>
    private static ChoiceUI Card(int index)
    {
        // Also read twice, for the row and for the Stars images, so it is a list for the same
        // reason as the cards.
        List<Node> stars = [.. Enumerable.Range(0, MostStars).Select(_ => Ui.Icon("icons/star", 54))];
        var card = Ui.Paper(
                Ui.Picture(Theme.FaceOf(Tone.Plain), CardName(out var name))
                    .Height(122).At(Anchors.Top).Ref(out Image header),
                Ui.Card(Ui.Icon((Sprite?)null, 196).Ref(out Node icon)).Size(232).At(Anchors.Top, 0, -144),
                Ui.Body("", 4, 44, Theme.Ink).Margin(20, 0).At(Anchors.Top, 0, -392).Ref(out Label text),
                Ui.Row(2, stars).Height(60).At(Anchors.Bottom, 0, 40),
                Ui.Text("", Theme.BodySize, Theme.Gold).At(Anchors.Bottom, 0, 46).Ref(out Label note))
            .Size(330, 680).Pressable().PoppingIn(0.05f + index * 0.06f).Named($"Choice {index + 1}");
        return card.Add(new ChoiceUI
        {
            btn = card.Get<Button>(),
            Header = header,
            choiceName = name,
            icon = icon.Get<Image>(),
            description = text,
            Stars = [.. stars.Select(star => star.Get<Image>())],
            Note = note,
        });
    }
}
