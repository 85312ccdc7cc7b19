namespace Ringhold.Engine;

/// <summary>Sources that share a volume.</summary>
/// <param name="Name">What the group holds.</param>
/// <param name="Parameter">The mixer parameter that turns it up and down.</param>
/// <param name="Trim">Decibels added to that parameter, to balance the groups.</param>
public sealed record AudioGroup(string Name, string Parameter, float Trim = 0f);

/// <summary>Adds up the playing sources. A host with a sound device pulls from it between frames.</summary>
public sealed class AudioMixer
{
    /// <summary>Samples a second, in one channel.</summary>
    public const int SampleRate = 44100;

    private const int BlockSize = 512;
    private const float Ceiling = 0.95f;

    // The share of its hold that the limiter keeps from one sample to the next: it lets go in about 0.2 s.
    private const float LimiterHold = 0.9999f;

    // The share of a cut-off wave that is left after each sample: it is gone in about 20 ms.
    private const float TailHold = 0.99f;
    private const float Inaudible = 1e-5f;

    private readonly Dictionary<string, float> decibels = [];
    private float peak;
    private float tail;

    internal List<AudioSource> Sources { get; } = [];

    public void SetDecibels(string parameter, float value) => decibels[parameter] = value;

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetDecibels(string parameter) => decibels.GetValueOrDefault(parameter);

    /// <summary>Fills the buffer with what is heard next. Call it on the thread that runs the world.</summary>
    public void Pull(Span<short> output)
    {
        Span<float> block = stackalloc float[BlockSize];
        for (var done = 0; done < output.Length; done += BlockSize)
        {
            var mix = block[..Math.Min(BlockSize, output.Length - done)];
            mix.Clear();
            foreach (var source in Sources)
            {
                source.MixInto(mix, GainOf(source.Group));
            }

            for (var i = 0; i < mix.Length; i++)
            {
                mix[i] += tail;
                tail = MathF.Abs(tail) > Inaudible ? tail * TailHold : 0f;

                // A crowd of shots is turned down as a whole instead of being clipped.
                peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(mix[i]), peak * LimiterHold));
                output[done + i] = (short)(mix[i] / peak * Ceiling * short.MaxValue);
            }
        }
    }

    /// <summary>Lets a wave that was cut off at this level sink to rest, where a jump would click.</summary>
    internal void LetRing(float level) => tail += level;

    private float GainOf(AudioGroup? group) =>
        group is null ? 1f : MathF.Pow(10f, (GetDecibels(group.Parameter) + group.Trim) / 20f);
}
