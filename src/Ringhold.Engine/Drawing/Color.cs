/*
 * Holds a colour as four floats and converts it to and from hex text. Channels are not limited on
 * construction or multiplication; only writing hex clamps them.
 */
using System.Globalization;

namespace Ringhold.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hex specifier admits no sign, space or "0x", so the length alone tells whether alpha
        // is given.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha: "#ff8000" becomes 0xff8000ff, whose green is 0x80 /
        // 255, about 0.5.
        bits = text.Length == 7 ? (bits << 8) | 0xff : bits;
        color = new Color(Channel(bits >> 24), Channel(bits >> 16), Channel(bits >> 8), Channel(bits));
        return true;
    }

    /// <summary>
    /// Colour is not weighted by alpha, so fading to Clear also darkens; fade to WithAlpha(0f) to
    /// keep the hue.
    /// </summary>
    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction),
        Maths.Lerp(from.G, to.G, fraction),
        Maths.Lerp(from.B, to.B, fraction),
        Maths.Lerp(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The form that <see cref="Hex"/> and rich text read.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    private static float Channel(uint bits) => (bits & 0xff) / 255f;

    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
