/*
 * Builds a hidden node for each weapon and hands them all over in one table. Build makes the
 * shared containers first and then runs a step for each weapon or group; each step gets its node
 * from Add, which also enters it in the table. Weapons hang from the escort unless another parent
 * is given: the saws and maces share a hidden node under it, and the ball belongs to the arena.
 * Launched shots go into containers and not under the weapon that fires them.
 */
namespace Ringhold.Game;

/// <summary>Builds the twelve weapons, each hidden until it is taken in the gallery.</summary>
/// <param name="escort">Goes where the character goes.</param>
/// <param name="arena">Stands still.</param>
/// <param name="container">Makes a parent for projectiles, which is emptied between visits.</param>
public sealed class ArenaWeapons(Node escort, Node arena, Func<string, Node> container)
{
    /// <summary>World units from the character.</summary>
    private const float SawRadius = 2.2f;
    private const float MaceRadius = 3.3f;
    private const float GunRange = 8f;

    private readonly Dictionary<GalleryWeapon, Node> objects = [];

    /// <summary>Where the ball starts, on a pad that sets it going.</summary>
    public static Vector2 KickOff => new(-2.5f, -3f);

    public SpriteWeapons Build()
    {
        var shots = container("Shots");
        // This parent starts hidden, and so do the weapons under it; both have to be shown before
        // a spinner appears.
        var spinners = escort.AddChild(new Node("SprineContainer").Hidden());
        AddThrowers(shots);
        AddDrones(shots);
        AddGun(shots);
        AddSpinners(spinners);
        AddBall();
        Add(GalleryWeapon.Aguel).Add(new AiguleManager { Aigule = ArenaShots.Needle, ContainerAigule = shots });
        Add(GalleryWeapon.BrikWall).Add(new Brick { Bricking = ArenaShots.Bricks, LocalisationBrick = shots });
        var points = container("Points");
        // The points travel with the escort, whereas the container for the shots is left where it
        // was made.
        points.SetParent(escort);
        Add(GalleryWeapon.ProtecteurGreen).Add(new ProtectedGreen { Rotatore = ArenaShots.Mote, Points = points });
        return new SpriteWeapons { Objects = objects, SprineContainer = spinners };
    }

    /// <summary>
    /// Returns the new node for the caller to fill. Each weapon may be added only once: a second
    /// call would replace the entry in the table but leave the first node in the tree.
    /// </summary>
    private Node Add(GalleryWeapon weapon, Node? parent = null) =>
        objects[weapon] = (parent ?? escort).AddChild(new Node(weapon.ToString()).Hidden());

    private void AddThrowers(Node shots)
    {
        container("FireContainer");
        // AddChild returns the child, so the point hangs from the aim and not from the escort, 3.8
        // units from the aim's centre.
        escort.AddChild(new Node("Aim").With(new RotatorePoints { Value = 71f }))
            .AddChild(new Node("PointFollowF").Placed(new Vector2(3.8f, 0f)));
        arena.WithChildren(
            new Node("Ransha").With(ArenaSounds.Source("flame")),
            new Node("GaseBloomb").With(ArenaSounds.Source("explosion")));
        Add(GalleryWeapon.FireGase).Add(new SteadyLauncher(ArenaShots.GasBottle, shots, 3.5f));
        Add(GalleryWeapon.SalsaRanshom).Add(new RanshoneManager
        {
            RanshonePerf = ArenaShots.FireCup,
            LocalisationFrom = escort,
            LocalisationRansh = shots,
        });
    }

    private void AddDrones(Node shots)
    {
        void AddDrone(GalleryWeapon drone, string art, Vector2 at, Template shot, Node parent, float seconds)
        {
            var node = Add(drone).Placed(at);
            var picture = node.AddChild(Arena.Picture(art, 1.1f, DrawLayer.Air)).Get<SpriteRenderer>();
            var sprite = Sprite.Named($"prototype/{art}");
            // The clip takes two sprites; a drone has a single drawing, so it is passed twice.
            var hover = new AnimationState("Hover", 1.6f, Clips.Hover(picture, sprite, sprite)) { Loops = true };
            node.With(new SteadyLauncher(shot, parent, seconds), new Animator(hover));
        }

        AddDrone(GalleryWeapon.DroneA, "drone-a", new(-1.4f, 1.2f), ArenaShots.Bolt, shots, 1.7f);
        AddDrone(GalleryWeapon.DroneB, "drone-b", new(1.4f, 1.2f), ArenaShots.Spark, shots, 1.1f);
        AddDrone(GalleryWeapon.DroneC, "drone-c", new(0f, 2f), ArenaShots.Rocket, container("RocketContainer"), 3f);
    }

