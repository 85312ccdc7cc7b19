/*
 * Assembles drones and their rockets as node trees from the DroneSettings of a kind. Create builds
 * a placed drone at once, while Pools hands out templates whose callbacks build the nodes. Both
 * ways to a drone go through Build, which adds the common parts and then lets one arm of a switch
 * make the behaviour. The helpers add movement, colliders and damage to the node first, because
 * the behaviour takes them as constructor or init values and is itself added last.
 */
namespace Ringhold.Game;

/// <summary>Builds the drones, and what they fire.</summary>
public static class DroneTemplates
{
    private const float DroneSize = 1.7f;
    private const float JetLength = 2.6f;
    private const float JetWidth = 1f;

    /// <summary>A hidden drone that rests at one of the perches, drawn anew each time that it comes out.</summary>
    public static Node Create(DroneKind kind, params IReadOnlyList<Vector2> perches)
    {
        var node = new Node($"{kind} Drone").Hidden();
        Build(node, kind, perches);
        return node;
    }

    /// <summary>
    /// A rocket's pool key is its kind's rocketName, read when this list is made. The pooled dragon
    /// has the single perch (0, 1.8), so its random start has just one place to choose.
    /// </summary>
    public static IEnumerable<(Template Template, int Copies)> Pools() =>
    [
        (new Template(DragonDroneScript.PoolKey, node => Build(node, DroneKind.Dragon, [new(0f, 1.8f)])), 3),
        (Rocket(DroneKind.HellFire, "drones/rocket", "blast"), 18),
        (Rocket(DroneKind.Dragon, "drones/fireball", "blast"), 18),
        (Rocket(DroneKind.Toxic, "drones/toxic-rocket", "poison"), 24),
        (new Template(DroneDropFromSky.LandingKey, BuildLanding), 1),
    ];

    private static void Build(Node node, DroneKind kind, IReadOnlyList<Vector2> perches)
    {
        var settings = DroneSettings.Of(kind);
        node.Layer = Layers.Drone;

        // First, so that the drone is on its perch when it takes note of its place of rest.
        node.Add(new PathFollowerButRandom { Waypoints = new WaypointPath(perches), randomStart = true });
        node.AddChild(new Node("Shadow") { LocalPosition = new Vector2(0f, -1.1f) })
            .Add(new SpriteRenderer { Sprite = Sprite.Named("drones/shadow"), Layer = DrawLayer.Ground, Order = 9 });
        var picture = node.Add(new SpriteRenderer { Sprite = settings.sprite, Layer = DrawLayer.Air, Order = 5 });
        picture.Size = new Vector2(DroneSize);
        // The samurai has one looping whirl. The other kinds get Flight, which switches pictures
        // by the HellFireDrone.IsPatrolling flag.
        node.Add(kind == DroneKind.Samurai
            ? new Animator(new AnimationState("Whirl", 0.35f, Clips.Spin(picture)) { Loops = true })
            : Flight(picture, settings.sprite));
        // The chosen arm runs before Add, so parts that a helper puts on the node are there when
        // the behaviour joins it. The last arm catches what the others don't name: a new DroneKind
        // without its own arm would become a samurai with the hover animation.
        node.Add<Component>(kind switch
        {
            DroneKind.HellFire =>
                new HellFireDrone(settings) { _spriteRenderer = picture, targetSprite = Marker(node) },
            DroneKind.Toxic => new ToxicDrone(settings) { _spriteRenderer = picture, targetSprite = Marker(node) },
            DroneKind.Dragon =>
                new DragonDroneScript(settings) { _spriteRenderer = picture, targetSprite = Marker(node) },
            DroneKind.BouncingBetty => Betty(node, settings, picture),
            DroneKind.Chrono => Chrono(node, settings, picture),
            DroneKind.BulletHell => Gunner(node, settings, picture),
            DroneKind.HydroCanon => WaterCannon(node, settings, picture),
            DroneKind.Paladin => Paladin(node, settings, picture),
            _ => Samurai(node, settings),
        });
    }

    private static void BuildLanding(Node node) =>
        node.With(Effect("landing"), new AudioSource { Clip = AudioClip.Named("crumble") });

