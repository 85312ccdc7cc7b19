/*
 * Registers the pooled helpers under the keys by which they are later taken. Each gun template
 * puts a weapon system and a CompanionGun on its node; the latter ends the gun's run, hides it and
 * unhooks it when the pool is restored. The builders differ in what the gun needs around it: a
 * barrel picture, a followed parent, or its own points to fire from and aim at.
 */
namespace Ringhold.Game;

/// <summary>The guns and helpers that rarity effects and evolutions take from the pool.</summary>
public static class CompanionTemplates
{
    /// <summary>How far to the side of a legendary carbine its second barrel lies.</summary>
    public const float BarrelOffset = 0.42f;

    /// <summary>
    /// Matches the number of mounts that WeaponsSetup makes; raise both together.
    /// </summary>
    private const int OneForEachTurret = 3;

    public static void AddTo(ObjectPooler pool, List<WeaponSystemConfig> turretWeapons)
    {
        var shrapnel = Content.Load<WeaponSystemConfig>("weapons/companions/shrapnel");
        var sideLaser = Content.Load<WeaponSystemConfig>("weapons/companions/side-laser");
        pool.Add(new Template("DoubleBarrelMod", node => SecondBarrel(node, turretWeapons)), OneForEachTurret);
        pool.Add(
            new Template(
                "Shrapnel Reload",
                node => node.With(new WeaponSystem { weaponConfigs = [shrapnel] }, new CompanionGun())),
            OneForEachTurret);
        pool.Add(new Template(Laser.SideGunKey, node => SideLaser(node, sideLaser)), 2 * OneForEachTurret);
        // If one maker adds a turret every 5 seconds and each stands for 15, about three stand at
        // once, so 6 copies serve two makers.
        pool.Add(new Template(AdditionalTurretScript.PoolKey, node => ExtraTurret(node, turretWeapons)), 6);
        pool.Add(ElectricitySplash.Template, 40);
    }

    private static void SecondBarrel(Node node, List<WeaponSystemConfig> weapons)
    {
        // No aim point is made here, because CompanionGun.AttachTo lends the gun its turret's
        // target.
        node.With(new WeaponSystem { weaponConfigs = weapons, gunPoint = node.AddChild(new Node("GunPoint")) });
        node.AddChild(new Node("Barrel") { LocalPosition = new Vector2(0.45f, BarrelOffset) })
            .Add(Picture("turrets/parts/second-barrel", -2));
        node.Add(new CompanionGun());
    }

    private static void SideLaser(Node node, WeaponSystemConfig weapon)
    {
        // AimPoint goes in before Body, and FollowParent takes the first child as the one to
        // scale. Adding Body first would make its scaling act on the picture.
        node.Add(new WeaponSystem { weaponConfigs = [weapon], targetToTrack = node.AddChild(new Node("AimPoint")) });
        node.With(new FollowParent(), new CompanionGun());
        node.AddChild(new Node("Body") { LocalScale = new Vector2(2f) }).Add(Picture("turrets/laser-turret", -1));
    }

    private static void ExtraTurret(Node node, List<WeaponSystemConfig> weapons)
    {
        node.With(Picture("turrets/parts/tripod", -3), Picture("turrets/carbine", -2), new CompanionGun());
        // Both points are children, so they turn with the turret as it swings towards an enemy.
        node.Add(new AdditionalTurretScript
        {
            weaponConfigs = weapons,
            gunPoint = node.AddChild(new Node("GunPoint")),
            AimPoint = node.AddChild(new Node("AimPoint")),
        });
    }

    private static SpriteRenderer Picture(string sprite, int order) =>
        new() { Sprite = Sprite.Named(sprite), Layer = DrawLayer.Air, Order = order };
}
