namespace Ringhold.Game;

/// <summary>The run's map. It is built once, and dressed anew for each battlefield.</summary>
public sealed class LevelController : Component
{
    private const int GroundOrder = -20;
    private const int PropOrder = -10;
    private const float VignetteOverhang = 1.06f;

    public static Template Level1 { get; } = new(nameof(Level1), node => node.Add(new LevelController
    {
        Scenery = node.AddChild(new Node("Scenery")),
        Air = node.AddChild(new Node("Air")),
    }));

    public required Node Scenery { get; init; }

    /// <summary>What stays in front of the camera wherever that goes.</summary>
    public required Node Air { get; init; }

    public MapConfig? Map { get; private set; }

    public void Dress(MapConfig map)
    {
        Camera.Main.Background = map.color;
        if (map == Map)
        {
            return;
        }

        Map = map;
        Scenery.DestroyChildren();
        Air.DestroyChildren();

        // Scenery is washed with the ground's colour, so that enemies stand out from it.
        var haze = map.color.WithAlpha(0.3f);

        // A boss can drag the camera half a screen up or down: mirror images continue the ground without a seam.
        for (var row = -1; row <= 1; row++)
        {
            var origin = new Vector2(0f, row * (map.ground.Size.Y - 0.05f));
            Place(Scenery, map.ground, origin, GroundOrder).FlipY = row != 0;
            var mirror = new Vector2(1f, row == 0 ? 1f : -1f);
            foreach (var prop in map.props)
            {
                prop.at.ForEach(at => Place(Scenery, prop.sprite, origin + at * mirror, PropOrder).Overlay = haze);
            }
        }

        Place(Scenery, Sprite.Named("maps/yard"), Vector2.Zero, PropOrder);
        PlaceVignette();
        if (map.weather is { } weather)
        {
            Air.AddChild(new Node("Weather").With(new Particles([weather]) { Layer = DrawLayer.Air }));
        }
    }

    protected override void OnLateUpdate() => Air.Position = Camera.Main.Node.Position;

    private static SpriteRenderer Place(Node parent, Sprite sprite, Vector2 position, int order) =>
        parent.AddChild(new Node(sprite.Name) { LocalPosition = position })
            .Add(new SpriteRenderer { Sprite = sprite, Layer = DrawLayer.Background, Order = order });

    /// <summary>An unseen copy is fitted to the view; the seen one is a little larger, to cover a shake.</summary>
    private void PlaceVignette()
    {
        var picture = Sprite.Named("maps/vignette");
        Air.AddChild(new Node("View").With(
            new SpriteRenderer { Sprite = picture, Enabled = false },
            new ScreenColliderScaling
            {
                screenCollider = Place(Air, picture, Vector2.Zero, 0),
                colliderWidthMultiplier = VignetteOverhang,
                colliderHeightMultiplier = VignetteOverhang,
            }));
    }
}
