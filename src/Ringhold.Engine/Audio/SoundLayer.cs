namespace Ringhold.Engine;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One instrument of a recipe. It sounds once, or plays <see cref="Notes"/>.</summary>
internal sealed record SoundLayer
{
    public Wave Wave { get; init; }

    public float Volume { get; init; } = 0.5f;

    /// <summary>Hertz at the start and at the end. Named notes bring their own.</summary>
    public Vector2 Pitch { get; init; } = new(440f);

    /// <summary>Seconds before the layer begins.</summary>
    public float At { get; init; }

    /// <summary>The length of the sound. Named notes last as long as they are written.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>Seconds to full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How it dies away: 0 holds, 1 falls evenly, 3 and more is a blow.</summary>
    public float Fade { get; init; } = 2f;

    /// <summary>Seconds that it rings on after its length.</summary>
    public float Release { get; init; }

    /// <summary>The filter's cut-off in hertz at the start and at the end.</summary>
    public Vector2? LowPass { get; init; }

    /// <summary>Hertz below which the sound is thinned out.</summary>
    public float HighPass { get; init; }

    /// <summary>Swings a second, and their depth in semitones.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>A modulator's frequency as a multiple of the pitch, and its depth: for bells and metal.</summary>
    public Vector2 Ring { get; init; }

    /// <summary>Cents by which a second oscillator is out of tune, for a fuller tone.</summary>
    public float Detune { get; init; }

    /// <summary>Seconds between repeats, and the share of the volume that each one keeps.</summary>
    public Vector2 Echo { get; init; }

    /// <summary>See <see cref="Score"/>.</summary>
    public string Notes { get; init; } = "x";

    /// <summary>Beats that one word of <see cref="Notes"/> lasts.</summary>
    public float Step { get; init; } = 0.25f;

    internal bool IsSound =>
        Pitch is { X: > 0f, Y: > 0f } && LowPass is null or { X: > 0f, Y: > 0f } && Seconds > 0f && Step > 0f
        && At >= 0f && Release >= 0f && Echo is { X: >= 0f, Y: < 1f };
}
