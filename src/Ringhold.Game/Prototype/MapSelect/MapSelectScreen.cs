/*
 * The constructor builds the whole node tree first, then the components that work on it. While the
 * scroller is built, Page fills the icon, progress and cover lists, one map at a time, and these
 * lists connect the pages to SelectMapManager, ManagerAds and ProcessManagerment. Position in a
 * list is the only link between a map, its icon, its template and its handlers, so they must all
 * keep the order of maps. Bind comes last, as it needs the filled lists and Levels.
 */
namespace Ringhold.Game;

/// <summary>Builds the prototype's first screen: six maps on a page scroller, with three levels each.</summary>
public sealed class MapSelectScreen
{
    public const string Name = "Map select";

    /// <summary>
    /// Used for the card width, the row width and the scroll length, which must agree for the pages
    /// to line up.
    /// </summary>
    private const float PageWidth = 760f;

    /// <summary>
    /// Must not be empty: the constructor reads the first map for the header and the play button.
    /// </summary>
    private readonly List<PrototypeMap> maps = PrototypeMap.LoadAll();
    private readonly List<Image> icons = [];
    private readonly List<FirsProcess> progress = [];
    /// <summary>
    /// One shorter than maps, since the first map has no cover: the cover of page 1, counted from
    /// 0, is at index 0.
    /// </summary>
    private readonly List<Node> covers = [];

    /// <param name="managers">Takes what must go on while the screen is hidden.</param>
    /// <param name="openGallery">Answers the gallery's button.</param>
    public MapSelectScreen(Node managers, Action openGallery)
    {
        Root = Ui.Backdrop(
            GemRain(),
            Ui.Picture("ui/strip",
                    Ui.Icon(maps[0].Icon, 110).At(Anchors.Left, 30, 4).Ref(out Image chosenIcon),
                    Ui.Text(maps[0].Title, Theme.HeadingSize).Margin(new Insets(160, 0, 320, 0))
                        .Aligned(Anchors.Left).Ref(out Label chosenTitle),
                    SoundSwitch(out var clicks).At(Anchors.Right, -30, 4))
                .Height(160).At(Anchors.Top, 0, 6),
            Ui.Column(14,
                    Ui.Title("", Theme.Gold).Ref(out Label title),
                    Ui.Body("", lines: 2, Theme.TextSize).Margin(70, 0).Ref(out Label description))
                .Height(230).At(Anchors.Top, 0, -250).Ref(out var heading),
            Scroller(out var scroller).At(Anchors.Center, 0, -30),
            Ui.Button("Unlock", Tone.Claim).At(Anchors.Center, 0, -130).Ref(out Button unlock),
            Ui.Button("Weapons", Tone.Plain, openGallery).Size(380, 200).At(Anchors.BottomLeft, 50, 90),
            Ui.Button(Tone.Main, null, Ui.Column(-8,
                    Ui.Text("PLAY", 120),
                    Ui.Body(maps[0].Title, color: Theme.Ink).Ref(out Label playTitle)))
                .Size(570, 200).At(Anchors.BottomRight, -50, 90).Named("Play").Ref(out Button play))
            .AsScreen(Name);
        Play = play;
        // Added once the tree exists, because it takes the labels, icon and scroller that the Ref
        // and out arguments above have captured.
        var select = Root.Add(new SelectMapManager
        {
            Maps = maps,
            ManagerValue = scroller,
            Header = heading.Add(Bounce(heading)),
            IconFirst = chosenIcon,
            HeaderTitile = chosenTitle,
            HeaderTitle = playTitle,
            Title = title,
            Description = description,
            P = icons,
        });
        Root.With(
            new ManagerAds { Manager = select, Btn = unlock, Covers = covers },
            new ManagerSoundSwipe { Manager = select, swipeClip = AudioClipInstance.Named("whoosh", AudioType.UI) });
        // Made in the order of maps, so that LevelsManager.Choose(page) finds the template that
        // belongs to the page's icon and title.
        List<Template> templates = [.. maps.Select(ArenaMap.TemplateOf)];
        // Placed on managers rather than on Root, so that hiding the screen does not stop it; the
        // same goes for ProcessManagerment below.
        Levels = managers.Add(new LevelsManager { Levels = templates, Level1 = templates[0], Map = select });
        Bind(managers.Add(new ProcessManagerment { Btn = play, M = progress, Manager = Levels }), clicks);
    }

    public Node Root { get; }

    public Button Play { get; }

    public LevelsManager Levels { get; }

    /// <summary>
    /// The sine makes one swell that ends where it began: the scale is 1 at t = 0, 1.12 at t = 0.5
    /// and 1 again at t = 1.
    /// </summary>
    private static Animator Bounce(Node heading) => new(
        new AnimationState("Header", 0.3f, t => heading.SetScale(1f + 0.12f * MathF.Sin(t * MathF.PI))));

