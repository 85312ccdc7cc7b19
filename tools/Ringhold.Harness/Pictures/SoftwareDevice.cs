/*
 * Renders textured quads in software onto a Skia canvas. Pages are bitmaps that Write fills with
 * pictures and Draw then samples as textures, with texels in page pixels. A clip stays on the
 * canvas for later draws until the next Clip call.
 */
using Ringhold.Raster;
using SkiaSharp;

namespace Ringhold.Harness;

/// <summary>Draws quads into a bitmap, as a graphics card would, so that screenshots need no display.</summary>
internal sealed class SoftwareDevice(SKCanvas canvas) : IRenderDevice
{
    public IPage CreatePage(int width, int height) => new Page(Pictures.Blank(width, height));

    public void Clip(SKRectI rect)
    {
        // ClipRect can only narrow the clip, so the previous one is undone first; Save then keeps
        // the unclipped state to return to.
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(rect);
    }

    public void Draw(IPage page, ReadOnlySpan<Vertex> corners, Color tint, Mix mix)
    {
        var all = corners.ToArray();
        var color = (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A).Clamp();
        // The fan makes triangles 0-1-2 and 0-2-3, so exactly four corners must come in order
        // around the quad, one per colour.
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. all.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. all.Select(corner => new SKPoint(corner.Texel.X, corner.Texel.Y))],
            [color, color, color, color]);
        using var image = SKImage.FromPixels(((Page)page).Pixels);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        paint.BlendMode = mix == Mix.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    private sealed class Page(SKBitmap bitmap) : IPage
    {
        public SKPixmap Pixels { get; } = bitmap.PeekPixels();

        public void Write(int x, int y, SKBitmap picture)
        {
            using var source = picture.PeekPixels();
            // Stepping by the page's row stride puts each row under the last. Pixels keep the
            // picture's format, so it must match the page's.
            source.ReadPixels(picture.Info, bitmap.GetAddress(x, y), bitmap.RowBytes);
        }

        public void Dispose()
        {
            Pixels.Dispose();
            bitmap.Dispose();
        }
    }
}
