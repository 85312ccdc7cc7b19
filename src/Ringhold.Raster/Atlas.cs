using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>A picture's place on a page, in pixels from the page's top left.</summary>
internal readonly record struct Region(IPage Page, Vector2 TopLeft, Vector2 Size);

/// <summary>Packs pictures into shelves on shared pages, so that most of a frame draws from one texture.</summary>
internal sealed class Atlas(IRenderDevice device) : IDisposable
{
    /// <summary>The pixels that a picture must bring around itself, to keep its neighbours out of the filter.</summary>
    public const int Border = 1;

    private const int PageSize = 2048;
    private const int LargestShared = 300;

    private readonly List<IPage> pages = [];
    private readonly List<Shelf> shelves = [];
    private IPage? openPage;
    private int openPageTop;

    /// <summary>The area of all pages.</summary>
    public long Pixels { get; private set; }

    public Region Add(SKBitmap picture)
    {
        var (page, x, y) = Reserve(picture.Width, picture.Height);
        page.Write(x, y, picture);
        var size = new Vector2(picture.Width, picture.Height) - new Vector2(2 * Border);
        return new Region(page, new Vector2(x + Border, y + Border), size);
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        openPage = null;
        Pixels = 0;
    }

    public void Dispose() => Clear();

    private (IPage Page, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            return (AddPage(width, height), 0, 0);
        }

        var shelf = shelves.Where(s => s.Height >= height && s.Height <= height * 2 && s.Used + width <= PageSize)
            .MinBy(s => s.Height) ?? AddShelf(height + height / 8);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf AddShelf(int height)
    {
        if (openPage is null || openPageTop + height > PageSize)
        {
            openPage = AddPage(PageSize, PageSize);
            openPageTop = 0;
        }

        shelves.Add(new Shelf(openPage, openPageTop, height));
        openPageTop += height;
        return shelves[^1];
    }

    private IPage AddPage(int width, int height)
    {
        Pixels += width * height;
        pages.Add(device.CreatePage(width, height));
        return pages[^1];
    }

    private sealed record Shelf(IPage Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
