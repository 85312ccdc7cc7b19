/*
 * Turns a frame's draw list into device quads, back to front. Painting starts at the last quad
 * that hides the whole screen, or at a plain backdrop, and then follows the commands in order.
 * Sprite quads and glyphs take their texture regions from the shared raster cache, which makes
 * them on first use, and corners pass through the frame's screen-to-window matrix. Both the
 * cache's scale and that matrix are set at the start of a frame, before anything is looked up or
 * placed.
 */
namespace Ringhold.Raster;

/// <summary>
/// Draws a <see cref="DrawList"/> as textured quads. The window and screenshots both go through it, so they show the
/// same picture.
/// </summary>
/// <param name="inRealTime">Lets a large picture be blurred for its first frames, instead of holding them up.</param>
public sealed class Painter(IRenderDevice device, bool inRealTime = false) : IDisposable
{
    private readonly RasterCache rasters = new(device, inRealTime);
    private Matrix3x2 toWindow;

    public void Paint(DrawList list, Viewport viewport)
    {
        // Must come before any raster lookup, the search for a cover included: it may empty the
        // atlas, and it sets the scale at which sprites are rasterised.
        rasters.BeginFrame(viewport.Scale);
        toWindow = viewport.ScreenToWindow;
        device.Clip(viewport.PixelsOf(Screen.Bounds));
        // With a cover, text, a second cover and more text, this gives 3: command 2 is painted
        // first and the loop resumes at 3. Skipped clips are not missed, because a cover counts
        // only while the clip is the whole screen, as set above.
        var covered = CommandsUpToLastCover(list);
        Paint(covered == 0 ? Backdrop(list.Background) : list.Quads[list.Commands[covered - 1].Index], Mix.Replace);
        foreach (var (kind, index) in list.Commands[covered..])
        {
            switch (kind)
            {
                case DrawKind.Quad:
                    Paint(list.Quads[index], list.Quads[index].Blend == Blend.Additive ? Mix.Add : Mix.Over);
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

    /// <summary>
    /// Corners go round from the bottom left, in screen and sprite coordinates that both point up.
    /// </summary>
    private static Quad Backdrop(Color color)
    {
        static Corner At(float x, float y) => new(new Vector2(x, y) * Screen.Size, new Vector2(x, y));
        return new Quad(Sprite.White, At(0f, 0f), At(1f, 0f), At(1f, 1f), At(0f, 1f), color, Blend.Normal, 1f);
    }

    private static bool IsUpright(in Quad quad) =>
        quad.A.Position.Y == quad.B.Position.Y && quad.A.Position.X == quad.D.Position.X;

    private static bool ShowsWholeSprite(in Quad quad) => quad.A.Source == Vector2.Zero && quad.C.Source == Vector2.One;

    /// <summary>
    /// Counts the commands up to and including the last quad that hides the whole screen, such as the menu's backdrop
    /// or the ground. Nothing before it needs drawing.
    /// </summary>
    private int CommandsUpToLastCover(DrawList list)
    {
        var (count, clipped) = (0, false);
        for (var i = 0; i < list.Commands.Length; i++)
        {
            var (kind, index) = list.Commands[i];
            if (kind == DrawKind.Clip)
            {
                clipped = list.Clips[index] != Screen.Bounds;
            }
            else if (kind == DrawKind.Quad && !clipped && HidesScreen(list.Quads[index]))
            {
                count = i + 1;
            }
        }

        return count;
    }

    /// <summary>
    /// The raster lookup stands last because it may have to rasterise the sprite; the cheaper tests
    /// rule out most quads first. Min and Max let a mirrored quad count too.
    /// </summary>
    private bool HidesScreen(in Quad quad) =>
        quad is { Blend: Blend.Normal, Tint.A: >= 1f }
        && Vector2.LessThanOrEqualAll(Vector2.Min(quad.A.Position, quad.C.Position), Vector2.Zero)
        && Vector2.GreaterThanOrEqualAll(Vector2.Max(quad.A.Position, quad.C.Position), Screen.Size)
        && IsUpright(quad)
        && RasterOf(quad).Coverage.IsOpaque;

    private SpriteRaster RasterOf(in Quad quad) =>
        rasters.Sprite(quad.Sprite, quad.Detail, quad.Blend == Blend.Silhouette);

    private void Paint(in Quad quad, Mix mix)
    {
        // Also leaves out a quad without an area, whose detail is not a number.
        if (!(quad.Tint.A > 0f && quad.Detail >= 0f))
        {
            return;
        }

        var (region, coverage) = RasterOf(quad);
        // Patches are fractions of the whole sprite, so a quad that shows only a section of it is
        // drawn in one piece.
        if (coverage.IsOpaque || !ShowsWholeSprite(quad))
        {
            device.Draw(
                region.Page,
                [Place(quad.A, region), Place(quad.B, region), Place(quad.C, region), Place(quad.D, region)],
                quad.Tint,
                mix);
            return;
        }

        // Between slanted patches, rounding would leave pinholes.
        ReadOnlySpan<Rect> parts = IsUpright(quad) ? coverage.Patches : [coverage.Bounds];
        foreach (var part in parts)
        {
            PaintPart(quad, part, region, mix);
        }
    }

    private void PaintPart(in Quad quad, Rect part, Region region, Mix mix)
    {
        // Fractions run along the quad's own edges, so slanted quads work too. With A at x 100 and
        // B at x 300, a part from 0.25 to 0.5 spans 150 to 200.
        var origin = quad.A.Position;
        var (across, up) = (quad.B.Position - origin, quad.D.Position - origin);
        Vertex At(float x, float y) => Place(new Corner(origin + across * x + up * y, new Vector2(x, y)), region);
        var (min, max) = part;
        device.Draw(
            region.Page, [At(min.X, min.Y), At(max.X, min.Y), At(max.X, max.Y), At(min.X, max.Y)], quad.Tint, mix);
    }

    /// <summary>
    /// Sprite coordinates point up and atlas rows go down, hence the flip: a source Y of 0 lands on
    /// the region's bottom edge.
    /// </summary>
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
        // Maps line heights with y down to window pixels, applied from left to right. The second
        // row is the image of one line height, so its length is the text's height in pixels even
        // when rotated.
        var line = Matrix3x2.CreateScale(run.Size, -run.Size) * run.Transform * toWindow;
        var height = new Vector2(line.M21, line.M22).Length();
        // The negated comparison also turns away a height that is not a number.
        if (color.A <= 0f || !(height >= 1f))
        {
            return;
        }

        var face = Fonts.Shared[run.Weight];
        var step = RasterCache.TextStep(height);
        foreach (var character in run.Text)
        {
            // Looked up for spaces too, since their advance still moves the line on.
            var glyph = face.Glyph(character);
            if (!char.IsWhiteSpace(character))
            {
                PaintGlyph(rasters.Glyph(glyph, step, outline), line, color);
            }

            // The advance goes through the matrix itself, so the next letter follows the run's
            // slant and scale.
            line.Translation = Vector2.Transform(new Vector2(glyph.Advance, 0f), line);
        }
    }

    private void PaintGlyph(GlyphRaster raster, Matrix3x2 line, Color color)
    {
        // Glyph bounds already have y down, like the atlas, so no flip is needed here.
        var (region, bounds) = raster;
        Vertex At(float x, float y) => new(
            Vector2.Transform(new Vector2(bounds.Left + x * bounds.Width, bounds.Top + y * bounds.Height), line),
            region.TopLeft + new Vector2(x, y) * region.Size);
        device.Draw(region.Page, [At(0f, 0f), At(1f, 0f), At(1f, 1f), At(0f, 1f)], color, Mix.Over);
    }
}
