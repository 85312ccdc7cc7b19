namespace Ringhold.Engine;

/// <summary>A band through world points, with the sprite stretched over each stretch of it.</summary>
public class LineRenderer : Visual
{
    public LineRenderer() => Layer = DrawLayer.Effects;

    public List<Vector2> Points { get; } = [];

    public Sprite Sprite { get; set; } = Sprite.White;

    public Blend Blend { get; set; }

    /// <summary>World units at the last point.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: how much of its width and opacity the band has lost at the first point.</summary>
    public float Taper { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var detail = Width * worldToScreen.M11 / Sprite.PixelSize.Y;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var along = (to - from).Normalized();
            var side = new Vector2(-along.Y, along.X) * Width / 2f;
            var (start, end) = (Strength(i - 1), Strength(i));
            list.Add(new Quad(
                Sprite,
                new Corner(Vector2.Transform(from - side * start, worldToScreen), new Vector2(0f, 0f)),
                new Corner(Vector2.Transform(to - side * end, worldToScreen), new Vector2(1f, 0f)),
                new Corner(Vector2.Transform(to + side * end, worldToScreen), new Vector2(1f, 1f)),
                new Corner(Vector2.Transform(from + side * start, worldToScreen), new Vector2(0f, 1f)),
                Color.WithAlpha(Color.A * end),
                Blend,
                detail));
        }
    }

    private float Strength(int point) => float.Lerp(1f - Taper, 1f, point / (Points.Count - 1f));
}

/// <summary>A fading line through the places where its node has just been.</summary>
public sealed class Trail : LineRenderer
{
    public Trail() => Taper = 1f;

    /// <summary>How far back it reaches.</summary>
    public float Seconds { get; init; } = 0.1f;

    public void Clear() => Points.Clear();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    private protected override void OnAnimate()
    {
        Points.Add(Node.Position);
        if (Points.Count > Seconds / Time.FrameDelta + 1f)
        {
            Points.RemoveAt(0);
        }
    }
}
