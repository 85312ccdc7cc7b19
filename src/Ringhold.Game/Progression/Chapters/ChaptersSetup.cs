namespace Ringhold.Game;

/// <summary>The menu's battle page, the map of the chapters, and what pays a run.</summary>
public sealed class ChaptersSetup
{
    /// <summary>The room at the top of the map for the page's header, which the road does not run under.</summary>
    private const float HeaderRoom = 170f;

    /// <summary>Four chapters fill the window on the road exactly, so that it can rest with none of them cut.</summary>
    private const float StepUp = (Screen.Height - HeaderRoom) / 4f;

    /// <summary>
    /// A chapter's name hangs below its plate. Placed this high in its step, plate and name sit in its middle.
    /// </summary>
    private const float StepBottom = 84f;

    private const float StepAside = 250f;

    public ChaptersSetup(Stage stage, MenuSetup menu)
    {
        Rewards = stage.Add(new ChaptersRewardManager());
        MenuGround = menu.Backdrop.Add(new MainMenu { image = menu.Backdrop.Get<Image>() });

        var chapters = Enumerable.Range(1, MapConfig.LastChapter).Select(Stop).ToList();
        var open = new LineConnector { Color = Theme.Gold };
        var locked = new LineConnector { Color = Theme.Grey };
        var road = Ui.Box(chapters.Select(chapter => chapter.Node)).Height(chapters.Count * StepUp)
            .With(locked, open);
        var screen = Ui.Page("Chapters", Ui.List(road).Ref(out ScrollView scroll));
        scroll.Node.Margin(new Insets(0, HeaderRoom, 0, 0));

        var startCard = ChapterCard.Build(440);
        var start = Ui.ClosablePopUp("Chapter", Ui.Column(24, startCard.Root, StarPanelSlot, PlayButton("Start")));
        stage.PopUps.AddChild(screen.WithChildren(start));

        var homeCard = ChapterCard.Build(640);
        MapEmblem = Ui.Picture(Theme.FaceOf(Tone.Plain), Ui.Icon("icons/map", 76).At(Anchors.Center, 0, 6))
            .Size(116, 124).At(Anchors.TopRight, 18, 18);
        homeCard.Picture.Pressable(screen.Show).Named("Chapters").WithChildren(MapEmblem);
        var home = Ui.Column(0,
            homeCard.Root,
            menu.StarsSlot.Margin(new Insets(0, -70, 0, 70)),
            PlayButton("PLAY").Size(540, 220));
        menu.Page(MenuTab.Battle).AddChild(home).SiblingIndex = 0;

        Controller = screen.Add(new ChaptersController
        {
            chapters = chapters,
            mapScrollRect = scroll,
            levelStartUI = start,
            StartCard = startCard,
            MainMenuCard = homeCard,
            chapterBG = screen.Get<Image>(),
            unLockedLines = open,
            lockedLines = locked,
        });
    }

    public ChaptersRewardManager Rewards { get; }

    public ChaptersController Controller { get; }

    /// <summary>The menu's ground, which follows the player's block of chapters.</summary>
    public MainMenu MenuGround { get; }

    /// <summary>The sign on the battle page's picture that it leads to the map.</summary>
    public Node MapEmblem { get; }

    /// <summary>The room in the start dialog for the chapter's stars and what they pay.</summary>
    public Node StarPanelSlot { get; } = Ui.Box();

    /// <summary>Raised by either of the campaign's play buttons.</summary>
    public Signal PlayPressed { get; } = new();

    private static PlayerChapter Stop(int number)
    {
        var chapter = PlayerChapter.Build(number);
        chapter.Node.At(Anchors.Bottom, number % 2 == 0 ? StepAside : -StepAside, (number - 1) * StepUp + StepBottom);
        return chapter;
    }

    private Node PlayButton(string name)
    {
        var energy = PlayerCurrencyManager.GetCurrencySo(CurrencyType.EN).currencyIcon;
        return Ui.Button(Tone.Main, PlayPressed.Raise,
                Ui.Column(-22, Ui.Text("PLAY", 140), Ui.Amount(energy, $"{UIManager.chapterEnergyCost}", 60, 36)))
            .Size(480, 210).Named(name);
    }
}
