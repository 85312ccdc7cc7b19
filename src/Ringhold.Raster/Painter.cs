namespace Ringhold.Raster;

/// <summary>
/// Draws a <see cref="DrawList"/> as textured quads. The window and screenshots both go through it, so they show the
/// same picture.
/// </summary>
public sealed class Painter(IRenderDevice device) : IDisposable
{
    private readonly RasterCache rasters = new(device);
    private Matrix3x2 toWindow;

    public void Paint(DrawList list, Viewport viewport)
    {
        rasters.BeginFrame(viewport.Scale);
        toWindow = viewport.ScreenToWindow;
        device.Clip(viewport.PixelsOf(Screen.Bounds));
        Paint(Backdrop(list.Background));
        foreach (var (kind, index) in list.Commands)
        {
            switch (kind)
            {
                case DrawKind.Quad:
                    Paint(list.Quads[index]);
                    break;
                case DrawKind.Text:
                    Paint(list.Texts[index]);
                    break;
                case DrawKind.Clip:
                    device.Clip(viewport.PixelsOf(list.Clips[index]));
                    break;
            }
        }
    }

    public void Dispose() => rasters.Dispose();

    private static Quad Backdrop(Color color)
    {
        static Corner At(float x, float y) => new(new Vector2(x, y) * Screen.Size, new Vector2(x, y));
        return new Quad(Sprite.White, At(0f, 0f), At(1f, 0f), At(1f, 1f), At(0f, 1f), color, Blend.Normal, 1f);
    }

    private void Paint(in Quad quad)
    {
        // Also leaves out a quad without an area, whose detail is not a number.
        if (quad.Tint.A > 0f && quad.Detail >= 0f)
        {
            var region = rasters.Sprite(quad.Sprite, quad.Detail, quad.Blend == Blend.Silhouette);
            device.Draw(
                region.Page,
                [Place(quad.A, region), Place(quad.B, region), Place(quad.C, region), Place(quad.D, region)],
                quad.Tint,
                quad.Blend == Blend.Additive);
        }
    }

    private Vertex Place(Corner corner, Region region) => new(
        Vector2.Transform(corner.Position, toWindow),
        region.TopLeft + new Vector2(corner.Source.X, 1f - corner.Source.Y) * region.Size);

    private void Paint(in TextRun run)
    {
        // All outlines go first, so that none cuts into the letter before it.
        if (run.Outline > 0f)
        {
            PaintGlyphs(run, run.Outline / run.Size, run.OutlineColor);
        }

        PaintGlyphs(run, 0f, run.Color);
    }

    private void PaintGlyphs(in TextRun run, float outline, Color color)
    {
        var line = Matrix3x2.CreateScale(run.Size, -run.Size) * run.Transform * toWindow;
        var height = new Vector2(line.M21, line.M22).Length();
        if (color.A <= 0f || !(height >= 1f))
        {
            return;
        }

        var face = Fonts.Shared[run.Weight];
        var step = RasterCache.TextStep(height);
        foreach (var character in run.Text)
        {
            var glyph = face.Glyph(character);
            if (!char.IsWhiteSpace(character))
            {
                PaintGlyph(rasters.Glyph(glyph, step, outline), line, color);
            }

            line.Translation = Vector2.Transform(new Vector2(glyph.Advance, 0f), line);
        }
    }

    private void PaintGlyph(GlyphRaster raster, Matrix3x2 line, Color color)
    {
        var (region, bounds) = raster;
        Vertex At(float x, float y) => new(
            Vector2.Transform(new Vector2(bounds.Left + x * bounds.Width, bounds.Top + y * bounds.Height), line),
            region.TopLeft + new Vector2(x, y) * region.Size);
        device.Draw(region.Page, [At(0f, 0f), At(1f, 0f), At(1f, 1f), At(0f, 1f)], color, additive: false);
    }
}
