namespace Ringhold.Engine;

public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 layoutOrigin;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 localToWorld;
    private bool matrixIsStale = true;

    /// <summary>In the interface, an offset from where the layout puts the node.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>World units, or screen pixels in the interface. y points up in both.</summary>
    public Vector2 Position
    {
        get => Parent is null ? layoutOrigin + localPosition : LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - layoutOrigin;
    }

    /// <summary>Degrees, anticlockwise, with the ancestors' rotations.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector2 WorldScale
    {
        get => Parent is null ? localScale : localScale * Parent.WorldScale;
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            LocalScale = inherited.X == 0f || inherited.Y == 0f ? value : value / inherited;
        }
    }

    /// <summary>The node's own x axis in the world. Setting it turns the node.</summary>
    public Vector2 Right
    {
        get => Maths.Direction(Rotation);
        set => Rotation = value.Degrees();
    }

    public Vector2 Up => Maths.Direction(Rotation + 90f);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (matrixIsStale)
            {
                var x = localRotation == 0f ? Vector2.UnitX : Maths.Direction(localRotation);
                var at = layoutOrigin + localPosition;
                var local = new Matrix3x2(
                    x.X * localScale.X, x.Y * localScale.X, -x.Y * localScale.Y, x.X * localScale.Y, at.X, at.Y);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                matrixIsStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Changes whenever this node or an ancestor is moved, turned or scaled.</summary>
    internal int TransformVersion { get; private set; }

    /// <summary>The point in the parent's space that <see cref="LocalPosition"/> counts from.</summary>
    internal Vector2 LayoutOrigin
    {
        get => layoutOrigin;
        set => Change(ref layoutOrigin, value);
    }

    /// <summary>Sets the same local scale on both axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            TransformChanged();
        }
    }

    private void TransformChanged()
    {
        matrixIsStale = true;
        TransformVersion++;
        foreach (var child in children)
        {
            child.TransformChanged();
        }
    }
}
