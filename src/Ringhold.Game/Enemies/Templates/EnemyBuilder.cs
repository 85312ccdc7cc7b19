namespace Ringhold.Game;

/// <summary>Puts one copy of an enemy together from its data file. Each behaviour adds what is its own.</summary>
public sealed partial class EnemyBuilder
{
    // The states that every enemy's animator has.
    public const string MoveState = "Move";
    public const string IdleState = "Idle";
    public const string DeathState = "Death";

    /// <summary>The solid body is smaller than the picture, so that a crowd overlaps a little.</summary>
    private const float SolidShare = 0.7f;

    /// <summary>The radius of the zombot for which the status marks are drawn.</summary>
    private const float MarkRadius = 0.5f;

    /// <summary>The contact priority of an aura: above the enemy's own colliders.</summary>
    private const int AuraPriority = 1;

    public EnemyBuilder(Node node, EnemyConfig config)
    {
        Node = node;
        Config = config;
        node.Tag = Tags.Enemy;
        node.Layer = Layers.Enemy;
        node.SetScale(config.DefaultSize);
        var layer = config.Solidity == Solidity.Air ? DrawLayer.Air : DrawLayer.Actors;
        Picture = node.Add(new SpriteRenderer { Sprite = config.Art, Layer = layer });
    }

    public Node Node { get; }

    public EnemyConfig Config { get; }

    public SpriteRenderer Picture { get; }

    /// <summary>Adds the common parts, for the behaviour's constructor.</summary>
    /// <param name="states">Animation states beside moving, standing and dying.</param>
    public EnemyParts Parts(params AnimationState[] states)
    {
        var animator = new Animator(
        [
            Moving(),
            new AnimationState(IdleState, 1.4f, Clips.Breathe(Picture, Config.Art)) { Loops = true },
            new AnimationState(DeathState, EnemyManager.DeathSeconds, Clips.Squash(Picture)),
            .. states,
        ]);
        Node.Add(animator).Transition(null, DeathState, it => it.GetBool(EnemyManager.IsDeath));

        var kind = Config.Solidity == Solidity.None ? BodyKind.Kinematic : BodyKind.Dynamic;
        var body = Node.Add(new Body { Kind = kind, LinearDrag = 4f });
        var trigger = Node.Add(new CircleCollider(Config.Radius) { IsTrigger = true });
        var look = new EnemyLook(Picture, StatusMark(), Config.enemyType == EnemyType.Boss ? 0.4f : 0.85f);
        return new EnemyParts(Config, Picture, animator, body, trigger, Solid(), look);
    }

    /// <summary>
    /// A round trigger that meets enemies and the player's shots. It has a body of its own, so that what touches it
    /// does not count as touching the enemy. It hears a touch before the enemy does, so that a bullet that reaches a
    /// shield and the body behind it in one step is spent on the shield.
    /// </summary>
    public Node Aura(string name, float radius, Vector2 offset = default) =>
        Node.AddChild(new Node(name) { Layer = Layers.EnemyAura, LocalPosition = offset })
            .With(
                new Body { Kind = BodyKind.Kinematic },
                new CircleCollider(radius) { IsTrigger = true, ContactPriority = AuraPriority });

    /// <summary>A tinted disc of <c>art/enemies/effects</c> that shows an aura's reach.</summary>
    public static SpriteRenderer Disc(string art, float radius, string tint, DrawLayer layer) => new()
    {
        Sprite = Sprite.Named($"enemies/effects/{art}"),
        Size = new Vector2(2f * radius),
        Color = Color.Hex(tint),
        Layer = layer,
    };

    /// <summary>A child with the particles of a file of <c>data/enemies/effects</c>.</summary>
    public Particles Emitter(string effect, Vector2 offset = default, bool playOnActivate = true) =>
        Node.AddChild(new Node(effect) { LocalPosition = offset }).Add(EnemyEffect.Named(effect).Emit(playOnActivate));

    private AnimationState Moving()
    {
        var rest = Config.Art;
        var step = Config.Frame("step");
        var stride = Math.Clamp(0.45f * Config.DefaultSize / MathF.Max(Config.speed, 0.01f), 0.3f, 0.9f);
        var (seconds, clip) = Config.Gait switch
        {
            Gait.Walk => (Config.enemyType == EnemyType.Boss ? 0.8f : stride, Clips.Walk(Picture, rest, step)),
            Gait.Hover => (1.3f, Clips.Hover(Picture, rest, step)),
            Gait.Roll => (stride * 2f, Clips.Spin(Picture)),
            _ => (1.4f, Clips.Breathe(Picture, rest)),
        };
        return new AnimationState(MoveState, seconds, clip) { Loops = true };
    }

    private SpriteRenderer StatusMark()
    {
        var node = Node.AddChild(new Node("Status") { LocalScale = new Vector2(Config.Radius / MarkRadius) });
        return node.Add(new SpriteRenderer { Layer = Picture.Layer, Order = 1, Enabled = false });
    }

    private CircleCollider? Solid()
    {
        if (Config.Solidity == Solidity.None)
        {
            return null;
        }

        var layer = Config.Solidity == Solidity.Air ? Layers.FlyerSolid : Layers.EnemySolid;
        return Node.AddChild(new Node("Collider") { Layer = layer })
            .Add(new CircleCollider(Config.Radius * SolidShare));
    }
}