    private static Node GemRain() => Ui.Box().Size(0).At(Anchors.Top, 0, -110).Named("Gem rain").With(
        new dropDowenEffect { Diamond = ArenaPickups.FallingGem, DiamondRed = ArenaPickups.FallingGem });

    private static Node SoundSwitch(out AudioSource clicks)
    {
        var row = Ui.Row(10, Ui.Body("Clicks").Width(110), Ui.Toggle("Clicks").Ref(out Toggle toggle)).Width(270);
        var sound = row.AddChild(new Node("Sound"));
        // Bound before the switch is turned on, so that this first change can already reach the
        // sound node. ManagerSoundClick reads only that node's active state, not the toggle.
        toggle.Changed.Bind(on => sound.Active = on);
        toggle.IsOn = true;
        // The source goes on the row itself, because ManagerSoundClick looks for an AudioSource on
        // its own node.
        clicks = row.Add(ArenaSounds.Source("card"));
        return row.With(new ManagerSoundClick { Sound = sound });
    }

    /// <summary>
    /// Adds its step to the list as a side effect, so the calls must run in level order:
    /// FirsProcess takes index 0 as level 1. Only level 1 starts enabled. Each button gets a
    /// visible lock, and FirsProcess hides the first one when it is created.
    /// </summary>
    private static Node LevelButton(int level, List<LevelStep> steps)
    {
        var button = Ui.Button(Tone.Plain, null, Ui.Title($"{level}")).Size(190, 160).Named($"Level {level}");
        button.Get<Button>().Interactable = level == 1;
        steps.Add(new LevelStep(
            button.Get<Button>(),
            Done: button.AddChild(Ui.Icon("icons/check", 72).At(Anchors.TopRight, 14, 18).Hidden()),
            NotDone: button.AddChild(Ui.Icon("icons/lock", 72).At(Anchors.TopRight, 14, 18))));
        return button;
    }

    private Node Scroller(out swipe scroller)
    {
        var pages = Ui.Row(0, maps.Select(Page)).Width(PageWidth * maps.Count).Height(860).At(Anchors.Top);
        var dots = Ui.Row(26, maps.Select((_, page) => Ui.Icon("ui/knob", 62).Pressable().Named($"Page {page + 1}")))
            .Height(70).At(Anchors.Bottom);
        var window = Ui.Box(pages, dots).Height(980).Named("Maps");
        // The scroll length is one page less than the row, as the first page is in view without
        // scrolling: six maps give a row of 4560 and a length of 3800.
        var scrollbar = window.Add(new PageScrollbar { Pages = pages, Length = PageWidth * (maps.Count - 1) });
        var snap = pages.Add(
            new swipe { colors = [Theme.Grey, Theme.Gold], scrollbar = scrollbar, imageContent = dots });
        scrollbar.Wheeled.Bind(snap.Turn);
        // Each dot passes itself to the scroller, so the handlers can be bound only after both the
        // dots and the scroller exist.
        dots.FindAllInChildren<Button>().ForEach(dot => dot.Clicked.Bind(() => snap.WhichBtnClicked(dot)));
        scroller = snap;
        return window;
    }

    private Node Page(PrototypeMap map, int page)
    {
        List<LevelStep> steps = [];
        // The picture is made pressable so that Bind can find a Button above the icon.
        var card = Ui.Panel(
            Ui.Box(Ui.Picture(map.Icon).Ref(out Image icon)).Size(560).At(Anchors.Top, 0, -44).Pressable().Named("Map"),
            Ui.Row(30, LevelButton(1, steps), LevelButton(2, steps), LevelButton(3, steps))
                .Height(160).At(Anchors.Bottom, 0, 56));
        icons.Add(icon);
        progress.Add(card.Add(new FirsProcess { Steps = steps }));
        if (page > 0)
        {
            // Added after the card's other content, to lie over the picture and the level buttons
            // until ManagerAds hides it.
            covers.Add(card.AddChild(
                Ui.Well(Ui.Icon("icons/lock", 230).At(Anchors.Center, 0, 110))
                    .Tinted(Color.White.WithAlpha(0.72f)).Blocking().Named("Cover")));
        }

        return card.Width(PageWidth).Named($"Map {page + 1}");
    }

    /// <summary>
    /// Joins each page's picture to the choice of its map and to the click sound, and each level
    /// button to its handler.
    /// </summary>
    private void Bind(ProcessManagerment levels, AudioSource clicks)
    {
        // Six choices for pages 0 to 5; a seventh group of handlers would run past the end of this
        // array.
        Action[] choices = [Levels.Level, Levels.Level2, Levels.Level3, Levels.Level4, Levels.Level5, Levels.Level6];
        foreach (var (page, handlers) in levels.Handlers.Index())
        {
            icons[page].Node.FindInParents<Button>()?.Clicked.Bind(choices[page], clicks.Play);
            // Zip pairs by position and stops at the shorter side, so a handler without a matching
            // level button is left unbound.
            foreach (var (step, handler) in progress[page].Steps.Zip(handlers))
            {
                step.Btn.Clicked.Bind(handler);
            }
        }
    }
}
