namespace Ringhold.Game;

/// <summary>The two ways of telling the player that the backend cannot be reached.</summary>
public static class ConnectionViews
{
    /// <summary>A banner that leaves the rest of the screen usable.</summary>
    public static Node ErrorBanner()
    {
        var banner = Ui.Panel();
        return banner
            .WithChildren(Ui.Row(24,
                    Ui.Icon("icons/no-connection", 120),
                    Ui.Body("", lines: 3, color: Color.White).Flex().Aligned(Anchors.Left).Ref(out Label text),
                    Ui.CloseButton(banner.Hide))
                .Margin(new Insets(40, 20, 36, 32)))
            .Size(1050, 210).At(Anchors.Top, 0, -8).AsScreen("Error").PoppingIn().Hidden()
            .With(new ErrorPanel { Text = text });
    }

    public static Node NoInternetMessage() =>
        Ui.Panel(Ui.Column(24,
                    Ui.Icon("icons/no-connection", 240),
                    Ui.Title("No connection"),
                    Ui.Body("The server cannot be reached.\nThe game goes on as soon as it answers.", lines: 2))
                .Margin(48, 64))
            .Width(900).FitHeight().AsScreen("No connection").PoppingIn().Hidden();
}
