namespace Ringhold.Engine;

/// <summary>
/// A sound of the data folder. Its samples are synthesised once a device plays it, and kept: a game without a device
/// never pays for them. Beyond the first stretch, which the device needs at once, another thread works ahead of it, so
/// that the frames of a long tune's first pass need not.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    /// <summary>Samples that the other thread synthesises between two looks at whether the device is waiting.</summary>
    private const int Stretch = 1024;

    private readonly SoundRecipe recipe;
    private readonly List<Voice> voices = [];
    private readonly Lock synthesis = new();
    private float[]? samples;
    private volatile int synthesised;
    private int nextNote;
    private int isWorkingAhead;

    /// <summary>Threads of a device that wait for samples.</summary>
    private int waiting;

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
    /// <remarks>Samples once ready never change, so they are read without waiting for the other thread.</remarks>
    internal float[] Samples(int needed)
    {
        needed = Math.Min(needed, SampleCount);
        if (needed > synthesised || samples is null)
        {
            Interlocked.Increment(ref waiting);
            lock (synthesis)
            {
                Interlocked.Decrement(ref waiting);
                SynthesiseTo(needed);
            }
        }

        if (synthesised < SampleCount && Interlocked.Exchange(ref isWorkingAhead, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.SynthesiseRest(), this, preferLocal: false);
        }

        return samples!;
    }

    private void SynthesiseRest()
    {
        while (synthesised < SampleCount)
        {
            // A device that has caught up goes first, or it could wait for the whole clip.
            while (Volatile.Read(ref waiting) > 0)
            {
                Thread.Yield();
            }

            lock (synthesis)
            {
                SynthesiseTo(Math.Min(synthesised + Stretch, SampleCount));
            }
        }
    }

    /// <summary>Each note adds to the samples from where it left off, so a stretch is the same however it is cut.</summary>
    private void SynthesiseTo(int needed)
    {
        samples ??= new float[SampleCount];
        if (needed <= synthesised)
        {
            return;
        }

        while (nextNote < recipe.Notes.Count && recipe.Notes[nextNote].Start * AudioMixer.SampleRate < needed)
        {
            voices.Add(new Voice(recipe.Notes[nextNote++], unchecked((uint)nextNote * 2654435761u)));
        }

        foreach (var voice in voices)
        {
            voice.AddTo(samples.AsSpan(0, needed));
        }

        voices.RemoveAll(static voice => voice.IsOver);
        synthesised = needed;
    }
}
