using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ringhold.Raster;

/// <summary>Turns sprites into pixels.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, SKSvg> Parsed = [];

    /// <summary>An empty, premultiplied RGBA bitmap.</summary>
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The sprite stretched to that many pixels.</summary>
    /// <exception cref="ContentException">Its file is not a picture.</exception>
    public static SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        var bitmap = Blank(width, height);
        if (sprite.File is null)
        {
            bitmap.Erase(SKColors.White);
            return bitmap;
        }

        var picture = Parse(sprite.Name, sprite.File);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// The sprite for an atlas. Its edges are repeated in the border, so that tiles meet without seams.
    /// </summary>
    internal static SKBitmap RasteriseWithBorder(Sprite sprite, int width, int height, bool silhouette)
    {
        using var plain = Rasterise(sprite, width, height);
        using var shader = plain.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var whiten = silhouette ? SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) : null;
        using var paint = new SKPaint { Shader = shader, ColorFilter = whiten, BlendMode = SKBlendMode.Src };
        var bitmap = Blank(width + 2 * Atlas.Border, height + 2 * Atlas.Border);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Atlas.Border, Atlas.Border);
        canvas.DrawPaint(paint);
        return bitmap;
    }

    private static SKPicture Parse(string name, string file)
    {
        try
        {
            if (!Parsed.TryGetValue(file, out var svg))
            {
                svg = new SKSvg();
                svg.Load(file);
                Parsed[file] = svg;
            }

            return svg.Picture is { CullRect: { Width: > 0f, Height: > 0f } } picture
                ? picture
                : throw new FormatException("It shows nothing.");
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            throw new ContentException($"art/{name}.svg", exception.Message);
        }
    }
}
