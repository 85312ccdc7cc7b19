namespace Ringhold.Engine;

/// <summary>An upright rectangle, from its bottom left to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>What lies in both; without an overlap it has no area.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Center, transform), size);
    }
}
