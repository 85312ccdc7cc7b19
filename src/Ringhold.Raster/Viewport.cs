using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>Where the game's screen lies in a window: as large as fits, centred between bars.</summary>
/// <param name="TopLeft">Window pixels, from the window's top left.</param>
/// <param name="Scale">Window pixels per screen pixel.</param>
public readonly record struct Viewport(Vector2 TopLeft, float Scale)
{
    /// <summary>Turns screen points, whose y points up, into window pixels, whose y points down.</summary>
    public Matrix3x2 ScreenToWindow => new(Scale, 0f, 0f, -Scale, TopLeft.X, TopLeft.Y + Screen.Height * Scale);

    public static Viewport Fit(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return new Viewport(Vector2.Round((window - Screen.Size * scale) / 2f), scale);
    }

    public Vector2 WindowToScreen(Vector2 pixel) =>
        new((pixel.X - TopLeft.X) / Scale, Screen.Height - (pixel.Y - TopLeft.Y) / Scale);

    public SKRectI PixelsOf(Rect screenRect)
    {
        var rect = screenRect.Intersect(Screen.Bounds).Transformed(ScreenToWindow);
        return new SKRectI(Edge(rect.Min.X), Edge(rect.Min.Y), Edge(rect.Max.X), Edge(rect.Max.Y));
    }

    // A pixel lies inside when its centre does, which is also the rule by which the device fills a quad: a clip that
    // rounded a half pixel outwards would let through a column of what lies under a full-screen quad.
    private static int Edge(float pixels) => (int)MathF.Ceiling(pixels - 0.5f);
}
