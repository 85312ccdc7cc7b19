namespace Ringhold.Game;

/// <summary>
/// Something that stays on its gun. All of it lies on the first child, which the gun hides while it reloads and
/// which upgrades scale. It has no body, so its contacts never reach the bullet's own hit handling and end it.
/// </summary>
public sealed class EmitterRecipe : PoolRecipe
{
    /// <summary>How far ahead of the gun's pivot it begins.</summary>
    private const float Muzzle = 1.1f;

    private const int LauncherTubes = 12;

    public EmitterKind kind;

    /// <summary>The wedge that it hurts in: its length, and its width at the far end.</summary>
    public float length, width;

    public float kickBackMod;

    /// <summary>The pool key of what a launcher launches.</summary>
    public string projectileName = "";

    public enum EmitterKind
    {
        Flame,
        Pulse,

        /// <summary>Launches one volley after every reload.</summary>
        Launcher,
    }

    public override void Build(Node node)
    {
        var jet = node.AddChild(new Node(key) { LocalPosition = new Vector2(Muzzle, 0f) });
        Dress(jet, DrawLayer.Effects);
        node.Add<Bullet>(kind switch
        {
            EmitterKind.Flame => new FlameThrower { specificExplosionPoint = Tip(jet) },
            EmitterKind.Pulse => new PulseBulletScript(),
            _ => new AttachedBullet(),
        }).kickBackMod = kickBackMod;
        node.Add(new FollowParent());
        if (kind == EmitterKind.Launcher)
        {
            var launcher = jet.Add(new MultiProjectileController { projectileName = projectileName, gunPoint = jet });
            launcher.innerDelay = 0.1f;
            launcher.targets.AddRange(Enumerable.Repeat(Tip(jet), LauncherTubes));
            return;
        }

        jet.Tag = Tags.StatBased;
        jet.Layer = Layers.Area;
        var shoulder = new Vector2(length * 0.85f, width / 2f);
        jet.Add(new PolygonCollider(
            new(0f, -0.3f), shoulder with { Y = -shoulder.Y }, new(length, 0f), shoulder, new(0f, 0.3f))
        {
            IsTrigger = true,
        });
        if (kind == EmitterKind.Flame)
        {
            jet.Add(new FlameThrowerController());
        }
    }

    private Node Tip(Node jet) => jet.AddChild(new Node("Tip") { LocalPosition = new Vector2(length * 0.85f, 0f) });
}
