namespace Ringhold.Engine;

/// <summary>One upright line of text that follows its node, however that is turned or mirrored.</summary>
public sealed class WorldLabel : Visual
{
    private const float SetSize = 56f;

    public WorldLabel() => Layer = DrawLayer.Overlay;

    public string Text { get; set; } = "";

    /// <summary>World units from the node to the middle of the line.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The line's height in world units.</summary>
    public float Size { get; init; } = 0.7f;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var place = Matrix3x2.CreateTranslation(-list.Fonts.Width(Text, FontWeight.Heavy, SetSize) / 2f, 0f)
            * Matrix3x2.CreateScale(Size / SetSize)
            * Matrix3x2.CreateTranslation(Node.Position + Offset);
        list.Add(new TextRun(Text, place * worldToScreen, FontWeight.Heavy, SetSize, Color.White, 5f, Color.Black));
    }
}
