/*
 * Keeps canvases in ascending order and walks their node trees for layout, drawing and hit tests.
 * Drawing goes forwards through canvases and children, so later ones cover earlier ones; hit tests
 * go backwards, so the first hit is the one on top. Both read the rectangles that the last layout
 * left in the boxes, so a canvas has to be laid out before it is drawn or searched.
 */
namespace Ringhold.Engine;

/// <summary>Lays out, draws and searches the canvases of a world.</summary>
internal sealed class InterfaceSystem
{
    // Badges and outlines reach a little past their box, so a box this close to a clip is still drawn.
    private static readonly Insets Overhang = -80f;

    private readonly List<Canvas> canvases = [];

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>
    /// Inserts behind the last canvas whose order is not higher, so equals keep the sequence in
    /// which they were added: 1 joins 0, 1, 5 at index 2. With no such canvas the index is -1 + 1,
    /// the front of the list.
    /// </summary>
    public void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        foreach (var canvas in canvases)
        {
            canvas.Node.Box?.Place(Screen.Bounds);
        }
    }

    public void Draw(DrawList list)
    {
        foreach (var canvas in canvases)
        {
            Draw(list, canvas.Node, Color.White, Screen.Bounds);
        }
    }

    public Node? HitTest(Vector2 point, Canvas? passing)
    {
        Node? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0 && Screen.Bounds.Contains(point); i--)
        {
            hit = canvases[i] == passing ? null : HitTest(canvases[i].Node, point);
        }

        return hit;
    }

    /// <summary>The topmost node in front of that canvas that takes or blocks a touch on that point.</summary>
    public Node? HitTestInFront(Vector2 point, Canvas behind)
    {
        Node? hit = null;
        // A canvas that is not in the list gives -1, and then every canvas is searched.
        var back = canvases.IndexOf(behind);
        for (var i = canvases.Count - 1; hit is null && i > back && Screen.Bounds.Contains(point); i--)
        {
            hit = HitTest(canvases[i].Node, point);
        }

        return hit;
    }

    private static void Draw(DrawList list, Node node, Color tint, Rect clip)
    {
        foreach (var component in node.ComponentList)
        {
            // Tints are multiplied in a pass of their own, so a graphic is coloured even by a
            // tinting component that comes after it on the node. Children inherit the product.
            tint *= (component as ITintsChildren)?.Tint ?? Color.White;
        }

        // Returning here skips the whole branch, children included.
        if (tint.A <= 0f || IsScrolledAway(node, clip))
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(list, node.Box?.Rect ?? default, node.LocalToWorld, tint * graphic.Color);
            }
        }

        var inner = node.Box is { Clips: true } box ? clip.Intersect(box.ScreenRect) : clip;
        SwitchClip(list, clip, inner);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Draw(list, node.Children[i], tint, inner);
            }
        }

        // Puts the outer clip back for the siblings drawn next.
        SwitchClip(list, inner, clip);
    }

    /// <summary>
    /// Only children of a box with a layout are skipped this way. Shrinking by a negative inset
    /// enlarges the box, so one 50 pixels outside the clip is still drawn and one 100 pixels
    /// outside is not.
    /// </summary>
    private static bool IsScrolledAway(Node node, Rect clip) =>
        node is { Box: { } box, Parent.Box.Layout: not null } && !Overhang.Shrink(box.ScreenRect).Overlaps(clip);

    private static void SwitchClip(DrawList list, Rect from, Rect to)
    {
        if (from != to)
        {
            list.Clip(to);
        }
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        // An inactive node, one scaled to zero on either axis, or an input group that lets the
        // pointer through takes its whole branch out of the search.
        if (!node.Active || node.LocalScale.X * node.LocalScale.Y == 0f
            || node.Find<InputGroup>() is { BlocksPointer: false })
        {
            return null;
        }

        var inside = node.Box?.Rect.Contains(node.ToLocal(point)) ?? false;
        // Without clipping the search goes on, since children may lie outside their parent's box.
        if (!inside && node.Box is { Clips: true })
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.ComponentList.Exists(TakesTouches) ? node : null;
    }

    private static bool TakesTouches(Component component) =>
        component is Graphic { BlocksPointer: true, Enabled: true } or Control { Enabled: true };
}

/// <summary>A component that colours its node and everything below it.</summary>
internal interface ITintsChildren
{
    Color Tint { get; }
}
