using SkiaSharp;

namespace Ringhold.Raster;

/// <summary>A corner of a quad: a pixel of the target and a pixel of the page, both from the top left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel);

/// <summary>How a quad meets what is under it.</summary>
public enum Mix
{
    Over,

    /// <summary>Adds light instead of covering.</summary>
    Add,

    /// <summary>For an opaque quad: the same picture as <see cref="Over"/>, for less work.</summary>
    Replace,
}

/// <summary>A texture that holds many pictures.</summary>
public interface IPage : IDisposable
{
    /// <summary>Copies in a premultiplied RGBA picture, with its top left at that pixel.</summary>
    void Write(int x, int y, SKBitmap picture);
}

/// <summary>All that a <see cref="Painter"/> needs of a graphics card, or of a bitmap standing in for one.</summary>
public interface IRenderDevice
{
    IPage CreatePage(int width, int height);

    /// <summary>Cuts what follows to a rectangle of the target.</summary>
    void Clip(SKRectI rect);

    /// <param name="page">The texture.</param>
    /// <param name="corners">Four, going round.</param>
    /// <param name="tint">Multiplies the texture.</param>
    void Draw(IPage page, ReadOnlySpan<Vertex> corners, Color tint, Mix mix);
}
