/*
 * Assembles the whole arena once, in the constructor, and prepares it for each visit in Reset.
 * What comes and goes during a visit belongs under a node made by Container, because Reset empties
 * exactly those nodes; the character, camera, walls, zones and drop points stay. The constructor's
 * order matters: weapons supply the gun for the screen, and the screen and the first spawner must
 * exist before the character's components are given them. Enemies' starting points, the arrow and
 * the pickup reach hang on the escort, not on the character itself.
 */
namespace Ringhold.Game;

/// <summary>Builds the arena: its character, camera, walls, zones and spawners. It is hidden between visits.</summary>
public sealed class ArenaSetup
{
    /// <summary>The parent of pickups, effects and the map.</summary>
    public const string Loose = "Loose";

    /// <summary>
    /// In degrees, from one drop point to the next around the spiral.
    /// </summary>
    private const float GoldenAngle = 137.5f;
    private const float ZoneRadius = 2.2f;

    /// <summary>
    /// The nodes that Reset empties. The first must be the Loose one, which Reset uses as the
    /// floor.
    /// </summary>
    private readonly List<Node> containers = [];
    private readonly List<SpawenManager> spawners = [];
    private readonly Node character = new("Character") { Tag = Tags.Player, Layer = Arena.CharacterLayer };
    private readonly Node camera = new("Camera");
    private readonly Node escort;

    public ArenaSetup(Action leave)
    {
        // Loose is the first container made, and so becomes containers[0]. Making another one
        // before it would send the map and the pickups elsewhere.
        Root = new Node("Arena") { Active = false }.WithChildren(character, camera, Container(Loose));
        escort = Root.AddChild(new Node("Escort").With(new Escort(character)));
        escort.AddChild(new Node("Reach").Touching(Arena.ReachLayer, 2.6f, Arena.RoadDetections));
        // The callback lets the weapons make their own containers under the root. Going through
        // Container also registers them, so Reset clears what they hold.
        Weapons = new ArenaWeapons(escort, Root, name => Root.AddChild(Container(name))).Build();
        var gun = Weapons.Objects[GalleryWeapon.Gun];
        // The picture lies 1.3 units from its node's origin, so turning the node swings the arrow
        // around the character instead of spinning it in place.
        var arrow = escort.AddChild(new Node("Arrow"))
            .WithChildren(Arena.Picture("arrow", 0.7f, DrawLayer.Ground).Placed(new Vector2(0f, 1.3f)));
        Screen = new ArenaScreen(arrow, gun, leave);
        // AddCharacter reads Spawner and Screen, so both are assigned before it runs.
        Spawner = AddSpawner("Zombies", ArenaZombies.Zombie);
        AddCharacter(gun, AddSpawner("Monsters", ArenaZombies.Monster));
        camera.With(
            new Camera { Background = Theme.Ink },
            new CameraController { Player = character, Spinner = Weapons.SprineContainer, Offest = new(0f, 0.8f) });
        // The middle of the floor's top edge, at (0, 15). It is a container too, so anything put
        // under it goes at the next Reset.
        var facePoint = Root.AddChild(Container("FacePoint").Placed(new Vector2(0f, Arena.Size.Y / 2f)));
        Root.With(new InfinityManager { Face = ArenaZombies.Face, Pos1 = facePoint }, new LocalisationPresent());
        Root.WithChildren([.. Walls(), .. Zones(), Container("DiamondPos")]);
        Root.WithChildren(Enumerable.Range(1, Arena.DropPoints).Select(DropPoint));
    }

    public Node Root { get; }

    public ArenaScreen Screen { get; }

    /// <summary>Not on any node yet.</summary>
    public SpriteWeapons Weapons { get; }

    public SpawenManager Spawner { get; }

    /// <summary>Clears away the last visit and lays out a map, with something to find on every drop point.</summary>
    public void Reset(Template map)
    {
        // Emptying comes before the map and the pickups are laid out, since those go into one of
        // these same containers.
        containers.ForEach(container => container.DestroyChildren());
        spawners.ForEach(spawner => spawner.Rest());
        character.Position = camera.Position = Vector2.Zero;
        Weapons.Objects[GalleryWeapon.Ball].Position = ArenaWeapons.KickOff;
        var floor = containers[0];
        map.Instantiate(floor);
        // Drop points are found by their tag among the root's direct children, in the order in
        // which they were added. Even indexes get diamonds and odd ones coins: 8 and 7 for the 15
        // points.
        foreach (var (index, point) in Root.Children.Where(child => child.Tag == Arena.PosNulled).Index())
        {
            // The floor is passed as the parent because Copy would otherwise look for it by name,
            // and that search finds only shown nodes.
            Arena.Copy(index % 2 == 0 ? ArenaPickups.Diamond : ArenaPickups.Coin, point.Position, parent: floor);
        }
    }

