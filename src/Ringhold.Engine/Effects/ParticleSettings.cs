namespace Ringhold.Engine;

/// <summary>One stream of particles. Ranges are written [least, most]; lengths are in the emitter's units.</summary>
public sealed record ParticleSettings
{
    public required Sprite Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Particles let out at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that a particle lives.</summary>
    public Vector2 Life { get; init; } = new(0.5f);

    public Vector2 Speed { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>The fastest turn either way, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees over which particles fan out around the emitter's x axis.</summary>
    public float Cone { get; init; } = 360f;

    /// <summary>Particles start within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward pull; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death; by default the first one, faded out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Points each particle the way it was thrown.</summary>
    public bool Aligned { get; init; }
}
