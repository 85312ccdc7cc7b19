namespace Ringhold.Game;

/// <summary>A place on a curve, with the way that the curve runs there.</summary>
/// <param name="Orientation">Degrees, anticlockwise.</param>
public readonly record struct Point(Vector2 Position, float Orientation)
{
    public Point(Vector2 position, Vector2 direction)
        : this(position, direction.Degrees())
    {
    }

    public Vector2 LocalToWorldPosition(Vector2 local) => Position + LocalToWorldVector(local);

    public Vector2 LocalToWorldVector(Vector2 local) => local.Rotated(Orientation);
}

/// <summary>
/// An electric beam along a cubic Bézier curve whose far end follows an object. It takes that object's world position
/// as a point of its own space, so it belongs at the world's origin.
/// </summary>
public sealed class ElectricTrapController : Visual
{
    private const float HalfWidth = 0.5f;
    private const float FlickersPerSecond = 20f;

    private readonly List<Vector2> evenPoints = [];
    private readonly List<Point> rows = [];

    public ElectricTrapController() => Layer = DrawLayer.Air;

    /// <summary>Anchor, handle, handle, anchor.</summary>
    public Vector2[] Points { get; init; } = [new(0f, 0f), new(0f, 1f), new(2f, 1f), new(2f, 2f)];

    public required Node lastPointController { get; init; }

    /// <summary>The picture of one stretch of the beam. Its two ends must meet.</summary>
    public required Sprite Sprite { get; init; }

    public Particles? LeftLightPS { get; init; }

    public Particles? RightLightPS { get; init; }

    /// <summary>The colour at the far end.</summary>
    public Color ColorTop { get; init; } = Color.White;

    public Color ColorMiddle { get; init; } = Color.White;

    /// <summary>The colour at the near end.</summary>
    public Color ColorBottom { get; init; } = Color.White;

    /// <summary>Moves a point. An anchor takes its handle along.</summary>
    public void SetPointPosition(int i, Vector2 p)
    {
        if (i % 3 == 0)
        {
            Points[i == 0 ? 1 : 2] += p - Points[i];
        }

        Points[i] = p;
        GenerateMesh();
    }

    public Point GetBezierPoint(float t)
    {
        var u = 1f - t;
        var (a, b, c, d) = (Points[0], Points[1], Points[2], Points[3]);
        var position = u * u * u * a + 3f * t * u * u * b + 3f * t * t * u * c + t * t * t * d;
        var direction = -u * u * a + u * (1f - 3f * t) * b + t * (2f - 3f * t) * c + t * t * d;
        return new Point(position, direction.Normalized());
    }

    /// <summary>Points along the curve, so far apart. The list is valid until the next call.</summary>
    public IReadOnlyList<Vector2> EvenlySpacedPoints(float spacing)
    {
        var (a, b, c, d) = (Points[0], Points[1], Points[2], Points[3]);
        var length = ((b - a).Length() + (c - b).Length() + (d - c).Length()) / 2f + (d - a).Length();
        var divisions = Math.Max(1, Maths.CeilToInt(length * 10f));
        var previous = a;
        var carried = 0f;
        evenPoints.Clear();
        evenPoints.Add(a);
        for (var division = 1; division <= divisions; division++)
        {
            var next = GetBezierPoint((float)division / divisions).Position;
            carried += Vector2.Distance(previous, next);
            while (carried >= spacing)
            {
                carried -= spacing;
                previous = next + (previous - next).Normalized() * carried;
                evenPoints.Add(previous);
            }

            previous = next;
        }

        return evenPoints;
    }

    /// <summary>Lays the ribbon along the curve, two rows to a unit, and puts the lights on its ends.</summary>
    public void GenerateMesh()
    {
        var count = 2 * EvenlySpacedPoints(1f).Count;
        rows.Clear();
        for (var row = 0; row < count; row++)
        {
            rows.Add(GetBezierPoint(row / (count - 1f)));
        }

        if (LeftLightPS is not null && RightLightPS is not null)
        {
            LeftLightPS.Node.Position = Node.ToWorld(Points[0]);
            LeftLightPS.Tint = ColorBottom;
            RightLightPS.Node.Position = Node.ToWorld(Points[3]);
            RightLightPS.Tint = ColorTop;
        }
    }

    protected override void OnFirstFrame() => GenerateMesh();

    protected override void OnFixedStep() => SetPointPosition(3, lastPointController.Position);

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Node.LocalToWorld * worldToScreen;
        var flicker = (int)(Time.Now * FlickersPerSecond);
        for (var i = 1; i < rows.Count; i++)
        {
            var side = (i * i + flicker) % 3 == 0 ? -HalfWidth : HalfWidth;
            Corner At(Point row, float u, float v) => new(
                Vector2.Transform(row.LocalToWorldPosition(new Vector2(0f, (2f * v - 1f) * side)), toScreen),
                new Vector2(u, v));

            var from = rows[i - 1];
            var to = rows[i];
            var along = 2f * i / rows.Count;
            var color = along < 1f
                ? Color.Lerp(ColorBottom, ColorMiddle, along)
                : Color.Lerp(ColorMiddle, ColorTop, along - 1f);
            var detail = worldToScreen.M11 / Sprite.PixelSize.Y;
            list.Add(new Quad(
                Sprite, At(from, 0f, 0f), At(to, 1f, 0f), At(to, 1f, 1f), At(from, 0f, 1f), color, default, detail));
        }
    }
}
