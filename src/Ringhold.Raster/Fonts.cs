using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>The game's two typefaces.</summary>
public sealed class Fonts : IFontMetrics
{
    private readonly Face heavy = new("Heavy.ttf");
    private readonly Face regular = new("Regular.ttf");

    private Fonts()
    {
    }

    public static Fonts Shared { get; } = new();

    internal Face this[FontWeight weight] => weight == FontWeight.Heavy ? heavy : regular;

    public float Width(ReadOnlySpan<char> text, FontWeight weight, float size)
    {
        var face = this[weight];
        var width = 0f;
        foreach (var character in text)
        {
            width += face.Glyph(character).Advance;
        }

        return width * size;
    }

    /// <summary>Whether the typefaces can show a character.</summary>
    public bool Has(char character) => heavy.Has(character) && regular.Has(character);
}

/// <summary>
/// A character's shape and width, in line heights. The origin is the middle of the line; y points down.
/// </summary>
internal sealed record Glyph(SKPath Shape, float Advance);

internal sealed class Face
{
    // Shapes are taken at a large size, where the font's rounding no longer shows.
    private const float MasterSize = 1024f;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly SKFont font;

    public Face(string resource)
    {
        using var stream = typeof(Face).Assembly.GetManifestResourceStream(resource);
        font = new SKFont(SKTypeface.FromData(SKData.Create(stream)), MasterSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
    }

    public bool Has(char character) => font.ContainsGlyph(character);

    public Glyph Glyph(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var text = character.ToString();
            var metrics = font.Metrics;
            var scale = 1f / (metrics.Descent - metrics.Ascent);

            // Capitals and digits, which most labels consist of, are centred on the middle of the line.
            var shape = font.GetTextPath(text, new SKPoint(0f, metrics.CapHeight / 2f));
            shape.Transform(SKMatrix.CreateScale(scale, scale));
            glyphs[character] = glyph = new Glyph(shape, font.MeasureText(text) * scale);
        }

        return glyph;
    }
}
