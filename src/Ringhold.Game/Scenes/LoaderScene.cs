namespace Ringhold.Game;

/// <summary>The first scene: the title picture, shown while the game loads and signs in.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    /// <summary>Over every layer of the gameplay scene but the one that reports errors.</summary>
    private const int Order = Stage.SystemOrder - 1;

    public static void Compose(Scene scene)
    {
        var bar = TitlePicture.Progress(out var fill, out var percentage, out _);

        // The gameplay scene's own bar starts from nothing; this one fades to an empty track.
        var fader = Ui.Picture("ui/pill").Size(820, 72).At(Anchors.Bottom, 0, 170).Tinted(Color.White.WithAlpha(0f));
        scene.Add(Canvas.Create(Name, Order))
            .WithChildren(TitlePicture.Build(bar, fader).AsScreen(Name))
            .Add(new TrueSplashScreenLoader { FillingBar = fill, Value = percentage, fader = fader.Get<Image>() });
    }
}