    private static IEnumerable<Node> Walls()
    {
        const float Thickness = 4f;
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Walls above and below span the floor's width, 18 by 4; those at the sides span its
            // height, 4 by 30.
            var size = side.X == 0f ? Arena.Size with { Y = Thickness } : Arena.Size with { X = Thickness };
            // Moved out by half the thickness, so the inner face lies on the floor's edge: the
            // right wall is centred at x = (18 + 4) / 2 = 11 and begins at 9.
            yield return new Node("Wall") { Layer = Arena.WallLayer }
                .Placed(side * (Arena.Size + new Vector2(Thickness)) / 2f)
                .With(new BoxCollider(size.X, size.Y));
        }
    }

    private static IEnumerable<Node> Zones()
    {
        // The picture is as wide as the trigger's diameter, 4.4 units, so the zone reacts where it
        // is seen.
        static Node Zone(string art, string tag, float x, float y) =>
            Arena.Picture(art, 2f * ZoneRadius, DrawLayer.Ground).Placed(new Vector2(x, y))
                .Touching(Arena.ZoneLayer, ZoneRadius, tag);

        yield return Zone("zone-zombies", Arena.ZoneZombie, -4.5f, 7f);
        yield return Zone("zone-monsters", Arena.ZoneMonsters, 4.5f, -7f);
        // This zone has no tag and is told apart by its DiamondField component.
        yield return Zone("zone-diamonds", "", 4.5f, 7f).With(new DiamondField());
    }

    // A spiral spreads the points evenly, and keeps the first of them off the character's start.
    private static Node DropPoint(int number) => new Node($"Pos{number}") { Tag = Arena.PosNulled }
        .Placed(Maths.Direction(number * GoldenAngle)
            * MathF.Sqrt((number + 4f) / (Arena.DropPoints + 4f)) * Arena.Size * 0.44f);

    /// <summary>
    /// Registers the node for emptying but does not attach it; the caller adds it to the root.
    /// </summary>
    private Node Container(string name)
    {
        containers.Add(new Node(name));
        return containers[^1];
    }

    // The points go with the character, just out of the camera's sight.
    private SpawenManager AddSpawner(string name, Template enemy)
    {
        // Near a wall these points fall outside the floor. Arena.ApplyLayers sets no collision
        // between zombies and walls, so enemies can walk in from there.
        Node Point(float x, float y) => escort.AddChild(new Node("Spawen").Placed(new Vector2(x, y)));

        // It starts disabled. Its enemies go into a container of their own, so Reset removes them
        // along with everything else.
        spawners.Add(Root.AddChild(new Node($"{name} spawner")).Add(new SpawenManager
        {
            Enabled = false,
            Zombie = enemy,
            SpawenLocalisation = Root.AddChild(Container(name)),
            Spawen1 = Point(-8.5f, 0f),
            Spawen2 = Point(0f, 14.5f),
            Spawen3 = Point(8.5f, 0f),
            Spawen4 = Point(0f, -13f),
        }));
        return spawners[^1];
    }

    private void AddCharacter(Node gun, SpawenManager monsters)
    {
        var picture = character.AddChild(Arena.Picture("hero", 1.5f)).Get<SpriteRenderer>();
        var (rest, step) = (Sprite.Named("prototype/hero"), Sprite.Named("prototype/hero-step"));
        // The animator and the body are added first because JoystickManager is handed both. The
        // states carry that class's own constants as names, which must stay the same on both
        // sides.
        var animator = character.Add(new Animator(
            new AnimationState(JoystickManager.Standing, 1.4f, Clips.Breathe(picture, rest)) { Loops = true },
            new AnimationState(JoystickManager.Walking, 0.4f, Clips.Walk(picture, rest, step)) { Loops = true }));
        var body = character.Add(new Body());
        character.With(
            new CircleCollider(0.5f),
            new JoystickManager { joystickMovement = Screen.Stick, rb = body, anim = animator, Gun = gun },
            new ManagerEnemys
            {
                ManagerSpawn = Spawner,
                Monsters = monsters,
                Blooding = ArenaEffects.Blooding,
                ManagerMec = Screen.Score,
            });
    }
}
