namespace Ringhold.Game;

public static partial class Ui
{
    /// <summary>A button with a word on it, named after that word.</summary>
    public static Node Button(string text, Tone tone, Action? onClick = null) =>
        Button(tone, onClick, Text(text, Theme.HeadingSize)).Named(text);

    /// <summary>A button with any content, such as a word over a price. Give it a name.</summary>
    public static Node Button(Tone tone, Action? onClick, params IEnumerable<Node> content) =>
        Picture(Theme.FaceOf(tone), Face(content)).Size(400, 136).Pressable(onClick).Named("Button");

    /// <summary>
    /// A green "Claim" button with a check mark before its word, for what has been taken. The mark is hidden at first;
    /// shown, it stands beside the word, which shrinks to leave it room.
    /// </summary>
    public static Node ClaimButton(Vector2 size, out Label word, out Node mark) =>
        Button(Tone.Claim, null, Row(6,
                Icon("icons/check", 44).Hidden().Ref(out mark),
                Text("Claim", Theme.HeadingSize).Ref(out word)))
            .Size(size.X, size.Y).Named("Claim");

    public static Node IconButton(string name, string icon, Tone tone, Action? onClick, float size = 120f) =>
        Button(tone, onClick, Icon(icon, size * 0.58f)).Size(size, size + 10f).Named(name);

    public static Node CloseButton(Action onClick) => IconButton("Close", "icons/close", Tone.Danger, onClick, 104f);

    /// <summary>A track with a knob, from 0 to 1.</summary>
    public static Node Slider(string name)
    {
        var track = Picture("ui/pill", Picture("ui/bar-fill").Tinted(Theme.Blue).Margin(6).Ref(out Image fill));
        var knob = Icon("ui/knob", 76);
        return Box(track.Height(44).Margin(12, 0), knob).Height(90).Named(name)
            .With(new Slider { Fill = fill, Handle = knob.Box });
    }

    /// <summary>A switch whose knob lies on the right, on green, while it is on.</summary>
    public static Node Toggle(string name)
    {
        var lamp = Picture("ui/bar-fill").Tinted(Theme.Green).Margin(6).Hidden();
        var knob = Icon("ui/knob", 80).At(Anchors.Left);
        var toggle = new Toggle();
        toggle.Changed.Bind(on =>
        {
            lamp.Active = on;
            knob.At(on ? Anchors.Right : Anchors.Left);
        });
        return Picture("ui/pill", lamp, knob).Size(150, 72).Named(name).With(toggle);
    }

    /// <summary>A row of tabs that shows one of its pages at a time; see <see cref="TabStrip"/>.</summary>
    public static Node Tabs(params IReadOnlyList<(string Name, Node? Page)> tabs)
    {
        List<Node> buttons = [.. tabs.Select(tab => Button(Tone.Dark, null, Text(tab.Name)).Named(tab.Name))];
        foreach (var box in buttons.Select(button => button.Flex().Get<Box>()))
        {
            (box.Width, box.Height) = (null, null);
        }

        return Row(10, buttons).Height(112).Named("Tabs")
            .With(new TabStrip { Buttons = buttons, Pages = [.. tabs.Select(tab => tab.Page)] });
    }
}
