namespace Ringhold.Game;

/// <summary>The ways of telling the player that the backend cannot be reached.</summary>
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

    public static Node NoInternetMessage() => Message(
            "icons/no-connection",
            "No connection",
            "The server cannot be reached.",
            "The game goes on as soon as it answers.")
        .AsScreen("No connection").Hidden().With(new scriptiusetodebugshit());

    /// <summary>Covers the whole game for good: whatever the player did next would be lost.</summary>
    public static Node CannotSaveScreen() => Ui.Fill(Theme.Ink).Blocking()
        .WithChildren(Message(
            "icons/lock",
            "Cannot save",
            "Your progress can no longer be saved.",
            "All but the last moment is safe.",
            "Free some disk space and restart the game."))
        .AsScreen("Cannot save").Hidden();

    private static Node Message(string icon, string title, params string[] lines) =>
        Ui.Panel(Ui.Column(24,
                    Ui.Icon(icon, 240),
                    Ui.Title(title),
                    Ui.Body(string.Join('\n', lines), lines: lines.Length))
                .Margin(48, 64))
            .Width(900).FitHeight().PoppingIn();
}
