namespace Ringhold.Engine;

/// <summary>
/// An outline that touches others. It follows its node's position, rotation and scale, and belongs to the nearest body
/// on or above its node; without one it stands where its node is.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape shape;
    private int shapeVersion = -1;
    private Vector2 offset;

    private protected Collider(int cornerCount) => shape = new Shape(cornerCount);

    /// <summary>A trigger reports what overlaps it and pushes nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// Within a step, its touches are told before those of colliders with a lower one (0 by default), so that a guard
    /// can catch what reaches it and what it guards in one step before the other hears of it.
    /// </summary>
    public int ContactPriority { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    public Body? Body { get; private set; }

    public string Tag => Node.Tag;

    public Rect Bounds => Shape.Bounds;

    /// <summary>The bit of its node's layer, kept here so that a query need not visit every node.</summary>
    internal int LayerBit { get; private set; }

    /// <summary>Names one activation, so that a pooled object's next life enters afresh; 0 while hidden.</summary>
    internal int Life { get; set; }

    internal int Slot { get; set; }

    /// <summary>Changes when the outline changes in the node's own space.</summary>
    internal int Revision { get; private set; }

    internal Shape Shape
    {
        get
        {
            if (shapeVersion != Node.TransformVersion)
            {
                shapeVersion = Node.TransformVersion;
                Outline(shape);
            }

            return shape;
        }
    }

    internal void FollowLayer() => LayerBit = 1 << Node.Layer;

    protected override void OnActivate()
    {
        FollowLayer();
        Body = Node.FindInParents<Body>();
        World.Current.Physics.Add(this);
    }

    protected override void OnDeactivate() => World.Current.Physics.Remove(this);

    private protected abstract void Outline(Shape outline);

    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        shapeVersion = -1;
        Revision++;
    }
}

public sealed class CircleCollider(float radius) : Collider(0)
{
    private float radius = radius;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override void Outline(Shape outline)
    {
        var scale = Vector2.Abs(Node.WorldScale);
        outline.SetCircle(Node.ToWorld(Offset), radius * MathF.Max(scale.X, scale.Y));
    }
}

public sealed class BoxCollider(float width, float height) : Collider(4)
{
    private Vector2 size = new(width, height);

    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override void Outline(Shape outline)
    {
        var (min, max) = Rect.Around(Offset, size);
        outline.SetPolygon([min, new(max.X, min.Y), max, new(min.X, max.Y)], Node.LocalToWorld);
    }
}

/// <summary>A convex outline whose corners run anticlockwise; a solid one has at most eight.</summary>
public sealed class PolygonCollider(params Vector2[] corners) : Collider(corners.Length)
{
    private protected override void Outline(Shape outline) =>
        outline.SetPolygon(corners, Matrix3x2.CreateTranslation(Offset) * Node.LocalToWorld);
}