    /// <summary>
    /// The two transitions work as an if and an else: Patrol while the flag is set, otherwise
    /// Hover. Hover's condition is true at all times, so it has to stay last.
    /// </summary>
    private static Animator Flight(SpriteRenderer picture, Sprite sprite) =>
        new Animator(
                new AnimationState("Hover", 1.4f, Clips.Hover(picture, sprite, sprite)) { Loops = true },
                new AnimationState("Patrol", 0.5f, Clips.Hover(picture, sprite, sprite, 0.06f)) { Loops = true })
            .Transition(null, "Patrol", animator => animator.GetBool(HellFireDrone.IsPatrolling))
            .Transition(null, "Hover", _ => true);

    private static BouncingBettyDrone Betty(Node node, DroneSettings settings, SpriteRenderer picture)
    {
        node.Tag = Tags.RammingDrone;
        // The damage sits on the drone's own node, so the collider that Bounce adds there, of
        // radius areaRadius, is what hurts. BounceMovement enables that collider for the length of
        // a sortie.
        Harm(node, settings);
        node.Add(new Trail { Color = Theme.Gold.WithAlpha(0.6f), Width = 0.7f, Seconds = 0.2f, Layer = DrawLayer.Air });
        var bounce = Bounce(node, settings, settings.areaRadius);
        return new(settings) { _spriteRenderer = picture, bounceMovement = bounce };
    }

    private static ChronoDrone Chrono(Node node, DroneSettings settings, SpriteRenderer picture)
    {
        // Harm isn't called here, because ChronoDrone registers the field's damage with
        // PlayerStats under FieldName. The node must carry the same name for enemies to find it.
        var field = node.AddChild(Area(ChronoDrone.FieldName, Tags.ChronoEffect, settings.areaRadius));
        var dial = field.Add(Disc("drones/chrono-field", settings.areaRadius, DrawLayer.Air));
        field.With(new Animator(new AnimationState("Turn", 6f, Clips.Spin(dial)) { Loops = true }), Sound("field"));
        // The body's radius is apart from the field's, which ChronoDrone scales during a run. The
        // drone therefore turns back when its small body meets an enemy, not when the edge of the
        // field does.
        var bounce = Bounce(node, settings, radius: 0.5f);
        return new(settings) { _spriteRenderer = picture, effect = field, bounceMovement = bounce };
    }

    /// <summary>
    /// BulletHellDrone equips one of the loaded guns by configNumber and enables the weapon system
    /// when it engages an enemy, so the gun starts disabled.
    /// </summary>
    private static BulletHellDrone Gunner(Node node, DroneSettings settings, SpriteRenderer picture) => new(settings)
    {
        _spriteRenderer = picture,
        spiralMovement = Spiral(node),
        weaponSystem = node.AddChild(new Node("Gun")).Add(new WeaponSystem
        {
            weaponConfigs = Content.LoadAll<WeaponSystemConfig>("drones/guns"),
            Enabled = false,
        }),
    };

