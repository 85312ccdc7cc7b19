namespace Ringhold.Engine;

/// <summary>Plays one clip at a time while its node is shown. Its state follows game time, heard or not.</summary>
public sealed class AudioSource : Component
{
    private bool started;
    private float startedAt;
    private float? pausedAt;

    // Where the device is in the clip, in samples. It has a clock of its own.
    private double cursor;
    private float lastHeard;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The speed of play, above 0: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlayOnActivate { get; set; }

    /// <summary>Without a group, no parameter of the mixer applies.</summary>
    public AudioGroup? Group { get; set; }

    public bool IsPlaying => started && pausedAt is null && Clip is not null && (Loops || Played < Clip.Length);

    /// <summary>Seconds into the clip; 0 once it has stopped or ended.</summary>
    public float Position => started && Clip is not null && (Loops || Played < Clip.Length) ? Played % Clip.Length : 0f;

    private float Played => MathF.Max(0f, (pausedAt ?? Time.Now) - startedAt) * Pitch;

    /// <summary>Starts from the beginning. On a hidden node it does nothing.</summary>
    public void Play()
    {
        CutOff();
        started = IsRunning;
        startedAt = Time.Now;
        pausedAt = null;
        cursor = 0.0;
    }

    public void Stop()
    {
        CutOff();
        started = false;
    }

    public void Pause()
    {
        CutOff();
        pausedAt ??= Time.Now;
    }

    public void Resume()
    {
        startedAt += Time.Now - (pausedAt ?? Time.Now);
        pausedAt = null;
    }

    internal void MixInto(Span<float> mix, float groupGain)
    {
        if (!started || pausedAt is not null || Clip is not { } clip || Pitch <= 0f)
        {
            return;
        }

        var samples = clip.Samples((int)(cursor + mix.Length * (double)Pitch) + 2);
        var gain = Volume * clip.Volume * groupGain;
        for (var i = 0; i < mix.Length && (Loops || cursor < samples.Length); i++, cursor += Pitch)
        {
            cursor = cursor < samples.Length ? cursor : cursor % samples.Length;
            var index = (int)cursor;
            var next = samples[index + 1 < samples.Length ? index + 1 : 0];
            lastHeard = float.Lerp(samples[index], next, (float)(cursor - index)) * gain;
            mix[i] += lastHeard;
        }
    }

    protected override void OnActivate()
    {
        World.Current.Mixer.Sources.Add(this);
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        Stop();
        World.Current.Mixer.Sources.Remove(this);
    }

    private void CutOff()
    {
        World.Current.Mixer.LetRing(lastHeard);
        lastHeard = 0f;
    }
}
