using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>
/// Where a picture shows anything, in fractions of its size with y up. Without a graphics card an empty pixel costs as
/// much to draw as a full one, and most of a ring or a vignette is empty.
/// </summary>
/// <param name="Bounds">Holds all that shows.</param>
/// <param name="Patches">Hold all that shows more closely, without overlapping.</param>
/// <param name="IsOpaque">Whether nothing shines through anywhere.</param>
internal sealed record Coverage(Rect Bounds, Rect[] Patches, bool IsOpaque)
{
    /// <summary>Pixels. Lower bands, or narrower gaps, would cost more in corners than they save in area.</summary>
    private const int BandHeight = 24;

    private const int NarrowestGap = 32;
    private const uint Alpha = 0xff000000;

    /// <param name="picture">Premultiplied RGBA, with an atlas border.</param>
    public static Coverage Of(SKBitmap picture)
    {
        var pixels = Pictures.PixelsOf(picture);
        var size = new Vector2(picture.Width, picture.Height) - new Vector2(2 * Atlas.Border);
        var bands = Math.Max(1, picture.Height / BandHeight);
        List<Rect> patches = [];
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (picture.Height * band / bands, picture.Height * (band + 1) / bands);
            patches.AddRange(PatchesOf(pixels, picture.Width, top, bottom).Select(patch => InFractions(patch, size)));
        }

        var bounds = patches.DefaultIfEmpty()
            .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        return new Coverage(bounds, [.. patches], !pixels.ContainsAnyInRange(0u, Alpha - 1));
    }

    /// <summary>The filter smears a pixel into its neighbours, so each patch reaches one past what shows.</summary>
    private static List<SKRectI> PatchesOf(ReadOnlySpan<uint> pixels, int width, int top, int bottom)
    {
        var columns = new uint[width];
        var (first, last) = (bottom, top);
        for (var y = Math.Max(0, top - 1); y < Math.Min(pixels.Length / width, bottom + 1); y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.ContainsAnyExcept(0u))
            {
                (first, last) = (Math.Min(first, y - 1), y + 2);
                Merge(row, columns);
            }
        }

        List<SKRectI> patches = [];
        for (var x = 0; x < width; x++)
        {
            if (columns[x] == 0)
            {
                continue;
            }

            if (patches.Count > 0 && x - patches[^1].Right < NarrowestGap)
            {
                patches[^1] = patches[^1] with { Right = x + 2 };
            }
            else
            {
                patches.Add(new SKRectI(x - 1, Math.Max(top, first), x + 2, Math.Min(bottom, last)));
            }
        }

        return patches;
    }

    // It sees every pixel of the first frame, long before it would be optimised for being busy.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Merge(ReadOnlySpan<uint> row, Span<uint> columns)
    {
        for (var x = 0; x < row.Length; x++)
        {
            columns[x] |= row[x];
        }
    }

    private static Rect InFractions(SKRectI patch, Vector2 size)
    {
        Vector2 At(int x, int y) => new((x - Atlas.Border) / size.X, 1f - (y - Atlas.Border) / size.Y);
        return new Rect(At(patch.Left, patch.Bottom), At(patch.Right, patch.Top)).Intersect(Rect.Unit);
    }
}
