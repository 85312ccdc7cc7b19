namespace Ringhold.Engine;

/// <summary>Something that is drawn in the box of its interface node.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps touches from reaching what lies behind, as a panel does.</summary>
    public bool BlocksPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float seconds) => Tween.To(Node, Alpha, alpha, seconds, value => Alpha = value);

    /// <param name="list">The picture.</param>
    /// <param name="rect">The box, in the node's own space.</param>
    /// <param name="toScreen">From that space to the screen.</param>
    /// <param name="color">The graphic's colour with the tints of the groups above it.</param>
    protected internal abstract void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color);
}
