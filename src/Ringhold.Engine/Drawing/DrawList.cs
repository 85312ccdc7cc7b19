using System.Runtime.InteropServices;

namespace Ringhold.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light: for glows, beams and fire.</summary>
    Additive,

    /// <summary>The picture's shape filled with the tint alone: for flashes.</summary>
    Silhouette,
}

public enum FontWeight
{
    Heavy,
    Regular,
}

/// <summary>Measures text as the host will draw it.</summary>
public interface IFontMetrics
{
    /// <summary>The width in pixels of one line, whose height is <paramref name="size"/> pixels.</summary>
    float Width(ReadOnlySpan<char> text, FontWeight weight, float size);
}

/// <summary>A corner of a quad: a screen point, and the point of the picture (0 to 1, y up) that it shows.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Source);

/// <summary>A piece of a sprite. The corners go round it; two may coincide to make a triangle.</summary>
/// <param name="Detail">Screen pixels per pixel of the picture: how finely the host should rasterise it.</param>
public readonly record struct Quad(
    Sprite Sprite, Corner A, Corner B, Corner C, Corner D, Color Tint, Blend Blend, float Detail);

/// <summary>One line of text in one style.</summary>
/// <param name="Transform">Puts the line on the screen; its origin is the middle of the line's left edge.</param>
/// <param name="Size">The line's height in pixels, before the transform.</param>
/// <param name="Outline">The outline's width in pixels, before the transform; 0 for none.</param>
public readonly record struct TextRun(
    string Text, Matrix3x2 Transform, FontWeight Weight, float Size, Color Color, float Outline, Color OutlineColor);

public enum DrawKind
{
    Quad,
    Text,

    /// <summary>What follows is cut to a screen rectangle, until the next clip.</summary>
    Clip,
}

/// <summary>One entry of the list: an index into the items of its kind.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index);

/// <summary>One picture of the game, back to front, in screen pixels. The engine fills it; a host draws it.</summary>
public sealed class DrawList(IFontMetrics fonts)
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Quad> quads = [];
    private readonly List<TextRun> texts = [];
    private readonly List<Rect> clips = [];

    public IFontMetrics Fonts { get; } = fonts;

    public Color Background { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    public ReadOnlySpan<Rect> Clips => CollectionsMarshal.AsSpan(clips);

    public void Clear()
    {
        Background = Color.Black;
        commands.Clear();
        quads.Clear();
        texts.Clear();
        clips.Clear();
    }

    public void Add(in Quad quad) => Append(DrawKind.Quad, quads, quad);

    public void Add(in TextRun text) => Append(DrawKind.Text, texts, text);

    public void Clip(Rect rect) => Append(DrawKind.Clip, clips, rect);

    /// <summary>Stretches a sprite over a rectangle that the transform puts on the screen.</summary>
    public void Add(Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color tint, Blend blend = Blend.Normal) =>
        Add(sprite, Rect.Unit, rect, toScreen, tint, blend);

    /// <summary>The same for a part of the sprite, given in fractions of its size.</summary>
    public void Add(
        Sprite sprite, Rect source, Rect rect, in Matrix3x2 toScreen, Color tint, Blend blend, float? detail = null)
    {
        var origin = Vector2.Transform(rect.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * rect.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * rect.Height;
        var pixels = Vector2.Abs(source.Size) * sprite.PixelSize;
        Add(new Quad(
            sprite,
            new Corner(origin, source.Min),
            new Corner(origin + across, new Vector2(source.Max.X, source.Min.Y)),
            new Corner(origin + across + up, source.Max),
            new Corner(origin + up, new Vector2(source.Min.X, source.Max.Y)),
            tint,
            blend,
            detail ?? MathF.Min(across.Length() / pixels.X, up.Length() / pixels.Y)));
    }

    private void Append<T>(DrawKind kind, List<T> items, in T item)
    {
        commands.Add(new DrawCommand(kind, items.Count));
        items.Add(item);
    }
}
