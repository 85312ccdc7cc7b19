namespace Ringhold.Game;

public static partial class Ui
{
    internal const string HeadingName = "Screen Heading";

    /// <summary>A hidden screen that darkens and blocks what lies behind it, and fades in when shown.</summary>
    public static Node Overlay(string name, params IEnumerable<Node> children) =>
        Fill(Theme.Shade).Blocking().WithChildren(children).AsScreen(name).FadingIn().Hidden();

    /// <summary>A hidden dialog, as tall as its content, that cannot be dismissed except by that content.</summary>
    public static Node PopUp(string title, Node content) => Overlay(title, Dialog(title, content));

    /// <summary>A hidden dialog with a close button. Without a handler, closing just hides it.</summary>
    public static Node ClosablePopUp(string title, Node content, Action? onClose = null)
    {
        var dialog = Dialog(title, content);
        var screen = Overlay(title, dialog);
        dialog.AddChild(CloseButton(onClose ?? screen.Hide).Floating().At(Anchors.TopRight, 22, 34));
        return screen;
    }

    /// <summary>A hidden screen that covers everything, with a heading and a way back.</summary>
    public static Node Page(string title, Node content, Action? onBack = null)
    {
        var screen = Backdrop().AsScreen(title).FadingIn().Hidden();
        return screen.WithChildren(
            content.Margin(new Insets(30, 180, 30, 30)),
            Picture("ui/strip",
                    Title(title).Margin(170, 0).Named(HeadingName),
                    IconButton("Back", "icons/back", Tone.Plain, onBack ?? screen.Hide, 110).At(Anchors.Left, 24, 0))
                .Height(160).At(Anchors.Top, 0, 6));
    }

    /// <summary>The night-blue ground of the menus, with its faint rays.</summary>
    public static Node Backdrop(params IEnumerable<Node> children) =>
        Box([Rays(2600, Theme.Sky.WithAlpha(0.09f)).At(Anchors.Center, 0, 130), .. children])
            .With(new Image(Sprite.Named("ui/backdrop")) { Stretches = true, BlocksPointer = true });

    private static Node Dialog(string title, Node content) =>
        Panel(
                Box(content).Margin(new Insets(48, 116, 48, 60)),
                Ribbon(title, Tone.Plain).Size(660, 140).Floating().At(Anchors.Top, 0, 56).Named(HeadingName))
            .Width(960).FitHeight().PoppingIn();
}
