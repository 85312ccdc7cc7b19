namespace Ringhold.Game;

/// <summary>The game's name over a ring under siege. Both loading screens show it, so they look as one.</summary>
public static class TitlePicture
{
    /// <param name="children">What the screen adds, such as its <see cref="Progress"/>.</param>
    public static Node Build(params IEnumerable<Node> children) => Ui.Backdrop(
    [
        Ui.Glow(1500, Theme.Gold.WithAlpha(0.25f)),
        Ui.Picture("title/siege").Size(940).At(Anchors.Center, 0, -30),
        Ui.Text("RINGHOLD", 270, Theme.Gold).Margin(50, 0).At(Anchors.Top, 0, -130),
        Ui.Text("Three turrets. One ring. Hold it.", Theme.HeadingSize, Theme.Sky).At(Anchors.Top, 0, -385),
        Ui.Body($"Version {Version}", size: Theme.SmallSize, color: Theme.Muted).At(Anchors.Bottom, 0, 56),
        .. children,
    ]);

    /// <summary>The build's version, as a player would quote it in a report.</summary>
    public static string Version => typeof(TitlePicture).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>An empty loading bar with its percentage, under a line that says what is going on.</summary>
    public static Node Progress(out Image fill, out Label percentage, out Label line)
    {
        var bar = Ui.Picture("ui/pill",
            Ui.Picture("ui/bar-fill").Tinted(Theme.Green).Margin(8).Ref(out fill),
            Ui.Text("0%").Ref(out percentage));
        fill.FillAmount = 0f;
        return Ui.Column(18, Ui.Text("Loading").Ref(out line), bar.Height(72))
            .Width(820).FitHeight().At(Anchors.Bottom, 0, 170);
    }
}
