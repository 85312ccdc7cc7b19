namespace Ringhold.Engine;

/// <summary>One sounding of a layer. Times are seconds; the pitch is hertz at the start and at the end.</summary>
internal readonly record struct Note(SoundLayer Layer, float Start, float Seconds, Vector2 Pitch, float Volume)
{
    public float End => Start + Seconds;
}

/// <summary>
/// Reads a layer's notes, one word to a step: "C4", "F#3" or "Bb2" is a note and "C4+E4" a chord; "x" is the layer's
/// own pitch and length, and "o" the same more softly; "-" holds the word before; "." rests; "|" only helps the eye.
/// Any other word is a pattern's name. "WORD*4" repeats a word.
/// </summary>
internal static class Score
{
    private const int DeepestPattern = 8;
    private const float FaintestEcho = 0.08f;

    public static IEnumerable<Note> Read(SoundRecipe recipe, SoundLayer layer)
    {
        var words = Expand(recipe, layer.Notes, 0).ToList();
        var stepSeconds = layer.Step * 60f / recipe.Tempo;
        var steps = recipe.LoopBeats > 0 ? Maths.RoundToInt(recipe.LoopBeats / layer.Step) : words.Count;
        if (words.Count == 0 || steps % words.Count != 0)
        {
            throw new InvalidDataException($"The {words.Count} steps of \"{layer.Notes}\" do not fill the loop.");
        }

        for (var i = 0; i < steps; i++)
        {
            var index = i % words.Count;
            var held = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in NotesOf(words[index], layer, layer.At + i * stepSeconds, held * stepSeconds))
            {
                for (var (echo, share) = (0, 1f); share >= FaintestEcho; echo++, share *= layer.Echo.Y)
                {
                    yield return note with { Start = note.Start + echo * layer.Echo.X, Volume = note.Volume * share };
                }
            }
        }
    }

    private static IEnumerable<string> Expand(SoundRecipe recipe, string text, int depth)
    {
        if (depth > DeepestPattern)
        {
            throw new InvalidDataException($"The pattern \"{text}\" contains itself.");
        }

        return text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word.Split('*') is [var repeated, var count] && ushort.TryParse(count, out var times)
                ? Enumerable.Repeat(repeated, times)
                : [word])
            .SelectMany(word => recipe.Patterns.GetValueOrDefault(word) is { } run
                ? Expand(recipe, run, depth + 1)
                : [word]);
    }

    private static IEnumerable<Note> NotesOf(string word, SoundLayer layer, float start, float seconds) => word switch
    {
        "." or "-" => [],
        "x" => [new Note(layer, start, layer.Seconds + layer.Release, layer.Pitch, layer.Volume)],
        "o" => [new Note(layer, start, layer.Seconds + layer.Release, layer.Pitch, layer.Volume * 0.45f)],
        _ => word.Split('+')
            .Select(name => new Note(layer, start, seconds + layer.Release, new Vector2(Hertz(name)), layer.Volume)),
    };

    private static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
        {
            throw new InvalidDataException($"\"{name}\" is neither a note nor a pattern.");
        }

        var accidental = name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0;
        var aboveLowestC = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return 440f * MathF.Pow(2f, (aboveLowestC - 57) / 12f);
    }
}
