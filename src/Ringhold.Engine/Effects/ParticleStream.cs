/*
 * Simulates particles in world space, so those already out do not follow a moving node. Each
 * frame, Advance ages and moves them, drops the dead and emits what the rate has earned, while
 * bursts come through Emit directly. Draw derives colour, size and pull from age without changing
 * the simulation.
 */
using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>The particles of one setting: the simulation shared by the world's and the interface's emitters.</summary>
internal sealed class ParticleStream(ParticleSettings settings)
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle carried between frames: at 0.8 per frame, the first emits none,
    /// the second reaches 1.6, emits one and keeps 0.6.
    /// </summary>
    private float owed;

    public ParticleSettings Settings => settings;

    public void Clear() => particles.Clear();

    public void Emit(Node from, int count)
    {
        var random = Rng.Cosmetic;
        // The absolute value keeps sizes positive under a mirrored node.
        var scale = MathF.Abs(from.WorldScale.X);
        for (var i = 0; i < count; i++)
        {
            // A cone of 90 gives headings up to 45 degrees either side of the node's rotation.
            var heading = from.Rotation + random.Range(-0.5f, 0.5f) * settings.Cone;
            particles.Add(new Particle
            {
                Position = from.Position + random.InsideCircle() * settings.Radius * scale,
                Velocity = Maths.Direction(heading) * random.Range(settings.Speed.X, settings.Speed.Y) * scale,
                Life = random.Range(settings.Life.X, settings.Life.Y),
                Size = random.Range(settings.Size.X, settings.Size.Y) * scale,
                Rotation = settings.Aligned || settings.Spin > 0f ? heading : 0f,
                Spin = random.Range(-settings.Spin, settings.Spin),
            });
        }
    }

    public void Advance(Node from, bool emitting)
    {
        // The span gives references into the list, so the structs change in place; nothing may be
        // added or removed during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Age is a share of life: with a life of 0.5, a frame of 0.01 seconds adds 0.02.
            particle.Age += Time.FrameDelta / particle.Life;
            particle.Velocity.Y -= settings.Gravity * Time.FrameDelta;
            // Dividing lets positive drag slow a particle without ever reversing it, however long
            // the frame.
            particle.Velocity /= 1f + settings.Drag * Time.FrameDelta;
            particle.Position += particle.Velocity * Time.FrameDelta;
            particle.Rotation += particle.Spin * Time.FrameDelta;
        }

        // Removal comes before emission, so newcomers are first aged in the next frame.
        particles.RemoveAll(static particle => particle.Age >= 1f);
        owed += emitting ? settings.Rate * Time.FrameDelta : 0f;
        Emit(from, (int)owed);
        owed %= 1f;
    }

    /// <param name="list">The picture.</param>
    /// <param name="toScreen">From the emitter's world to the screen.</param>
    /// <param name="tint">Multiplies every particle's colour.</param>
    /// <param name="attractor">A point on which every particle ends its life.</param>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, Vector2? attractor)
    {
        var aspect = new Vector2(1f, settings.Sprite.Size.Y / settings.Sprite.Size.X);
        var endColor = settings.EndColor ?? settings.Color.WithAlpha(0f);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Squaring holds back the fade and the pull: at half its life a particle is a quarter
            // of the way, at death all of it.
            var late = particle.Age * particle.Age;
            var position = Vector2.Lerp(particle.Position, attractor ?? particle.Position, late);
            var size = particle.Size * float.Lerp(1f, settings.Growth, Ease.OutQuad.At(particle.Age));
            var place = Matrix3x2.CreateRotation(particle.Rotation * Maths.DegreesToRadians);
            place.Translation = position;
            var color = Color.Lerp(settings.Color, endColor, late) * tint;
            list.Add(settings.Sprite, Rect.Around(default, aspect * size), place * toScreen, color, settings.Blend);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
