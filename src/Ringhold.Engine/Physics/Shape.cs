/*
 * Holds a collider's world outline and answers overlap and ray queries on it. The collider refills
 * it through SetCircle or SetPolygon, and a corner count of zero makes it a circle for good. The
 * polygon tests rest on one rule: corners run anticlockwise, so a positive cross product with an
 * edge means the inner side.
 */
namespace Ringhold.Engine;

/// <summary>A collider's outline in the world: a circle, or a convex polygon that runs anticlockwise.</summary>
internal sealed class Shape(int cornerCount)
{
    public Vector2[] Corners { get; } = new Vector2[cornerCount];

    public Vector2 Center { get; private set; }

    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    public bool IsCircle => Corners.Length == 0;

    public void SetCircle(Vector2 center, float radius)
    {
        Center = center;
        Radius = radius;
        Bounds = Rect.Around(center, new Vector2(2f * radius));
    }

    public void SetPolygon(ReadOnlySpan<Vector2> corners, in Matrix3x2 toWorld)
    {
        // Mirroring turns the winding round; storing the corners backwards keeps it anticlockwise.
        var mirrored = toWorld.GetDeterminant() < 0f;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Corners[mirrored ? corners.Length - 1 - i : i] = Vector2.Transform(corners[i], toWorld);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        Bounds = new Rect(min, max);
        Center = Bounds.Center;
    }

    public bool Overlaps(Shape other)
    {
        if (IsCircle || other.IsCircle)
        {
            return IsCircle ? other.Overlaps(Center, Radius) : Overlaps(other.Center, other.Radius);
        }

        // Two convex polygons are apart only if an edge of one has the other wholly on its outer
        // side, so the edges of both are tried.
        return !HasSeparatingEdge(other) && !other.HasSeparatingEdge(this);
    }

    public bool Overlaps(Vector2 center, float radius)
    {
        if (IsCircle)
        {
            return Vector2.DistanceSquared(center, Center) <= (radius + Radius) * (radius + Radius);
        }

        var inside = true;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (edge, offset) = (Edge(i), center - Corners[i]);
            // The nearest point of the edge, as a share of its length. For the edge from (2, 0) to
            // (2, 2) and the centre (3, 1) it is 2 / 4 = 0.5, the point (2, 1).
            var along = Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(offset, edge * along) <= radius * radius)
            {
                return true;
            }

            inside &= Cross(edge, offset) > 0f;
        }

        return inside;
    }

    /// <summary>How far along a unit direction a ray meets the outline: 0 from inside, null for a miss.</summary>
    public float? Raycast(Vector2 origin, Vector2 direction)
    {
        if (IsCircle)
        {
            var along = Vector2.Dot(Center - origin, direction);
            // If the ray's line misses, the root of a negative number is NaN, the comparison below
            // fails and the answer is null.
            var halfChord = MathF.Sqrt(Radius * Radius - Vector2.DistanceSquared(Center, origin) + along * along);
            return along + halfChord >= 0f ? MathF.Max(0f, along - halfChord) : null;
        }

        // Clips the ray against each edge. From (-1, 1) along (1, 0), a square from (0, 0) to (2,
        // 2) is entered at 1 and left at 3, so the answer is 1.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var i = 0; i < Corners.Length; i++)
        {
            var depth = Cross(Edge(i), origin - Corners[i]);
            var approach = Cross(Edge(i), direction);
            if (approach > 0f)
            {
                enter = MathF.Max(enter, -depth / approach);
            }
            else if (approach < 0f)
            {
                leave = MathF.Min(leave, -depth / approach);
            }
            else if (depth <= 0f)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 Edge(int index) => Corners[(index + 1) % Corners.Length] - Corners[index];

    private bool HasSeparatingEdge(Shape other)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var deepest = float.NegativeInfinity;
            foreach (var corner in other.Corners)
            {
                deepest = MathF.Max(deepest, Cross(Edge(i), corner - Corners[i]));
            }

            // Zero counts as apart, so polygons that only share an edge do not overlap.
            if (deepest <= 0f)
            {
                return true;
            }
        }

        return false;
    }
}
