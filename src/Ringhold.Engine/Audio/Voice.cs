/*
 * Renders one note into a clip's samples. AddTo goes sample by sample: Steer renews pitch, volume
 * and filter at intervals, Oscillate makes the raw wave, then Filter and the level shape it.
 * Phases, filter memory and age outlast a call, so a longer span later resumes the note
 * seamlessly. Spans must begin at the clip's first sample, from which positions are counted.
 */
namespace Ringhold.Engine;

/// <summary>Synthesises one note, a stretch at a time.</summary>
internal sealed class Voice(Note note, uint noiseSeed)
{
    // Pitch, volume and filter are worked out once for so many samples.
    private const int ControlInterval = 32;
    private const float ShortestRelease = 0.006f;

    private readonly SoundLayer layer = note.Layer;
    private readonly int start = (int)(note.Start * AudioMixer.SampleRate);
    private readonly int length = (int)(note.Seconds * AudioMixer.SampleRate);
    private readonly float detune = MathF.Pow(2f, note.Layer.Detune / 1200f);
    private readonly float highPassRate = FilterRate(note.Layer.HighPass);
    /// <summary>
    /// Xorshift can never leave zero, so the lowest bit is set to rule that state out.
    /// </summary>
    private uint noise = noiseSeed | 1;
    private int age;
    private float phase;
    private float twinPhase = 0.3f;
    private float ringPhase;
    private float phaseStep;
    private float level;
    private float levelStep;
    private float lowPassRate = 1f;
    private (float First, float Second) lowPassed;
    private float rumble;

    public bool IsOver => age >= length;

    /// <summary>Adds the note to a clip's samples, from where it left off to their end.</summary>
    public void AddTo(Span<float> samples)
    {
        for (; age < length && start + age < samples.Length; age++)
        {
            if (age % ControlInterval == 0)
            {
                Steer();
            }

            var sample = Filter(Oscillate()) * level * note.Volume;
            level += levelStep;
            // The tail of a loop has a negative start. Its early samples are computed but not
            // written, so that phase, filter and level are right on reaching sample 0.
            if (start + age >= 0)
            {
                samples[start + age] += sample;
            }
        }
    }

    private static float FilterRate(float hertz) => 1f - MathF.Exp(-MathF.Tau * hertz / AudioMixer.SampleRate);

    /// <summary>
    /// Moves by equal ratios: from 400 to 100 it passes 200 halfway. Both ends must be above 0.
    /// </summary>
    private static float Slide(Vector2 ends, float fraction) => ends.X * MathF.Pow(ends.Y / ends.X, fraction);

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    /// <summary>
    /// Aims at the end of the coming interval, and the level climbs or falls there in equal steps,
    /// starting from 0, so volume does not jump. Without a release, ShortestRelease still fades the
    /// last 265 or so samples and keeps the divisor above 0.
    /// </summary>
    private void Steer()
    {
        var seconds = (age + ControlInterval) / (float)AudioMixer.SampleRate;
        var fraction = Maths.Clamp01(seconds / note.Seconds);
        var vibrato = MathF.Pow(2f, MathF.Sin(seconds * layer.Vibrato.X * MathF.Tau) * layer.Vibrato.Y / 12f);
        var envelope = Maths.Clamp01(seconds / layer.Attack) * MathF.Pow(1f - fraction, layer.Fade)
            * Maths.Clamp01((note.Seconds - seconds) / MathF.Max(layer.Release, ShortestRelease));
        phaseStep = Slide(note.Pitch, fraction) * vibrato / AudioMixer.SampleRate;
        levelStep = (envelope - level) / ControlInterval;
        lowPassRate = layer.LowPass is { } cutOff ? FilterRate(Slide(cutOff, fraction)) : 1f;
    }

    private float Oscillate()
    {
        if (layer.Wave == Wave.Noise)
        {
            noise ^= noise << 13;
            noise ^= noise >> 17;
            noise ^= noise << 5;
            return (int)noise / (float)int.MaxValue;
        }

        phase = Wrap(phase + phaseStep);
        var bend = 0f;
        if (layer.Ring.Y != 0f)
        {
            ringPhase = Wrap(ringPhase + phaseStep * layer.Ring.X);
            bend = MathF.Sin(ringPhase * MathF.Tau) * layer.Ring.Y * level / MathF.Tau;
        }

        if (layer.Detune == 0f)
        {
            return Shape(Wrap(phase + bend));
        }

        twinPhase = Wrap(twinPhase + phaseStep * detune);
        return (Shape(Wrap(phase + bend)) + Shape(Wrap(twinPhase + bend))) * 0.6f;
    }

    private float Shape(float turn) => layer.Wave switch
    {
        Wave.Triangle => 4f * MathF.Abs(turn - 0.5f) - 1f,
        Wave.Square => (turn < 0.5f ? 1f : -1f) + Rounding(turn) - Rounding(Wrap(turn + 0.5f)),
        Wave.Saw => 2f * turn - 1f - Rounding(turn),
        _ => MathF.Sin(turn * MathF.Tau),
    };

    /// <summary>Spreads a wave's jump over two samples. A hard jump would whistle out of tune on high notes.</summary>
    private float Rounding(float turn)
    {
        // With a phaseStep of 0.1, turns of 0.05 and 0.95 give -0.25 and 0.25, so a saw reads
        // -0.65 and 0.65 instead of -0.9 and 0.9. Beyond one step from the jump the result is 0.
        var (after, before) = (1f - turn / phaseStep, 1f - (1f - turn) / phaseStep);
        return after > 0f ? -after * after : before > 0f ? before * before : 0f;
    }

    /// <summary>
    /// Two low-pass stages in a row, then the slow average is subtracted as the high-pass. A
    /// low-pass rate of 1 and a high-pass rate of 0 leave the sample unchanged.
    /// </summary>
    private float Filter(float sample)
    {
        lowPassed.First += (sample - lowPassed.First) * lowPassRate;
        lowPassed.Second += (lowPassed.First - lowPassed.Second) * lowPassRate;
        rumble += (lowPassed.Second - rumble) * highPassRate;
        return lowPassed.Second - rumble;
    }
}
