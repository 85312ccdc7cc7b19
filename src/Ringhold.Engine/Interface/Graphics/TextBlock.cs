/*
 * Lays out rich text as positioned pieces for a box. Fit measures the words once at full size,
 * breaks them into lines, and shrinks the scale until the lines fit or the smallest scale is
 * reached. Arrange then joins words of one style and places the runs by the alignment. The pieces
 * stay valid until Fit gets a different request.
 */
using System.Text.RegularExpressions;

namespace Ringhold.Engine;

internal readonly record struct TextRequest(string Text, float Size, FontWeight Weight, Vector2 Align, Vector2 Room);

/// <summary>A run of a line; its position is the middle of its left edge, from the box's bottom left.</summary>
internal readonly record struct TextPiece(string Text, Vector2 Position, float Size, Color? Color);

/// <summary>Breaks a label's text into lines that fit its box, and keeps them until the text or box changes.</summary>
internal sealed partial class TextBlock
{
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Shrinking stops at the first scale that is not above this, so the last one may lie slightly
    /// below: 31 steps of 0.94 give about 0.147.
    /// </summary>
    private const float SmallestScale = 0.15f;

    private TextRequest request;

    public List<TextPiece> Pieces { get; } = [];

    public void Fit(TextRequest wanted, IFontMetrics fonts)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        var words = Words(fonts);
        var scale = 1f;
        var lines = Break(words, request.Room.X);
        // The room grows and the words keep their measured widths: at scale 0.5, a box 100 wide
        // offers 200.
        while (scale > SmallestScale && !Fits(lines, request.Room / scale))
        {
            scale *= ShrinkStep;
            lines = Break(words, request.Room.X / scale);
        }

        Arrange(lines, scale, fonts);
    }

    /// <summary>
    /// Half a pixel of slack keeps rounding from forcing another shrink.
    /// </summary>
    private static bool Fits(List<List<Word>> lines, Vector2 room) =>
        lines.Sum(HeightOf) <= room.Y + 0.5f && lines.All(line => line.Sum(word => word.Width) <= room.X + 0.5f);

    /// <summary>
    /// A line ended by a newline still holds that word with its size, so a blank line keeps its
    /// height. Only a line with no words counts as 0.
    /// </summary>
    private static float HeightOf(List<Word> line) => line.Count == 0 ? 0f : line.Max(word => word.Span.Size);

    private static List<List<Word>> Break(List<Word> words, float width)
    {
        List<List<Word>> lines = [[]];
        foreach (var word in words)
        {
            var line = lines[^1];
            line.Add(word);
            // Breaking at the last space moves the whole word down even when a tag splits it into
            // several tokens. With widths 20, 5 and 20 in a width of 40, "ab cd" becomes "ab" and
            // "cd", and the space is dropped. A line with no space after its start stays too wide,
            // which makes Fit shrink the text.
            var space = line.FindLastIndex(other => other.IsSpace);
            if (word.Span.Text == "\n")
            {
                line[^1] = word with { Span = word.Span with { Text = "" } };
                lines.Add([]);
            }
            else if (space > 0 && !word.IsSpace && line.Sum(other => other.Width) > width)
            {
                lines[^1] = line[..space];
                lines.Add(line[(space + 1)..]);
            }
        }

        return lines;
    }

    [GeneratedRegex("\n| +|[^ \n]+")]
    private static partial Regex Token();

    private List<Word> Words(IFontMetrics fonts) =>
    [
        .. from span in RichText.Parse(request.Text, request.Size)
           from token in Token().Matches(span.Text)
           let width = token.Value == "\n" ? 0f : fonts.Width(token.Value, request.Weight, span.Size)
           select new Word(span with { Text = token.Value }, width),
    ];

    private void Arrange(List<List<Word>> lines, float scale, IFontMetrics fonts)
    {
        Pieces.Clear();
        var height = lines.Sum(HeightOf) * scale;
        // Measured up from the box's bottom: a room of 100, a height of 60 and an alignment of 0.5
        // give 40 * 0.5 + 60 = 80, leaving 20 above and below.
        var top = (request.Room.Y - height) * request.Align.Y + height;
        foreach (var line in lines)
        {
            var runs = Join(line);
            // Joined runs are measured again at their final size, so that the alignment and pen
            // follow what is drawn.
            var widths = runs.ConvertAll(run => fonts.Width(run.Text, request.Weight, run.Size * scale));
            var pen = new Vector2((request.Room.X - widths.Sum()) * request.Align.X, top - HeightOf(line) * scale / 2f);
            foreach (var (run, width) in runs.Zip(widths))
            {
                Pieces.Add(new TextPiece(run.Text, pen, run.Size * scale, run.Color));
                pen.X += width;
            }

            top -= HeightOf(line) * scale;
        }
    }

    /// <summary>Neighbours in one style are drawn together, so that no outline covers the word before it.</summary>
    private static List<TextSpan> Join(List<Word> line)
    {
        List<TextSpan> runs = [];
        foreach (var (span, _) in line)
        {
            // The emptied word of a newline adds nothing here and starts no run of its own.
            if (runs is [.., var last] && last.Size == span.Size && last.Color == span.Color)
            {
                runs[^1] = last with { Text = last.Text + span.Text };
            }
            else if (span.Text.Length > 0)
            {
                runs.Add(span);
            }
        }

        return runs;
    }

    private readonly record struct Word(TextSpan Span, float Width)
    {
        public bool IsSpace => Span.Text.StartsWith(' ');
    }
}
