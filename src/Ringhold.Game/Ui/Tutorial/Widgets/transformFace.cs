namespace Ringhold.Game;

/// <summary>Scrolls a picture without end. Its node holds copies of it side by side, inside a clipped box.</summary>
public sealed class transformFace : Component
{
    private Vector2 scrolled;

    /// <summary>The picture's size in pixels.</summary>
    public required Vector2 Tile { get; init; }

    /// <summary>Pictures a second.</summary>
    public float ValueX { get; init; }

    public float ValueY { get; init; }

    protected override void OnUpdate()
    {
        scrolled += new Vector2(ValueX, ValueY) * Time.Delta;
        scrolled = new Vector2(Maths.Repeat(scrolled.X, 1f), Maths.Repeat(scrolled.Y, 1f));
        Node.LocalPosition = -scrolled * Tile;
    }
}
