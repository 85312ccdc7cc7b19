/*
 * Turns a map's ground and prop sprites into a template whose Scenery node holds the tiles and the
 * fence, and hands that node and an empty Air node to LevelController. These are pictures only:
 * the colliders at the floor's edge come from ArenaSetup. Its Reset instantiates the template on
 * the emptied floor node.
 */
namespace Ringhold.Game;

/// <summary>Makes the templates of the prototype's maps.</summary>
public static class ArenaMap
{
    /// <summary>World units from one ground tile to the next.</summary>
    private const float TileSize = 6f;
    private const float PropSpacing = 2f;

    public static Template TemplateOf(PrototypeMap map, int page) => new($"Map{page + 1}", node =>
    {
        var scenery = node.AddChild(new Node("Scenery").WithChildren([.. Tiles(map.Ground), .. Fence(map.Prop)]));
        node.Add(new LevelController { Scenery = scenery, Air = node.AddChild(new Node("Air")) });
    });

    // Far enough beyond the walls that the camera never sees an edge.
    private static IEnumerable<Node> Tiles(Sprite ground) =>
        from column in Enumerable.Range(-3, 7)
        from row in Enumerable.Range(-5, 11)
        select new Node("Ground").Placed(new Vector2(column, row) * TileSize)
            .With(new SpriteRenderer { Sprite = ground, Size = new Vector2(TileSize), Layer = DrawLayer.Background });

    private static IEnumerable<Node> Fence(Sprite prop)
    {
        // Half a spacing outside the floor: 18 by 30 gives an edge of 10 by 16, so x runs from -10
        // to 10 and y from -16 to 16 in steps of 2.
        var edge = Arena.Size / 2f + new Vector2(PropSpacing / 2f);
        for (var x = -edge.X; x <= edge.X; x += PropSpacing)
        {
            for (var y = -edge.Y; y <= edge.Y; y += PropSpacing)
            {
                // Exact comparison works because these steps are whole numbers, which a float
                // holds exactly. A spacing that does not divide both sides of the floor would miss
                // the right and top edges.
                if (MathF.Abs(x) == edge.X || MathF.Abs(y) == edge.Y)
                {
                    yield return new Node("Fence").Placed(new Vector2(x, y))
                        .With(new SpriteRenderer { Sprite = prop, Size = new Vector2(PropSpacing * 1.1f) });
                }
            }
        }
    }
}
