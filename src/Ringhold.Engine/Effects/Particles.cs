namespace Ringhold.Engine;

/// <summary>Emits particles in the world, scaled and turned with its node. Hiding the node clears them.</summary>
public sealed class Particles : Visual
{
    private readonly ParticleEmitter emitter;

    public Particles(IEnumerable<ParticleSettings> settings)
    {
        emitter = new ParticleEmitter(settings);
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

    /// <summary>The longest life of the last burst is not over yet.</summary>
    public bool IsAlive => emitter.IsAlive;

    /// <summary>The burst comes in this frame's animation phase, so a caller may still place the node.</summary>
    public void Play() => emitter.Play();

    /// <summary>Lets the particles that are out live on.</summary>
    public void Stop() => emitter.Stop();

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        emitter.Draw(list, worldToScreen, Tint, Attractor?.Position);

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
        emitter.Clear();
    }

    private protected override void OnAnimate()
    {
        if (emitter.Advance(Node, Loops) && Attractor is not null)
        {
            Arrived.Raise();
        }
    }
}
