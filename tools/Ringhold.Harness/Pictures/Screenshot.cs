using Ringhold.Raster;
using SkiaSharp;

namespace Ringhold.Harness;

/// <summary>Pictures of the game, made without a window.</summary>
public static class Screenshot
{
    /// <summary>About the size of the window on an ordinary display.</summary>
    public const int DefaultHeight = 960;

    public static SKBitmap Paint(DrawList list, int height = DefaultHeight)
    {
        var bitmap = Pictures.Blank(height * Screen.Width / Screen.Height, height);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(new SoftwareDevice(canvas));
        canvas.Clear(SKColors.Black);
        painter.Paint(list, Viewport.Fit(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public static void Save(DrawList list, string path, int height = DefaultHeight)
    {
        using var bitmap = Paint(list, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
