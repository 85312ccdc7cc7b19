namespace Ringhold.Engine;

/// <summary>Shows a sprite at its node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>World units to stretch the picture to; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A lasting wash over the picture, such as frost; its alpha is its strength.</summary>
    public Color Overlay { get; set; }

    /// <summary>From 0 to 1: how far the picture is turned white.</summary>
    public float Flash { get; set; }

    /// <summary>Moves the picture alone, for animation: colliders and children stay where they are.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>The upright world rectangle around the picture at rest.</summary>
    public Rect Bounds => LocalRect.Transformed(Mirror * Node.LocalToWorld);

    /// <summary>Whether any of it is in the main camera's view, with or without a window.</summary>
    public bool IsVisible =>
        IsRunning && Sprite is not null && World.Current.MainCamera is { } camera && camera.View.Overlaps(Bounds);

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);

    private Rect LocalRect
    {
        get
        {
            var size = Size ?? Sprite?.Size ?? Vector2.Zero;
            var min = -size * (Sprite?.Pivot ?? Vector2.Zero);
            return new Rect(min, min + size);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var rect = LocalRect;
        var toScreen = Pose.Matrix * Mirror * Node.LocalToWorld * worldToScreen;
        if (Sprite is null || Color.A <= 0f || !Screen.Bounds.Overlaps(rect.Transformed(toScreen)))
        {
            return;
        }

        list.Add(Sprite, rect, toScreen, Color, Blend);
        if (Overlay.A > 0f)
        {
            list.Add(Sprite, rect, toScreen, Overlay.WithAlpha(Overlay.A * Color.A), Blend.Silhouette);
        }

        if (Flash > 0f)
        {
            list.Add(Sprite, rect, toScreen, Color.White.WithAlpha(Flash * Color.A), Blend.Silhouette);
        }
    }
}

/// <summary>An offset in world units, a turn in degrees and a scale, applied to a picture about its pivot.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale)
{
    public static Pose Rest => new(Vector2.Zero, 0f, Vector2.One);

    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateTranslation(Offset);
}
