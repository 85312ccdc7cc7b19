namespace Ringhold.Engine;

/// <summary>A file of <c>data/sounds</c>: layers that sound together.</summary>
internal sealed record SoundRecipe : IValidated
{
    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>The share by which a play may differ in pitch, so that repeats do not tire the ear.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Beats a minute, for layers with notes.</summary>
    public float Tempo { get; init; } = 120f;

    /// <summary>Above 0 the sound is a seamless loop of so many beats, which each layer repeats to fill.</summary>
    public int LoopBeats { get; init; }

    /// <summary>Named runs of notes, for use in layers and in other patterns.</summary>
    public Dictionary<string, string> Patterns { get; init; } = [];

    /// <summary>Everything that is played, in the order of its start.</summary>
    internal List<Note> Notes { get; private set; } = [];

    internal float Seconds { get; private set; }

    public void OnValidate()
    {
        if (Tempo <= 0f || PitchSpread is < 0f or >= 1f || !Layers.All(layer => layer.IsSound))
        {
            throw new InvalidDataException("A tempo, pitch, step, length or echo is out of range.");
        }

        var notes = Layers.SelectMany(layer => Score.Read(this, layer)).ToList();
        if (notes.Count == 0)
        {
            throw new InvalidDataException("It plays nothing.");
        }

        Seconds = LoopBeats > 0 ? LoopBeats * 60f / Tempo : notes.Max(note => note.End);

        // What rings past the end of a loop is heard at its beginning.
        var tails = notes.Where(note => note.End > Seconds).Select(note => note with { Start = note.Start - Seconds });
        Notes = [.. notes.Concat(tails).OrderBy(note => note.Start)];
    }
}
