/*
 * Assembles the core once: a still root with the player, its colliders and the pictures, and a
 * separate turntable child, so that spinning the mounts does not turn the rest. The constructor
 * also binds the player's damage and heal signals to their effects. After that, OnGameStart and
 * OnGameEnded only switch the player's control of the turntable on and off for each run.
 */
namespace Ringhold.Game;

/// <summary>The core at the origin, and the turntable on it that the player spins.</summary>
public sealed class CoreSetup
{
    /// <summary>How near enemies can come, in world units.</summary>
    public const float Radius = 1.6f;

    public CoreSetup(Stage stage)
    {
        Root = stage.Add(new Node("Core") { Tag = Tags.Player, Layer = Layers.Player });
        var plinth = Root.Add(Picture("core/base", 2));
        Player = Root.Add(new PlayerManager { rigidbody2D = Root.Add(new Body { Kind = BodyKind.Kinematic }) });
        // The solid circle keeps enemies at 1.6 units. The trigger reaches 1.75, so whatever
        // touches the solid edge already overlaps it.
        Root.With(new CircleCollider(Radius), new CircleCollider(Radius + 0.15f) { IsTrigger = true });
        Root.AddChild(new Node("ExpAttractorSource"));

        // A quarter turn points the socket at 0 degrees straight up. OnGameStart repeats this
        // angle, so change both together.
        Turntable = Root.AddChild(new Node("Turntable") { LocalRotation = 90f });
        Platform = Turntable.Add(Picture("core/platform", 3));
        var spin = Turntable.Add(new Body { Kind = BodyKind.Kinematic, AngularDrag = 2.5f });
        Rotation = Turntable.Add(new PhysicsBasedRotation { bottleRigidbody = spin });

        var heart = Root.AddChild(new Node("Heart"));
        heart.Add(new JoystickBasedRotation { character = heart.Add(Picture("core/heart", 5)) });

        var hurt = Root.Add(new FeedbackPlayer(
            new Blink(plinth) { Seconds = 0.18f },
            new Blink(Platform, 0.6f) { Seconds = 0.18f },
            new CameraShake(0.12f) { Seconds = 0.18f }));
        Player.onDamage.Bind(hurt.Play);
        // HealingSparks runs once, here; each heal replays the same particles.
        Player.onHeal.Bind(HealingSparks().Play);
    }

    public Node Root { get; }

    public PlayerManager Player { get; }

    /// <summary>The parent of the turret mounts. Its sockets lie at 0, 120 and 240 degrees, one unit out.</summary>
    public Node Turntable { get; }

    /// <summary>The turntable's picture, which the barricade gear replaces.</summary>
    public SpriteRenderer Platform { get; }

    public PhysicsBasedRotation Rotation { get; }

    public void OnGameStart()
    {
        // The last run may have left the turntable at any angle.
        Turntable.LocalRotation = 90f;
        Rotation.Enabled = true;
    }

    public void OnGameEnded() => Rotation.Enabled = false;

    private static SpriteRenderer Picture(string sprite, int order) =>
        new() { Sprite = Sprite.Named(sprite), Layer = DrawLayer.Ground, Order = order };

    private Particles HealingSparks()
    {
        var sparks = new ParticleSettings
        {
            Sprite = Sprite.Named("maps/mote"),
            Burst = 14,
            Life = new(0.5f, 0.9f),
            Size = new(0.25f, 0.5f),
            Radius = Radius,
            Gravity = -4f,
            Color = Theme.Green,
        };
        // Without PlayOnActivate = false the sparks would also burst when the core appears, with
        // no healing.
        return Root.Add(new Particles([sparks]) { PlayOnActivate = false, Layer = DrawLayer.Effects });
    }
}
