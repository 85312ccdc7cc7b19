namespace Ringhold.Engine;

/// <summary>
/// A sound of the data folder. Its samples are synthesised just ahead of a device that plays them, and kept: a game
/// without a device never pays for them, and a long tune costs a little in each frame of its first pass.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly SoundRecipe recipe;
    private readonly List<Voice> voices = [];
    private float[]? samples;
    private int synthesised;
    private int nextNote;

    private AudioClip(string name, SoundRecipe recipe)
    {
        Name = name;
        this.recipe = recipe;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => recipe.Seconds;

    /// <summary>The share by which its author would let a play differ in pitch.</summary>
    public float PitchSpread => recipe.PitchSpread;

    internal float Volume => recipe.Volume;

    internal int SampleCount => Math.Max(1, (int)(Length * AudioMixer.SampleRate));

    /// <summary>The clip of <c>data/sounds/NAME.json</c>; the same object every time.</summary>
    public static AudioClip Named(string name)
    {
        if (!Loaded.TryGetValue(name, out var clip))
        {
            Loaded[name] = clip = new AudioClip(name, Content.Load<SoundRecipe>($"sounds/{name}"));
        }

        return clip;
    }

    /// <summary>A clip of a recipe that has no file.</summary>
    public static AudioClip Parse(string name, string recipe) => new(name, Content.Parse<SoundRecipe>(recipe, name));

    public override string ToString() => Name;

    /// <summary>All samples, of which at least the first <paramref name="needed"/> are ready.</summary>
    internal float[] Samples(int needed)
    {
        samples ??= new float[SampleCount];
        needed = Math.Min(needed, samples.Length);
        if (needed <= synthesised)
        {
            return samples;
        }

        synthesised = needed;
        while (nextNote < recipe.Notes.Count && recipe.Notes[nextNote].Start * AudioMixer.SampleRate < needed)
        {
            voices.Add(new Voice(recipe.Notes[nextNote++], unchecked((uint)nextNote * 2654435761u)));
        }

        foreach (var voice in voices)
        {
            voice.AddTo(samples.AsSpan(0, needed));
        }

        voices.RemoveAll(static voice => voice.IsOver);
        return samples;
    }
}
