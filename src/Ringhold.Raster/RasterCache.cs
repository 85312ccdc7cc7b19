using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>A glyph in the atlas, and the rectangle that it covers, in line heights with y down.</summary>
internal readonly record struct GlyphRaster(Region Region, SKRect Bounds);

/// <summary>
/// Rasterises sprites and glyphs when they are first drawn, at about the size at which they are drawn. Sizes go in
/// steps of half an octave, so that something that grows or shrinks needs only a few rasters.
/// </summary>
internal sealed class RasterCache(IRenderDevice device) : IDisposable
{
    private const int LargestSide = 2046;
    private const float SmallestSide = 16f;

    // Small pictures move by fractions of a pixel. They stay sharp if they are rasterised a step finer.
    private const float FinerBelow = 200f;
    private const float FinerTextBelow = 64f;

    // Outlines are rounded to this fraction of the line's height.
    private const float OutlineUnit = 1f / 100f;
    private const long PixelBudget = 48L << 20;

    private readonly Atlas atlas = new(device);
    private readonly Dictionary<(Sprite Sprite, int Step, bool Silhouette), Region> sprites = [];
    private readonly Dictionary<(Glyph Glyph, int Step, int Outline), GlyphRaster> glyphs = [];
    private float scale;
    private float lastFrameScale;

    /// <summary>
    /// Starts afresh when the window has come to rest at a new size, or the atlas has grown too large.
    /// </summary>
    public void BeginFrame(float windowScale)
    {
        var resized = windowScale != scale && (windowScale == lastFrameScale || scale == 0f);
        lastFrameScale = windowScale;
        if (resized || atlas.Pixels > PixelBudget)
        {
            scale = windowScale;
            sprites.Clear();
            glyphs.Clear();
            atlas.Clear();
        }
    }

    public Region Sprite(Sprite sprite, float detail, bool silhouette)
    {
        var side = MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y) * scale;
        var wanted = sprite.File is null ? SmallestSide : Math.Clamp(side * detail, SmallestSide, LargestSide);
        var step = StepOf(wanted / side) + (wanted < FinerBelow ? 1 : 0);
        if (!sprites.TryGetValue((sprite, step, silhouette), out var region))
        {
            var size = sprite.PixelSize * scale * MathF.Min(FactorOf(step), LargestSide / side);
            size = Vector2.Max(Vector2.Round(size), Vector2.One);
            using var picture = Pictures.RasteriseWithBorder(sprite, (int)size.X, (int)size.Y, silhouette);
            sprites[(sprite, step, silhouette)] = region = atlas.Add(picture);
        }

        return region;
    }

    /// <summary>The step of the glyphs of a line that is that many window pixels high.</summary>
    public static int TextStep(float height) =>
        StepOf(Math.Clamp(height, SmallestSide / 2f, LargestSide / 4f)) + (height < FinerTextBelow ? 1 : 0);

    /// <summary>A white glyph, grown all round by an outline that is given in line heights.</summary>
    public GlyphRaster Glyph(Glyph glyph, int step, float outline)
    {
        var units = (int)MathF.Round(outline / OutlineUnit);
        if (!glyphs.TryGetValue((glyph, step, units), out var raster))
        {
            glyphs[(glyph, step, units)] = raster = Rasterise(glyph, FactorOf(step), units * OutlineUnit);
        }

        return raster;
    }

    public void Dispose() => atlas.Dispose();

    // A picture may be blown up by a few percent before the next step is due.
    private static int StepOf(float factor) => (int)MathF.Ceiling(2f * MathF.Log2(factor) - 0.1f);

    private static float FactorOf(int step) => MathF.Pow(2f, step / 2f);

    private GlyphRaster Rasterise(Glyph glyph, float height, float outline)
    {
        using var shape = new SKPath(glyph.Shape);
        shape.Transform(SKMatrix.CreateScale(height, height));
        var reach = outline * height + 1f;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach, reach), outwards: true);
        using var picture = Pictures.Blank(box.Width + 2 * Atlas.Border, box.Height + 2 * Atlas.Border);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Atlas.Border - box.Left, Atlas.Border - box.Top);
        canvas.DrawPath(shape, paint);
        if (outline > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2f * outline * height;
            canvas.DrawPath(shape, paint);
        }

        return new GlyphRaster(atlas.Add(picture), SKMatrix.CreateScale(1f / height, 1f / height).MapRect(box));
    }
}
