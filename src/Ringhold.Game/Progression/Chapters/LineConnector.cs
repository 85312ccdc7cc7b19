/*
 * Draws a row of dots along the straight line between each two neighbouring stops, so the order of
 * the list is the course of the road.
 */
namespace Ringhold.Game;

/// <summary>Draws a dotted road through a list of interface nodes.</summary>
public sealed class LineConnector : Graphic
{
    private const float DotSize = 36f;
    private const float DotSpacing = 56f;

    private readonly Sprite dot = Sprite.Named("ui/knob");

    public IReadOnlyList<Node> Stops { get; set; } = [];

    protected override void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        for (var i = 1; i < Stops.Count; i++)
        {
            var from = Node.ToLocal(Stops[i - 1].Position);
            var to = Node.ToLocal(Stops[i].Position);
            // Rounded down, so the gaps are never below DotSpacing: stops 300 apart give 5 steps
            // of 60 and 4 dots between them, and stops less than 112 apart give none.
            var dots = (int)(Vector2.Distance(from, to) / DotSpacing);
            for (var step = 1; step < dots; step++)
            {
                var place = Vector2.Lerp(from, to, step / (float)dots);
                list.Add(dot, Rect.Around(place, new Vector2(DotSize)), toScreen, color);
            }
        }
    }
}
