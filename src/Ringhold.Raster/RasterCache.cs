using SkiaSharp;

namespace Ringhold.Raster;

internal sealed record SpriteRaster(Region Region, Coverage Coverage);

/// <summary>A glyph in the atlas, and the rectangle that it covers, in line heights with y down.</summary>
internal readonly record struct GlyphRaster(Region Region, SKRect Bounds);

/// <summary>
/// Rasterises sprites and glyphs when they are first drawn, at about the size at which they are drawn. Sizes go in
/// steps of half an octave, so that something that grows or shrinks needs only a few rasters.
/// </summary>
internal sealed class RasterCache(IRenderDevice device, bool inRealTime) : IDisposable
{
    private const int LargestSide = 2046;
    private const float SmallestSide = 16f;

    // Small pictures move by fractions of a pixel. They stay sharp if they are rasterised a step finer.
    private const float FinerBelow = 200f;
    private const float FinerTextBelow = 64f;

    // Outlines are rounded to this fraction of the line's height.
    private const float OutlineUnit = 1f / 100f;
    private const long PixelBudget = 48L << 20;

    /// <summary>The area that takes about a millisecond. In real time, more is left to another thread.</summary>
    private const float QuickPixels = 256f * 256f;

    private readonly Atlas atlas = new(device);
    private readonly Dictionary<SpriteKey, SpriteRaster> sprites = [];
    private readonly List<(SpriteKey Key, Task<SpritePixels> Work)> underWay = [];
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
            underWay.Clear();
        }

        // One in a frame, since a large picture takes a while to copy.
        if (underWay is [{ Work.IsCompleted: true } done, ..])
        {
            underWay.RemoveAt(0);
            Keep(done.Key, done.Work.GetAwaiter().GetResult());
        }
    }

    public SpriteRaster Sprite(Sprite sprite, float detail, bool silhouette)
    {
        var side = MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y) * scale;
        var wanted = sprite.File is null ? SmallestSide : Math.Clamp(side * detail, SmallestSide, LargestSide);
        var step = StepOf(wanted / side) + (wanted < FinerBelow ? 1 : 0);
        return Find(new SpriteKey(sprite, step, silhouette));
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

    private static SpritePixels Rasterise(SpriteKey key, Vector2 size)
    {
        var bitmap = Pictures.RasteriseWithBorder(key.Sprite, (int)size.X, (int)size.Y, key.Silhouette);
        return new SpritePixels(bitmap, Coverage.Of(bitmap));
    }

    private SpriteRaster Find(SpriteKey key)
    {
        if (sprites.TryGetValue(key, out var raster))
        {
            return raster;
        }

        if (!inRealTime || IsQuick(key))
        {
            return Keep(key, Rasterise(key, SizeOf(key)));
        }

        Order(key);
        return StandInFor(key);
    }

    /// <summary>A sprite has one raster under way at most, so one that grows skips the sizes that it outruns.</summary>
    private void Order(SpriteKey key)
    {
        if (!underWay.Exists(order => order.Key.Sprite == key.Sprite))
        {
            var size = SizeOf(key);
            underWay.Add((key, Task.Run(() => Rasterise(key, size))));
        }
    }

    /// <summary>The finest raster that is at hand, or quickly made.</summary>
    private SpriteRaster StandInFor(SpriteKey wanted)
    {
        var key = wanted with { Step = wanted.Step + 2 };
        while (!sprites.ContainsKey(key) && !IsQuick(key))
        {
            key = key with { Step = key.Step - 1 };
        }

        return Find(key);
    }

    private SpriteRaster Keep(SpriteKey key, SpritePixels pixels)
    {
        using var bitmap = pixels.Bitmap;
        return sprites[key] = new SpriteRaster(atlas.Add(bitmap), pixels.Coverage);
    }

    private bool IsQuick(SpriteKey key) => SizeOf(key) is var size && size.X * size.Y <= QuickPixels;

    private Vector2 SizeOf(SpriteKey key)
    {
        var size = key.Sprite.PixelSize * scale;
        size *= MathF.Min(FactorOf(key.Step), LargestSide / MathF.Max(size.X, size.Y));
        return Vector2.Max(Vector2.Round(size), Vector2.One);
    }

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

    private readonly record struct SpriteKey(Sprite Sprite, int Step, bool Silhouette);

    private sealed record SpritePixels(SKBitmap Bitmap, Coverage Coverage);
}
