using Ringhold.Raster;
using SkiaSharp;

namespace Ringhold.Harness;

/// <summary>Pictures of the game, made without a window.</summary>
public static class Screenshot
{
    /// <summary>About the size of the window on an ordinary display.</summary>
    public const int DefaultHeight = 960;

    /// <param name="list">What to paint.</param>
    /// <param name="height">The window's height in pixels.</param>
    /// <param name="width">The window's width; by default the screen's shape. A window of another shape shows the
    /// screen between black bars, as the game's own window does.</param>
    public static SKBitmap Paint(DrawList list, int height = DefaultHeight, int? width = null)
    {
        var bitmap = Pictures.Blank(width ?? height * Screen.Width / Screen.Height, height);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(new SoftwareDevice(canvas));
        canvas.Clear(SKColors.Black);
        painter.Paint(list, Viewport.Fit(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public static void Save(DrawList list, string path, int height = DefaultHeight, int? width = null)
    {
        using var bitmap = Paint(list, height, width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
