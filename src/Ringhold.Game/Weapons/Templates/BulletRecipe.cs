namespace Ringhold.Game;

/// <summary>A bullet that flies by itself and hurts what it touches.</summary>
public sealed class BulletRecipe : PoolRecipe
{
    public BulletKind kind;
    public float radius = 0.2f;

    /// <summary>It flies on through enemies.</summary>
    public bool pierces;
    public float kickBackMod = 0.5f;

    /// <summary>The area that it leaves where it ends, and that area's share of its damage.</summary>
    public string? explosionKey;
    public float explosionDamageModifier;

    public Color? trailColour;
    public float trailWidth = 0.15f;
    public float trailSeconds = 0.08f;

    public enum BulletKind
    {
        Plain,

        /// <summary>Darts at the nearest enemy.</summary>
        Darting,

        /// <summary>Sticks in its enemy; the stacks set its explosion off.</summary>
        StackingArrow,

        /// <summary>Can merge into another pellet that has used up its bounces.</summary>
        JoiningPellet,
    }

    public override void Build(Node node)
    {
        node.Tag = pierces ? Tags.SniperBullet : Tags.Bolt;
        node.Layer = Layers.Bullet;
        Dress(node, DrawLayer.Air);
        node.With(new Body { Kind = BodyKind.Kinematic }, new CircleCollider(radius) { IsTrigger = true });
        var bullet = node.Add(kind switch
        {
            BulletKind.Darting => new MinigunBulletHoming(),
            BulletKind.StackingArrow => new ArrowBulletEvolution { stackBullet = true },
            _ => new Bullet(),
        });
        bullet.kickBackMod = kickBackMod;
        bullet.explosionKey = explosionKey ?? "";
        bullet.useExplosion = explosionKey is not null && !bullet.stackBullet;
        bullet.explosionDamageModifier = explosionDamageModifier;
        if (trailColour is { } colour)
        {
            node.Add(new Trail { Color = colour, Width = trailWidth, Seconds = trailSeconds, Layer = DrawLayer.Air });
        }

        if (kind == BulletKind.JoiningPellet)
        {
            var joint = node.AddChild(new Node("Joint") { Tag = BulletJoiningScript.Tag, Layer = Layers.PelletJoint });
            var reach = joint.Add(new BoxCollider(3f * radius, 3f * radius) { IsTrigger = true, Enabled = false });
            joint.Add(new BulletJoiningScript { col = reach, Enabled = false });
        }
    }
}
