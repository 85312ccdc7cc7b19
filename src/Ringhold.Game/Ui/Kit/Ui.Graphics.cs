namespace Ringhold.Game;

public static partial class Ui
{
    /// <summary>White, heavy and outlined; one line high, and as wide as its place. It shrinks to fit.</summary>
    public static Node Text(string text, float size = Theme.TextSize, Color? color = null) =>
        Lettering(new Label(text) { Outline = Theme.TextOutline, OutlineColor = Theme.Ink }, size, color, lines: 1);

    public static Node Title(string text, Color? color = null) => Text(text, Theme.TitleSize, color);

    /// <summary>Running text without an outline, in a box that holds that many lines.</summary>
    public static Node Body(string text, int lines = 1, float size = Theme.BodySize, Color? color = null) =>
        Lettering(new Label(text) { Weight = FontWeight.Regular }, size, color ?? Theme.Muted, lines);

    /// <summary>A picture that fills its place, keeping its shape unless it has slice borders.</summary>
    public static Node Picture(Sprite? sprite, params IEnumerable<Node> children) =>
        Box(children).Named("Picture").With(new Image(sprite));

    public static Node Picture(string sprite, params IEnumerable<Node> children) =>
        Picture(Sprite.Named(sprite), children);

    public static Node Icon(Sprite? sprite, float size) => Picture(sprite).Size(size).Named("Icon");

    public static Node Icon(string sprite, float size) => Icon(Sprite.Named(sprite), size);

    /// <summary>An icon whose picture is chosen later.</summary>
    public static Node Icon(float size) => Icon(default(Sprite), size);

    /// <summary>An icon with a number after it, such as a price.</summary>
    public static Node Amount(Sprite? icon, string text, float size = Theme.TextSize, float? textWidth = null)
    {
        var width = textWidth ?? size * 0.42f * Math.Max(text.Length, 1);
        return Row(8, Icon(icon, size), Text(text, size).Width(width).Aligned(Anchors.Left)).Named("Amount");
    }

    /// <summary>One of the player's figures with its icon and its name, on a dark pill.</summary>
    public static Node Stat(string icon, string caption, out Label value, float width = 380f) =>
        Picture("ui/pill", Row(10,
                Icon(icon, 70),
                Text(caption, Theme.BodySize, Theme.Muted).Width(84),
                Text("0", Theme.HeadingSize).Flex().Ref(out value)).Margin(16, 0))
            .Size(width, 88);

    /// <summary>A plain colour over its whole place.</summary>
    public static Node Fill(Color color) => Picture(Sprite.White).Tinted(color);

    /// <summary>The raised slate surface of dialogs. It keeps touches from what lies behind.</summary>
    public static Node Panel(params IEnumerable<Node> children) => Picture("ui/panel", children).Blocking();

    /// <summary>A lighter surface for the rows and cards on a panel.</summary>
    public static Node Card(params IEnumerable<Node> children) => Picture("ui/card", children);

    /// <summary>A dark hollow for lists and figures.</summary>
    public static Node Well(params IEnumerable<Node> children) => Picture("ui/well", children);

    /// <summary>The cream surface of cards and letters; write on it in <see cref="Theme.Ink"/>.</summary>
    public static Node Paper(params IEnumerable<Node> children) => Picture("ui/paper", children);

    /// <summary>A heading on a coloured plate.</summary>
    public static Node Ribbon(string text, Tone tone = Tone.Main) =>
        Picture(Theme.FaceOf(tone), Face(Text(text, Theme.TitleSize))).Size(700, 150).Named("Ribbon");

    /// <summary>A square in a rarity's colour with an "Icon" and, in its corner, a "QuantityText".</summary>
    public static Node Tile(Rarity rarity, Sprite? icon, string quantity = "", float size = 170f) =>
        Picture(Theme.TileOf(rarity),
                Icon(icon, size * 0.68f).At(Anchors.Center, 0, size * 0.03f),
                Text(quantity, size * 0.3f).Named("QuantityText").Aligned(Anchors.Right)
                    .Margin(size * 0.09f, size * 0.05f).At(Anchors.Bottom))
            .Size(size).Named("Tile");

    /// <summary>A meter. Its <see cref="Engine.Slider"/> takes the value; children lie on top.</summary>
    public static Node Bar(Color color, float height = 44f, params IEnumerable<Node> children)
    {
        var fill = Picture("ui/bar-fill").Tinted(color).Margin(MathF.Min(6f, height * 0.18f)).Ref(out Image image);
        return Picture("ui/pill", [fill, .. children]).Height(height).Named("Bar")
            .With(new Slider { Fill = image, Enabled = false });
    }

    /// <summary>A red dot on its parent's corner. With a condition it shows itself while that holds.</summary>
    public static Node Badge(Func<bool>? when = null) =>
        Icon("ui/badge", 46).Floating().At(Anchors.TopRight, 10, 10).Named("Badge").With(new Badge { When = when });

    /// <summary>Slowly turning rays of light, for behind a prize.</summary>
    public static Node Rays(float size, Color color) =>
        Picture("ui/rays").Size(size).Tinted(color).Floating().With(new Spinner { DegreesPerSecond = -8f });

    public static Node Glow(float size, Color color) => Picture("ui/glow").Size(size).Tinted(color).Floating();

    private static Node Lettering(Label label, float size, Color? color, int lines)
    {
        (label.Size, label.Color) = (size, color ?? Color.White);
        return new Node("Text").With(new Box { Height = size * lines }, label);
    }

    /// <summary>The part of a button's picture above its thick lower edge.</summary>
    private static Node Face(params IEnumerable<Node> children) => Box(children).Margin(new Insets(18, 6, 18, 20));
}
