namespace Ringhold.Game;

/// <summary>A grenade. It is thrown over the enemies' heads, so it has no collider: only its explosion hurts.</summary>
public sealed class GrenadeRecipe : PoolRecipe
{
    public GrenadeKind kind;
    public string explosionKey = "";

    /// <summary>It swells and shrinks on its way, as if thrown high.</summary>
    public bool isLob = true;

    public enum GrenadeKind
    {
        Plain,
        Littleboy,

        /// <summary>A piece of a cluster, which its parent moves.</summary>
        Split,

        /// <summary>Lands ahead of the turret and goes off after a while.</summary>
        Sticky,
    }

    public override void Build(Node node)
    {
        Dress(node, DrawLayer.Air);
        if (kind == GrenadeKind.Sticky)
        {
            node.With(new Body { Kind = BodyKind.Kinematic }, new StickyGrenade { explosionTime = 1.3f });
            return;
        }

        var grenade = node.Add(kind switch
        {
            GrenadeKind.Littleboy => new GrenadeLittleboy(),
            GrenadeKind.Split => new GrenadeSplitBulletScript(),
            _ => new GrenadeBulletScript(),
        });
        grenade.explosionKey = explosionKey;
        grenade.isLob = isLob;
    }
}
