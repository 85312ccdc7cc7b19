/*
 * Builds the boss splashes and the menu's comic from data files and connects them to the
 * components that play them. A splash file becomes a hidden node among the prompts, which
 * BossSplash.FindSplash later finds by name. The comic's pages share one black overlay, and a
 * Comic fades them in the order of the data file, started by a menu entry and cut short by the
 * Skip button.
 */
namespace Ringhold.Game;

/// <summary>The boss splashes, one for each file of <c>data/splashes</c>, and the comic of the menu.</summary>
public sealed class StorySetup
{
    public StorySetup(Stage stage, MenuSetup menu)
    {
        List<Node> splashes = [.. Content.List("splashes").Select(BuildSplash)];
        stage.Prompts.WithChildren(splashes);
        stage.Add(new BossSplash { bossSplashes = splashes });

        List<Node> pages = [.. Content.Load<List<ComicPage>>("story/comic").Select(BuildPage)];
        var black = stage.PopUps.AddChild(Ui.Overlay("Story", pages).Tinted(Color.Hex("#05070d")));
        var comic = stage.Add(new Comic { black = black, images = pages.ConvertAll(page => page.Get<InputGroup>()) });
        // Added last, since it is bound to the comic, which itself needs the overlay.
        black.AddChild(Ui.Button("Skip", Tone.Dark, comic.SkipComic).Size(260, 116).At(Anchors.BottomRight, -50, 60));
        menu.AddEntry(MenuSide.Right, "Story", "story/book", comic.RunComic);
    }

    /// <summary>The run goes on under it, so it keeps to the top of the screen, clear of the ring.</summary>
    private static Node BuildSplash(string path)
    {
        var boss = Content.Load<SplashLook>(path);
        // The icon, 400 wide at -270, spans -470 to -70, and the text, 540 wide at 205, spans -65
        // to 475, so the two stay apart within the band's 1080.
        var band = Ui.Box(
                Ui.Picture("story/splash-band").Tinted(boss.Color).Size(1200, 440),
                Ui.Picture("story/splash-edges").Size(1200, 440),
                Ui.Glow(560, Color.White.WithAlpha(0.55f)).At(Anchors.Center, -270, 0),
                Ui.Icon(boss.Picture, 400).At(Anchors.Center, -270, 10),
                Ui.Column(0,
                        Ui.Text("BOSS INCOMING", Theme.TextSize, Theme.Gold),
                        Ui.Text(boss.Title, 104),
                        Ui.Body(boss.Tagline, lines: 2, Theme.SmallSize, Color.White))
                    .Width(540).At(Anchors.Center, 205, 10))
            .Size(1080, 440).At(Anchors.Top, 0, -250).With(new InputGroup());
        // Fades and scales the band only; the component itself goes on the outer node, which is
        // the one shown and hidden.
        var splash = new BossSplashIndividual { image = band.Get<InputGroup>() };
        band.Add(new Button()).Clicked.Bind(splash.SkipComic);
        // Starts hidden, because activating the splash pauses the run. Only the last part of the
        // path becomes the name, so "splashes/Ogre" would give "Ogre".
        return Ui.Box(band).AsScreen("Boss Splash").Named(Path.GetFileName(path)).Hidden()
            .With(splash, PlayAudioComponent.OnShow("warning", AudioType.UI));
    }

    /// <summary>
    /// The pages lie on top of one another, so they start transparent until Comic fades them in by
    /// turns.
    /// </summary>
    private static Node BuildPage(ComicPage page) =>
        Ui.Column(-40,
                Ui.Picture(page.Picture).Size(980, 1100),
                Ui.Paper(Ui.Body(page.Caption, lines: 3, 56, Theme.Ink).Margin(40, 0)).Size(900, 240))
            .At(Anchors.Center, 0, 50).With(new InputGroup { Alpha = 0f });

    /// <summary>A splash's file, which is named like its boss. The colour is the band's.</summary>
    private sealed record SplashLook(string Title, string Tagline, Sprite Picture, Color Color);

    private sealed record ComicPage(Sprite Picture, string Caption);
}
