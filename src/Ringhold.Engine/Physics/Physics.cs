namespace Ringhold.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>The layer matrix and the queries. Queries see every collider as it is now, triggers included.</summary>
public static class Physics
{
    public const int LayerCount = 31;

    /// <summary>What the last step took to solve and to find overlaps, without calling the game.</summary>
    public static TimeSpan LastStep => World.Current.Physics.LastStep;

    private static int[] Matrix => World.Current.Physics.Matrix;

    private static List<Collider> Colliders => World.Current.Physics.Colliders;

    /// <summary>At first every layer touches every other. After this, none does.</summary>
    public static void SeparateAllLayers() => Array.Clear(Matrix);

    public static void SetCollides(int a, int b, bool collides = true)
    {
        Matrix[a] = collides ? Matrix[a] | (1 << b) : Matrix[a] & ~(1 << b);
        Matrix[b] = collides ? Matrix[b] | (1 << a) : Matrix[b] & ~(1 << a);
    }

    /// <summary>The nearest collider along a ray, leaving out those of one body.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask, Body? ignore = null)
    {
        RayHit? nearest = null;
        direction = direction.Normalized();
        length = MathF.Min(length, float.MaxValue);
        var end = origin + direction * length;
        var reach = new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end));
        foreach (var collider in Colliders)
        {
            if (IsSeen(collider, mask) && collider.Bounds.Overlaps(reach)
                && (ignore is null || collider.Body != ignore)
                && collider.Shape.Raycast(origin, direction) is { } distance && distance <= length)
            {
                nearest = new RayHit(collider, origin + direction * distance, distance);
                length = distance;
            }
        }

        return nearest;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> and returns it.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsSeen(collider, mask) && collider.Shape.Overlaps(center, radius))
            {
                found.Add(collider);
            }
        }

        return found;
    }

    /// <inheritdoc cref="OverlapCircle"/>
    public static List<Collider> OverlapPoint(Vector2 point, LayerMask mask, List<Collider> found) =>
        OverlapCircle(point, 0f, mask, found);

    private static bool IsSeen(Collider collider, LayerMask mask) =>
        (mask.Bits & collider.LayerBit) != 0 && collider.Body is not { Simulated: false };
}
