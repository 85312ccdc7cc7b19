namespace Ringhold.Engine;

/// <summary>Particles inside the interface; their lengths are pixels. Hiding the node clears them.</summary>
public sealed class UiParticles(params IEnumerable<ParticleSettings> settings) : Graphic
{
    private readonly ParticleEmitter emitter = new(settings);

    public bool PlayOnActivate { get; init; }

    /// <summary>Draws the particles to a node of the interface, where their lives end.</summary>
    public Node? Attractor { get; set; }

    /// <summary>Raised when the last particle of a burst has reached the attractor.</summary>
    public Signal Arrived { get; } = new();

    public void Play() => emitter.Play();

    /// <summary>Plays with so many particles in place of the settings' burst.</summary>
    public void Play(int burst) => emitter.Play(burst);

    /// <summary>Lets the particles that are out live on.</summary>
    public void Stop() => emitter.Stop();

    protected internal override void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color) =>
        emitter.Draw(list, Matrix3x2.Identity, color, Attractor?.Position);

    protected override void OnActivate()
    {
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => emitter.Clear();

    private protected override void OnAnimate()
    {
        if (emitter.Advance(Node, loops: true) && Attractor is not null)
        {
            Arrived.Raise();
        }
    }
}