    private void AddGun(Node shots)
    {
        var gun = Add(GalleryWeapon.Gun);
        gun.SetScale(JoystickManager.GunScale);
        // The gun's scale applies to its children's places too, so each place is divided by it
        // first and comes out in world units.
        Node Attach(Node part, Vector2 place) => gun.AddChild(part.Placed(place / JoystickManager.GunScale));

        Attach(Arena.Picture("gun", 1.1f / JoystickManager.GunScale, DrawLayer.Air), new Vector2(0.5f, 0.3f));
        List<(Node, Template)> barrels = [];
        foreach (var (barrel, name) in GunBullte.PointNames.Index())
        {
            // The barrels fan out around 90 degrees in steps of 12, and 2.5 is the middle of a row
            // of six: barrel 0 aims at 60 degrees, barrel 5 at 120.
            var aim = Maths.Direction(90f + (barrel - 2.5f) * 12f);
            Attach(new Node(name), aim * GunRange);
            // The muzzle sits one unit along the aim, shifted by 0.5 in x, and is paired with the
            // bolt of the same barrel number.
            barrels.Add((Attach(new Node("Muzzle"), new Vector2(0.5f, 0f) + aim), ArenaShots.GunBolt(barrel)));
        }

        var audio = gun.Add(ArenaSounds.Source("shot-heavy"));
        gun.Add(new GunManager { Audio = audio, Barrels = barrels, ContainerBolt = shots });
    }

    private void AddSpinners(Node spinners)
    {
        // One touch area of radius 2.6, on the weapon's node, serves the whole ring; the saws
        // themselves are only pictures, with their centres at 2.2.
        var saws = Add(GalleryWeapon.SprineA, spinners).Touching(Arena.WeaponLayer, SawRadius + 0.4f);
        // The pictures have a node of their own, so that the fades below scale them and leave the
        // touch area at its full size.
        var ring = saws.AddChild(new Node("Saws")).WithChildren(Enumerable.Range(0, 6).Select(
            saw => Arena.Picture("saw", 1f, DrawLayer.Air).Placed(Maths.Direction(saw * 60f) * SawRadius)));
        saws.With(
            new Animator(
                new AnimationState(SpinerManager.FadeIn, 0.2f, ring.SetScale),
                new AnimationState(SpinerManager.FadeOut, 0.2f, t => ring.SetScale(1f - t))),
            new SpinerManager());

        var maces = Add(GalleryWeapon.SprineB, spinners).With(new SpinnerGun());
        // Two maces face each other across the centre, each turned to point outwards. Unlike the
        // saws, each has its own touch area.
        foreach (var angle in (float[])[0f, 180f])
        {
            maces.AddChild(ArenaShots.Harmful(new Node("Mace"), "mace", 1.5f, 0.75f))
                .Placed(Maths.Direction(angle) * MaceRadius, angle);
        }
    }

    private void AddBall()
    {
        var ball = Add(GalleryWeapon.Ball, arena).WithChildren(Arena.Picture("ball", 1.3f, DrawLayer.Air));
        ball.Layer = Arena.BallLayer;
        // The pads test for this tag; without it none of them would kick the ball.
        ball.Tag = Arena.Ball;
        var body = ball.Add(new Body { Mass = 1.6f, LinearDrag = 0.04f });
        ball.With(new CircleCollider(0.65f), new ballManager { rb = body });

        // The angle turns only the arrow's picture, while the push comes from the pad's flags, so
        // the two must be kept in agreement. The pads are children of the arena and not of the
        // ball, so hiding the ball does not hide them.
        void AddPad(Vector2 place, float arrowAngle, AddBallForce pad) =>
            arena.AddChild(new Node("Pad").Placed(place).Touching(Arena.ZoneLayer, 0.8f).With(pad))
                .AddChild(Arena.Picture("pad", 1.6f, DrawLayer.Ground).Placed(Vector2.Zero, arrowAngle));

        AddPad(KickOff, 45f, new AddBallForce { Ball = body, Right = true, Up = true });
        // This pad and the next three stand around the centre and push back towards it: the one at
        // x 7 pushes left, the one at y 12 down.
        AddPad(new Vector2(7f, 0f), 180f, new AddBallForce { Ball = body, Left = true });
        AddPad(new Vector2(-7f, 0f), 0f, new AddBallForce { Ball = body, Right = true });
        AddPad(new Vector2(0f, 12f), -90f, new AddBallForce { Ball = body, Down = true });
        AddPad(new Vector2(0f, -12f), 90f, new AddBallForce { Ball = body, Up = true });
    }
}
