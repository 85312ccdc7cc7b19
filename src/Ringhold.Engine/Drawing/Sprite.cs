using System.Globalization;
using System.Xml;

namespace Ringhold.Engine;

/// <summary>
/// A picture of the art folder. The engine knows only its measures; the host rasterises it. Beside its viewBox, an SVG
/// root may give <c>data-pivot="x y"</c> and, for nine-slice drawing, <c>data-slice="left top right bottom"</c>.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100f;

    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>A sprite without a file, which the host draws as a white rectangle.</summary>
    public Sprite(string name, Vector2 pixelSize)
    {
        Name = name;
        PixelSize = pixelSize;
    }

    /// <summary>A plain square of one unit, for tinting.</summary>
    public static Sprite White { get; } = new("white", new Vector2(PixelsPerUnit));

    /// <summary>The path below the art folder, without ".svg".</summary>
    public string Name { get; }

    public string? File { get; private init; }

    public Vector2 PixelSize { get; }

    /// <summary>World units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The point that lies on the node, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The borders that keep their size when the picture is stretched, in pixels.</summary>
    public Insets Slice { get; init; }

    /// <summary>The sprite of <c>art/NAME.svg</c>; the same object every time.</summary>
    public static Sprite Named(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite))
        {
            Loaded[name] = sprite = Read(name);
        }

        return sprite;
    }

    public static bool Exists(string name) => Loaded.ContainsKey(name) || System.IO.File.Exists(PathOf(name));

    public override string ToString() => Name;

    private static string PathOf(string name) => Path.Combine(Content.ArtDirectory, name + ".svg");

    private static Sprite Read(string name)
    {
        try
        {
            using var svg = XmlReader.Create(PathOf(name));
            svg.MoveToContent();
            var box = Numbers(svg, "viewBox", 4) ?? throw new FormatException("It has no viewBox.");
            var size = new Vector2(box[2], box[3]);
            var pivot = Numbers(svg, "data-pivot", 2) is [var x, var y] ? new Vector2(x, size.Y - y) : size / 2f;
            var slice = Numbers(svg, "data-slice", 4) is { } s ? new Insets(s[0], s[1], s[2], s[3]) : default;
            return new Sprite(name, size) { File = PathOf(name), Pivot = pivot / size, Slice = slice };
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            throw new ContentException($"art/{name}.svg", exception.Message);
        }
    }

    private static float[]? Numbers(XmlReader svg, string attribute, int count)
    {
        var numbers = svg.GetAttribute(attribute)?
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.Parse(text, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is null || numbers.Length == count
            ? numbers
            : throw new FormatException($"Its {attribute} needs {count} numbers.");
    }
}
