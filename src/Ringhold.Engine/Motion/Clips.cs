/*
 * Builds functions that pose a sprite for a fraction of a pass, from 0 to 1. Each call sets the
 * whole pose from that fraction alone, so nothing accumulates between frames and a clip can
 * restart at any time. The sine movements run through a full turn, so their end meets their start
 * when looped.
 */
namespace Ringhold.Engine;

/// <summary>Ready-made movements of a picture, for the states of an <see cref="Animator"/>.</summary>
public static class Clips
{
    /// <summary>Bobs and sways, alternating two frames. Each picture gets its own phase, so crowds mill.</summary>
    public static Action<float> Walk(SpriteRenderer picture, Sprite rest, Sprite step, float bob = 0.08f)
    {
        // Drawn once when the clip is built, so the offset stays the same on every pass.
        var phase = Rng.Cosmetic.NextSingle();
        return t =>
        {
            var swing = MathF.Sin((t + phase) * MathF.Tau);
            picture.Sprite = swing > 0f ? rest : step;
            // The absolute value lifts the picture twice per pass, once for each side of the sway.
            picture.Pose = new Pose(new Vector2(0f, MathF.Abs(swing) * bob), swing * 5f, Vector2.One);
        };
    }

    /// <summary>Floats up and down, beating between two frames.</summary>
    public static Action<float> Hover(SpriteRenderer picture, Sprite rest, Sprite step, float height = 0.15f)
    {
        var phase = Rng.Cosmetic.NextSingle();
        return t =>
        {
            // Twelve frames per pass, an even number, so the alternation continues unbroken across
            // a loop.
            picture.Sprite = (int)(t * 12f) % 2 == 0 ? rest : step;
            picture.Pose = Pose.Rest with { Offset = new Vector2(0f, MathF.Sin((t + phase) * MathF.Tau) * height) };
        };
    }

    public static Action<float> Breathe(SpriteRenderer picture, Sprite? sprite = null, float depth = 0.04f) => t =>
    {
        // Width and height change in opposite ways: at a quarter of the pass, a depth of 0.04
        // gives 1.04 by 0.96.
        var swell = MathF.Sin(t * MathF.Tau) * depth;
        picture.Sprite = sprite ?? picture.Sprite;
        picture.Pose = Pose.Rest with { Scale = new Vector2(1f + swell, 1f - swell) };
    };

    /// <summary>Rears back, then strikes forwards.</summary>
    public static Action<float> Lunge(SpriteRenderer picture, Sprite sprite, float reach = 0.3f) => t =>
    {
        // Negated so the pull back comes first: with a reach of 0.3 the offset is -0.3 at a
        // quarter of the pass, 0.3 at three quarters, and zero at both ends.
        var thrust = -MathF.Sin(t * MathF.Tau);
        picture.Sprite = sprite;
        picture.Pose = new Pose(new Vector2(thrust * reach, 0f), thrust * -10f, new Vector2(1f, 1f - thrust * 0.08f));
    };

    /// <summary>Flattens to nothing.</summary>
    public static Action<float> Squash(SpriteRenderer picture) =>
        t => picture.Pose = Pose.Rest with { Scale = new Vector2(1f + t * 0.6f, 1f - t * 0.9f) };

    public static Action<float> Spin(SpriteRenderer picture) =>
        t => picture.Pose = Pose.Rest with { Rotation = t * -360f };

    public static Action<float> Pulse(SpriteRenderer picture, float depth = 0.1f) =>
        t => picture.Pose = Pose.Rest with { Scale = new Vector2(1f + MathF.Sin(t * MathF.Tau) * depth) };
}
