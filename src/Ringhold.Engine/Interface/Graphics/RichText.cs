/*
 * Turns a label's tagged text into spans that each carry one size and colour. Parse walks the tags
 * from left to right, emits the text before each one in the style then in force, and keeps nested
 * styles on two stacks. ReadColor and ReadSize give null for a value they can't read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringhold.Engine;

/// <summary>A stretch of text in one style; without a colour it takes the label's.</summary>
internal readonly record struct TextSpan(string Text, float Size, Color? Color);

internal static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex("#ff5a52"),
        ["green"] = Color.Hex("#7fdc55"),
        ["blue"] = Color.Hex("#55b8ff"),
        ["yellow"] = Color.Hex("#ffd23f"),
        ["orange"] = Color.Hex("#ff9f32"),
        ["purple"] = Color.Hex("#bb7bff"),
    };

    /// <summary>Splits text at its tags. What only looks like a tag stays text.</summary>
    public static List<TextSpan> Parse(string text, float size)
    {
        List<TextSpan> spans = [];
        // The bottom entries are the label's own style. The closing cases pop only above them, so
        // Peek has a value even after a stray closing tag.
        Stack<float> sizes = new([size]);
        Stack<Color?> colors = new([null]);
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(new TextSpan(text[start..tag.Index], sizes.Peek(), colors.Peek()));
            start = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "br":
                    spans.Add(new TextSpan("\n", sizes.Peek(), null));
                    break;
                case "color":
                    // An unreadable colour pushes the current one again, so that its closing tag
                    // has an entry of its own to pop.
                    colors.Push(ReadColor(value) ?? colors.Peek());
                    break;
                case "size":
                    sizes.Push(ReadSize(value, size) ?? sizes.Peek());
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
            }
        }

        spans.Add(new TextSpan(text[start..], sizes.Peek(), colors.Peek()));
        return spans;
    }

    private static Color? ReadColor(string value) =>
        Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color) ? color : null;

    /// <summary>
    /// A percentage is a share of the label's size, not of the enclosing tag's: "80%" in a label of
    /// size 50 gives 80 * 50 / 100 = 40.
    /// </summary>
    private static float? ReadSize(string value, float size) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) && number > 0f
            ? number * (value.EndsWith('%') ? size / 100f : 1f)
            : null;

    /// <summary>
    /// The b tags match but have no case in Parse, so they vanish from the text without changing
    /// its style.
    /// </summary>
    [GeneratedRegex("""<(?<name>br|/?b|/?color|/?size)(?:="?(?<value>[^<>"]*)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
