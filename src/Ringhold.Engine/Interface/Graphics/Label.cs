namespace Ringhold.Engine;

/// <summary>
/// Text in a box. It wraps at spaces where the box is tall enough, and shrinks until it fits, so it is never cut off.
/// It understands <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;size=40&gt;</c>, <c>&lt;size=80%&gt;</c> and line breaks.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = text;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(RichText.Parse(Text, Size).Select(span => span.Text));

    /// <summary>The height of a line in pixels, before any shrinking.</summary>
    public float Size { get; set; } = 48f;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text lies in the box; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    /// <summary>The outline's width as a share of the line's height.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        block.Fit(new TextRequest(Text, Size, Weight, Align, rect.Size), list.Fonts);
        foreach (var piece in block.Pieces)
        {
            var place = Matrix3x2.CreateTranslation(rect.Min + piece.Position) * toScreen;
            var ink = piece.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            var edge = OutlineColor.WithAlpha(OutlineColor.A * ink.A);
            list.Add(new TextRun(piece.Text, place, Weight, piece.Size, ink, Outline * piece.Size, edge));
        }
    }
}
