namespace Ringhold.Engine;

/// <summary>Plays a set of particle streams, for the world's emitter and the interface's alike.</summary>
internal sealed class ParticleEmitter(IEnumerable<ParticleSettings> settings)
{
    private readonly ParticleStream[] streams = [.. settings.Select(setting => new ParticleStream(setting))];
    private bool emitting;
    private bool burstIsDue;
    private int? burstSize;
    private float secondsToArrival;

    public bool IsAlive => secondsToArrival > 0f;

    public void Play(int? burst = null)
    {
        burstSize = burst;
        (emitting, burstIsDue) = (true, true);
        secondsToArrival = 0f;
        foreach (var stream in streams)
        {
            // The longest possible life, not the longest drawn: arrival must not depend on cosmetic chance.
            secondsToArrival = MathF.Max(secondsToArrival, stream.Settings.Life.Y);
        }
    }

    public void Stop() => emitting = false;

    public void Clear()
    {
        (emitting, burstIsDue, secondsToArrival) = (false, false, 0f);
        foreach (var stream in streams)
        {
            stream.Clear();
        }
    }

    /// <returns>Whether the last burst has run its course in this frame.</returns>
    public bool Advance(Node from, bool loops)
    {
        foreach (var stream in streams)
        {
            stream.Advance(from, emitting && loops);
            stream.Emit(from, burstIsDue ? burstSize ?? stream.Settings.Burst : 0);
        }

        burstIsDue = false;
        return secondsToArrival > 0f && (secondsToArrival -= Time.FrameDelta) <= 0f;
    }

    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, Vector2? attractor)
    {
        foreach (var stream in streams)
        {
            stream.Draw(list, toScreen, tint, attractor);
        }
    }
}
