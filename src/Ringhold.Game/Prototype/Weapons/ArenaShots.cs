/*
 * Holds the recipes from which the weapons' projectiles are built. Harmful supplies the picture
 * and the touch area on the weapon layer, and each recipe adds the components that drive its shot.
 * The fire cup and the gas bottle have a picture but no touch area of their own: they carry a
 * template made by Fire, and the harm comes from those flames.
 */
namespace Ringhold.Game;

/// <summary>What the arena's weapons launch.</summary>
public static class ArenaShots
{
    public static Template Needle { get; } =
        new(nameof(Needle), node => Harmful(node, "needle", 1.5f, 0.4f).With(new aigule(), new ArenaLifetime(10f)));

    public static Template Bricks { get; } = new(nameof(Bricks), node =>
        Harmful(node, "bricks", 3f, 1.3f).With(new Body { LinearDrag = 0.6f }, new brickManager { ForceAdd = 400 }));

    /// <summary>
    /// The touch area is on a child 1.5 units from the parent's centre, so turning the parent
    /// carries it round in a circle. The lifetime is on the parent.
    /// </summary>
    public static Template Mote { get; } = new(nameof(Mote), node => node
        .With(new RotatorePoints { Value = 3f }, new ArenaLifetime(2f))
        .AddChild(Harmful(new Node(nameof(Mote)), "protector", 0.7f, 0.4f).Placed(new Vector2(1.5f, 0f))));

    public static Template Bolt { get; } = new(nameof(Bolt), node =>
        Harmful(node, "bolt", 0.8f, 0.25f).With(new BoltSHooter { Diamond = ArenaPickups.Diamond }));

    public static Template Spark { get; } = new(nameof(Spark), node =>
        Harmful(node, "flash", 0.6f, 0.25f).With(new BoltSHooter { Diamond = ArenaPickups.Diamond }));

    public static Template Rocket { get; } = new(nameof(Rocket), node => Harmful(node, "rocket", 1.1f, 0.35f)
        .With(new Body(), new RocketManager { Explosion = ArenaEffects.Explosion }, new ArenaLifetime(8f)));

    public static Template FireCup { get; } = new(nameof(FireCup), node => node
        .With(new ranshone { Fire = Fire("CupFire", "flame", 1.1f) })
        .AddChild(Arena.Picture("fire-cup", 0.9f, DrawLayer.Air)));

    public static Template GasBottle { get; } = new(nameof(GasBottle), node => node
        .With(new RanyRoute { Fire = Fire("GasFire", "flame-blue", 1.8f) })
        .AddChild(Arena.Picture("gas-bottle", 1f, DrawLayer.Air)));

    /// <summary>
    /// A method and not a property, because the barrel's number is built into the bolt and so each
    /// barrel needs a template of its own.
    /// </summary>
    public static Template GunBolt(int barrel) =>
        new(nameof(GunBolt), node => Harmful(node, "bullet", 0.6f, 0.25f).With(new GunBullte { Sec = barrel }));

    /// <summary>
    /// Gives a node a picture and makes it hurt the zombies that it touches. Lengths are world units.
    /// </summary>
    public static Node Harmful(Node node, string art, float width, float radius) =>
        node.Touching(Arena.WeaponLayer, radius).WithChildren(Arena.Picture(art, width, DrawLayer.Air));

    /// <summary>
    /// One radius sizes the whole fire. For the gas bottle's 1.8, the rate is 39.6, the particles'
    /// radius 1.44 and the scorch mark 3.96 wide, a little more than the 3.6 across which the
    /// flames touch.
    /// </summary>
    private static Template Fire(string name, string art, float radius) => new(name, node =>
    {
        var flames = new ParticleSettings
        {
            Sprite = Sprite.Named($"prototype/{art}"),
            Burst = 6,
            Rate = 22f * radius,
            Radius = radius * 0.8f,
            Size = new Vector2(0.7f, 1.2f),
            Growth = 0.4f,
            Gravity = -5f,
        };
        node.Touching(Arena.WeaponLayer, radius).With(new Particles([flames]), new ArenaLifetime(3f));
        node.AddChild(Arena.Picture("scorch", radius * 2.2f, DrawLayer.Ground));
    });
}
