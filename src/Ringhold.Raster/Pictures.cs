using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ringhold.Raster;

/// <summary>Turns sprites into pixels.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];

    /// <summary>Reads the whole art folder ahead of its use. Safe on any thread.</summary>
    public static void ReadAll()
    {
        var folder = new DirectoryInfo(Content.ArtDirectory);
        foreach (var file in folder.Exists ? folder.GetFiles("*.svg", SearchOption.AllDirectories) : [])
        {
            try
            {
                PictureOf(file.FullName);
            }
            catch (Exception)
            {
                // The fault is kept, and thrown again to whoever draws the picture.
            }
        }
    }

    /// <summary>An empty, premultiplied RGBA bitmap.</summary>
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The sprite stretched to that many pixels.</summary>
    /// <exception cref="ContentException">Its file is not a picture.</exception>
    public static SKBitmap Rasterise(Sprite sprite, int width, int height) => Rasterise(sprite, width, height, 0);

    /// <summary>
    /// The sprite for an atlas. Its edges are repeated in the border, so that tiles meet without seams.
    /// </summary>
    internal static SKBitmap RasteriseWithBorder(Sprite sprite, int width, int height, bool silhouette)
    {
        var bitmap = Rasterise(sprite, width, height, Atlas.Border);
        RepeatEdges(PixelsOf(bitmap), bitmap.Width);
        if (silhouette)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }

        return bitmap;
    }

    internal static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKBitmap Rasterise(Sprite sprite, int width, int height, int border)
    {
        var bitmap = Blank(width + 2 * border, height + 2 * border);
        if (sprite.File is null)
        {
            bitmap.Erase(SKColors.White);
            return bitmap;
        }

        var picture = PictureOf(sprite.File);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(border, border);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (var start = 0; start < pixels.Length; start += width)
        {
            var row = pixels.Slice(start, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private static SKPicture PictureOf(string file) =>
        Parsed.GetOrAdd(Path.GetFullPath(file), path => new Lazy<SKPicture>(() => Parse(path))).Value;

    private static SKPicture Parse(string file)
    {
        try
        {
            // The picture alone is kept. Disposing of the document would take it along.
            return new SKSvg().Load(file) is { CullRect: { Width: > 0f, Height: > 0f } } picture
                ? picture
                : throw new FormatException("It shows nothing.");
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            var name = Path.GetRelativePath(Content.ArtDirectory, file).Replace('\\', '/');
            throw new ContentException($"art/{name}", exception.Message);
        }
    }
}
