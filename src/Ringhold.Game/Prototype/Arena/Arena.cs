namespace Ringhold.Game;

/// <summary>The arena's measures, tags and physics layers, and how its objects find and make one another.</summary>
public static class Arena
{
    public const string PosNulled = "PosNulled";
    public const string Diamond = "Diamond";
    public const string ZoneZombie = "ZoneZombie";
    public const string ZoneMonsters = "ZoneMonsters";

    /// <summary>The reach within which diamonds and gems notice the character.</summary>
    public const string RoadDetections = "RoadDetections";
    public const string Ball = "ball";

    /// <summary>The points "Pos1" and so on, where pickups lie and bolts leave diamonds.</summary>
    public const int DropPoints = 15;

    // The arena's layers lie at the far end, clear of the current game's.
    public const int CharacterLayer = 23;
    public const int ZombieLayer = 24;
    public const int WeaponLayer = 25;
    public const int PickupLayer = 26;
    public const int ReachLayer = 27;
    public const int ZoneLayer = 28;
    public const int WallLayer = 29;
    public const int BallLayer = 30;

    /// <summary>The floor between the walls, in world units, centred on the origin.</summary>
    public static Vector2 Size => new(18f, 30f);

    public static Node Character => Search.ByTag(Tags.Player) ?? throw Missing(Tags.Player);

    public static ManagerMecanique ScorePanel => Find("UI").Get<ManagerMecanique>();

    public static void ApplyLayers()
    {
        foreach (var layer in (int[])[ZombieLayer, PickupLayer, ZoneLayer, WallLayer])
        {
            Physics.SetCollides(CharacterLayer, layer);
        }

        foreach (var layer in (int[])[ZombieLayer, ZoneLayer, WallLayer])
        {
            Physics.SetCollides(BallLayer, layer);
        }

        Physics.SetCollides(ZombieLayer, WeaponLayer);
        Physics.SetCollides(PickupLayer, ReachLayer);
    }

    /// <summary>The shown node of that name.</summary>
    public static Node Find(string name) => Search.ByName(name) ?? throw Missing(name);

    /// <summary>
    /// A live copy of a template at a place in the world. Without a parent it lies loose on the floor.
    /// </summary>
    public static Node Copy(Template template, Vector2 position, float rotation = 0f, Node? parent = null)
    {
        parent ??= Find(ArenaSetup.Loose);
        var copy = template.Build();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = rotation - parent.Rotation;
        return parent.AddChild(copy);
    }

    /// <summary>One frame's step straight towards a point, at units per second; true once the node is there.</summary>
    public static bool Approach(Node node, Vector2 point, float speed)
    {
        node.Position = node.Position.MoveTowards(point, speed * Time.Delta);
        return Vector2.DistanceSquared(node.Position, point) < 1e-10f;
    }

    /// <summary>The same, with the node turned the way it goes.</summary>
    public static bool FlyAt(Node node, Vector2 point, float speed)
    {
        Face(node, point);
        return Approach(node, point, speed);
    }

    public static void Face(Node node, Vector2 point) => node.Rotation = (point - node.Position).Degrees();

    /// <summary>A node that shows a picture of the prototype's art, so many units wide.</summary>
    public static Node Picture(string name, float width, DrawLayer layer = DrawLayer.Actors)
    {
        var sprite = Sprite.Named($"prototype/{name}");
        return new Node(name).With(
            new SpriteRenderer { Sprite = sprite, Size = sprite.Size * (width / sprite.Size.X), Layer = layer });
    }

    /// <summary>Puts a node on a layer and gives it a round trigger.</summary>
    public static Node Touching(this Node node, int layer, float radius, string tag = "")
    {
        node.Layer = layer;
        node.Tag = tag;
        return node.With(new CircleCollider(radius) { IsTrigger = true });
    }

    public static Node Placed(this Node node, Vector2 localPosition, float localRotation = 0f)
    {
        node.LocalPosition = localPosition;
        node.LocalRotation = localRotation;
        return node;
    }

    private static InvalidOperationException Missing(string what) => new($"The arena has no \"{what}\".");
}