    private static HydroCanonDrone WaterCannon(Node node, DroneSettings settings, SpriteRenderer picture)
    {
        var jet = node.AddChild(new Node("Water Jet") { Layer = Layers.Area, Active = false });
        var water = jet.Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("drones/water-jet"),
            Size = new Vector2(JetLength, JetWidth),
            Layer = DrawLayer.Air,
        });
        // The box is moved forward by half its length, 1.3 of 2.6, so it reaches from the drone
        // outwards and not behind it. The force is a speed per second times FixedDelta, which
        // makes it the amount for one physics step.
        jet.With(
            new Animator(new AnimationState("Gush", 0.12f, t => water.FlipY = t < 0.5f) { Loops = true }),
            new BoxCollider(JetLength, JetWidth) { IsTrigger = true, Offset = new Vector2(JetLength / 2f, 0f) },
            new WaterThrust { thrustPosition = node, thrustForce = settings.speed * Time.FixedDelta },
            Effect("spray"),
            Sound("gale"));
        return new(settings) { _spriteRenderer = picture, spiralMovement = Spiral(node), vfxWeapon = jet };
    }

    private static PaladinDrone Paladin(Node node, DroneSettings settings, SpriteRenderer picture)
    {
        var spear = node.AddChild(new Node("Spear") { Layer = Layers.Drone, LocalPosition = new Vector2(0f, -0.3f) });
        spear.Add(new SpriteRenderer { Sprite = Sprite.Named("drones/spear"), Layer = DrawLayer.Air, Order = 6 });
        // Both the damage and the collider go on the spear, so the drone's body does no harm by
        // touch. The spear's collider starts disabled.
        Harm(spear, settings);
        return new(settings)
        {
            _spriteRenderer = picture,
            spiralMovement = Spiral(node),
            dashMovement =
                node.Add(new DashMovement { spear = spear, dashSpeed = settings.speed, dashDuration = 0.3f }),
            collider = spear.Add(new CircleCollider(settings.areaRadius) { IsTrigger = true, Enabled = false }),
            jett = node.AddChild(new Node("Streak").Hidden())
                .With(new Trail { Color = Theme.Sky, Width = 0.9f, Seconds = 0.2f, Layer = DrawLayer.Air }),
            screenShakeFeedback = node.Add(new FeedbackPlayer(new CameraShake(0.06f) { Seconds = 0.15f })),
        };
    }

    private static SamuraiDrone Samurai(Node node, DroneSettings settings)
    {
        // The blades carry a name and the StatBased tag in place of a DestroyItems, so changing
        // either affects how their damage is found.
        node.AddChild(Area(SamuraiDrone.BladesName, Tags.StatBased, settings.areaRadius))
            .Add(Disc("ring/shockwave", settings.areaRadius, DrawLayer.Air));

        // It whirls on an electric leash that is tied to the core.
        var leash = node.AddChild(new Node("Leash")).With(new PinnedToOrigin());
        // The first point rests at the leash's own origin, which PinnedToOrigin holds at the core,
        // and the drone is given as the controller of the last point.
        leash.Add(new ElectricTrapController
        {
            Points = [Vector2.Zero, new(0f, 1.5f), new(0f, 1.5f), Vector2.Zero],
            lastPointController = node,
            Sprite = Sprite.Named("drones/beam"),
            LeftLightPS = leash.AddChild(new Node("Near Light")).Add(Effect("sparks")),
            RightLightPS = leash.AddChild(new Node("Far Light")).Add(Effect("sparks")),
            ColorBottom = Theme.Sky,
            ColorTop = Theme.Red,
        });
        // The orbit is set here and not in the settings, which for this kind give the blades' size
        // and the sprite.
        return new SamuraiDrone { InitialRadii = new Vector2(13f), InitialAngularVelocity = 1.5f };
    }

    private static Template Rocket(DroneKind kind, string sprite, string effect)
    {
        // Loaded once, outside the callback, so the rockets of one template share the same
        // settings object.
        var settings = DroneSettings.Of(kind);
        var poisons = kind == DroneKind.Toxic;
        var exhaust = poisons ? Theme.Green : Theme.Gold;
        return new Template(settings.rocketName, node =>
        {
            // The blast is a child apart from the missile and the trail, and RocketProjectile gets
            // all three. Poison is tagged StatBased and has no DestroyItems, while the other
            // blasts have no tag and take their damage from Harm.
            var blast = node.AddChild(Area("Blast", poisons ? Tags.StatBased : "", settings.areaRadius));
            blast.With(Effect(effect), Sound(poisons ? "flame" : "explosion"));
            if (poisons)
            {
                blast.Add(Disc("drones/toxic-pool", settings.areaRadius, DrawLayer.Ground));
            }
            else
            {
                Harm(blast, settings);
            }

            // Turning grows in step with speed, 600 at a speed of 5, so a faster rocket doesn't
            // fly wider curves. The poison pool's turn-off time is 3, against 0.5 for a blast.
            node.With(new Body { Kind = BodyKind.Kinematic }, Sound("rocket"), new RocketProjectile
            {
                speed = settings.speed,
                rotateSpeed = 120f * settings.speed,
                explosionTurnOffTime = poisons ? 3f : 0.5f,
                exlposion = blast,
                missile = node.AddChild(new Node("Missile"))
                    .With(new SpriteRenderer { Sprite = Sprite.Named(sprite), Layer = DrawLayer.Air, Order = 1 }),
                trial = node.AddChild(new Node("Trail"))
                    .With(new Trail { Color = exhaust, Width = 0.25f, Layer = DrawLayer.Air }),
            });
        });
    }

    /// <summary>
    /// Makes the node's colliders hurt what they meet. Without an attack share, a gun lends its damage.
    /// </summary>
    private static void Harm(Node node, DroneSettings settings)
    {
        var area = node.Add(new DestroyItems { notUsingRoutineDestroy = true, kickbackmod = 1f });
        // With a share of zero, the default, FollowsAttack must stay away, or it would set the
        // damage to 0 at every fixed step and wipe out what the gun lends.
        if (settings.attackShare > 0f)
        {
            node.Add(new FollowsAttack(area, settings.attackShare));
        }
    }

    /// <summary>
    /// The direction (0.6, 0.8) has length 1, since 0.36 + 0.64 = 1, so the drone sets off at
    /// exactly its speed. A longer vector would make it too fast until its first bounce off an
    /// enemy, which restores the speed.
    /// </summary>
    private static BounceMovement Bounce(Node node, DroneSettings settings, float radius) => node.Add(new BounceMovement
    {
        _rb = node.Add(new Body { Kind = BodyKind.Kinematic }),
        _collider2D = node.Add(new CircleCollider(radius) { IsTrigger = true, Enabled = false }),
        startVelocityDirection = new Vector2(0.6f, 0.8f),
        speed = settings.speed,
        Enabled = false,
    });

    /// <summary>
    /// Disabled until StartMovement is called for a sortie or after a drop from the sky, so that
    /// circling doesn't pull the drone off its perch or its landing place.
    /// </summary>
    private static SpiralMovement Spiral(Node node) => node.Add(new SpiralMovement
    {
        InitialRadii = new Vector2(5f, 6f),
        RadiiIncreaseRate = new Vector2(0.05f),
        Enabled = false,
    });

    private static Node Marker(Node drone) => drone.AddChild(new Node("Marker").Hidden())
        .With(Disc("drones/marker", 0.9f, DrawLayer.Air), new Spinner { DegreesPerSecond = 120f });

    private static Node Area(string name, string tag, float radius) =>
        new Node(name) { Tag = tag, Layer = Layers.Area }.With(new CircleCollider(radius) { IsTrigger = true });

    /// <summary>
    /// Size is the full width, twice the radius: a radius of 2 gives a picture 4 units wide, which
    /// matches an Area of the same radius.
    /// </summary>
    private static SpriteRenderer Disc(string sprite, float radius, DrawLayer layer) =>
        new() { Sprite = Sprite.Named(sprite), Size = new Vector2(2f * radius), Layer = layer };

    private static Particles Effect(string name) => new(Content.Load<List<ParticleSettings>>($"drones/effects/{name}"));

    private static PlayAudioComponent Sound(string name) => PlayAudioComponent.OnShow(name, AudioType.Turret);

    /// <summary>Keeps an area's damage at a share of the player's attack, which can change during a run.</summary>
    private sealed class FollowsAttack(DestroyItems area, float share) : Component
    {
        /// <summary>
        /// Sets the damage as soon as the node is shown. Without it, a reused blast could hit with
        /// the attack value of its last use until the next fixed step.
        /// </summary>
        protected override void OnActivate() => OnFixedStep();

        protected override void OnFixedStep() => area.damage = PlayerStats.CurrentAttack * share;
    }

    /// <summary>Holds a child at the world's origin, wherever its parent goes.</summary>
    private sealed class PinnedToOrigin : Component
    {
        /// <summary>
        /// Done late in the frame, after the drone has moved, or the leash's near end would trail
        /// along with it. The scale is reset too, because a drone that drops from the sky starts at
        /// five times its size.
        /// </summary>
        protected override void OnLateUpdate() => (Node.Position, Node.WorldScale) = (Vector2.Zero, Vector2.One);
    }
}
