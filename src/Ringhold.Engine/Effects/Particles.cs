namespace Ringhold.Engine;

/// <summary>Emits particles in the world, scaled and turned with its node. Hiding the node clears them.</summary>
public sealed class Particles : Visual
{
    private readonly ParticleStream[] streams;
    private bool emitting;
    private bool burstIsDue;
    private float secondsToArrival;

    public Particles(IEnumerable<ParticleSettings> settings)
    {
        streams = [.. settings.Select(setting => new ParticleStream(setting))];
        Layer = DrawLayer.Effects;
    }

    public bool PlayOnActivate { get; init; } = true;

    /// <summary>When off, only the bursts play.</summary>
    public bool Loops { get; set; } = true;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the particles to a node, where their lives end.</summary>
    public Node? Attractor { get; set; }

    /// <summary>Raised when the last particle of a burst has reached the attractor.</summary>
    public Signal Arrived { get; } = new();

    /// <summary>The burst comes in this frame's animation phase, so a caller may still place the node.</summary>
    public void Play()
    {
        (emitting, burstIsDue) = (true, true);
        secondsToArrival = 0f;
        foreach (var stream in streams)
        {
            // The longest possible life, not the longest drawn: arrival must not depend on cosmetic chance.
            secondsToArrival = MathF.Max(secondsToArrival, stream.Settings.Life.Y);
        }
    }

    /// <summary>Lets the particles that are out live on.</summary>
    public void Stop() => emitting = false;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        foreach (var stream in streams)
        {
            stream.Draw(list, worldToScreen, Tint, Attractor?.Position);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        (emitting, burstIsDue, secondsToArrival) = (false, false, 0f);
        foreach (var stream in streams)
        {
            stream.Clear();
        }
    }

    private protected override void OnAnimate()
    {
        foreach (var stream in streams)
        {
            stream.Advance(Node, emitting && Loops);
            stream.Emit(Node, burstIsDue ? stream.Settings.Burst : 0);
        }

        burstIsDue = false;
        if (Attractor is not null && secondsToArrival > 0f && (secondsToArrival -= Time.FrameDelta) <= 0f)
        {
            Arrived.Raise();
        }
    }
}
