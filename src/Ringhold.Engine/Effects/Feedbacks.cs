namespace Ringhold.Engine;

/// <summary>Turns a picture white for a moment.</summary>
public sealed class Blink(SpriteRenderer picture, float peak = 0.85f) : Feedback
{
    protected internal override void Show(float strength) => picture.Flash = strength * peak;
}

/// <summary>Rattles a picture by up to so many world units.</summary>
public sealed class Shake(SpriteRenderer picture, float reach) : Feedback
{
    protected internal override void Show(float strength) =>
        picture.Pose = picture.Pose with { Offset = Rng.Cosmetic.InsideCircle() * reach * strength };
}

/// <summary>Rattles the whole view by up to so many world units.</summary>
public sealed class CameraShake(float reach) : Feedback
{
    protected internal override void Show(float strength) => World.Current.MainCamera?.Jolt =
        FeedbackPlayer.Vibration ? Rng.Cosmetic.InsideCircle() * reach * strength : Vector2.Zero;
}

/// <summary>Lets a text float up, for intensities from <see cref="From"/> to below <see cref="To"/>.</summary>
public sealed class FloatingText(FloatingTexts display) : Feedback
{
    public string Text { get; set; } = "";

    public Color Color { get; init; } = Color.White;

    /// <summary>The line's height in world units at intensity 0.</summary>
    public float Size { get; init; } = 0.7f;

    public float From { get; init; } = float.NegativeInfinity;

    public float To { get; init; } = float.PositiveInfinity;

    protected internal override void Begin(Vector2 position, float intensity)
    {
        if (intensity >= From && intensity < To)
        {
            display.Add(Text, position, Color, Size * Math.Clamp(1f + intensity * display.IntensityScale, 1f, 1.6f));
        }
    }
}
