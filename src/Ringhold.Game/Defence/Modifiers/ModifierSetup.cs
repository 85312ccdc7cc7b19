/*
 * Adds the RoundModifier component to the stage and registers the pool templates for the shield
 * and the freeze explosion, each with a builder that fits out its node. RoundModifier's enemy
 * modifiers later fetch the pooled nodes by their keys.
 */
namespace Ringhold.Game;

/// <summary>The run modifiers and their pools. The statues are pooled with the enemies.</summary>
public sealed class ModifierSetup
{
    public ModifierSetup(Stage stage, ObjectPooler pool)
    {
        Modifiers = stage.Add(new RoundModifier());
        var shards = Content.Load<WeaponSystemConfig>("modifiers/freeze-shards");
        pool.Add(new Template(ShieldModifierScript.Key, BuildShield), 40);
        pool.Add(new Template(FreezeExplosion.Key, node => BuildFreezeExplosion(node, shards)), 12);
    }

    public RoundModifier Modifiers { get; }

    private static void BuildShield(Node node)
    {
        node.Layer = Layers.EnemyAura;
        node.With(
            new SpriteRenderer { Sprite = Sprite.Named("modifiers/shield"), Layer = DrawLayer.Air, Order = 2 },
            new Body { Kind = BodyKind.Kinematic },
            new CircleCollider(0.75f) { IsTrigger = true },
            new ShieldModifierScript());
    }

    private static void BuildFreezeExplosion(Node node, WeaponSystemConfig shards)
    {
        node.Layer = Layers.Area;
        // FreezeExplosion sets up this same gun whenever it is activated. The gun point is a child
        // node, so turning it to a random angle leaves the emitter and the collider as they are.
        var gun = new WeaponSystem { weaponConfigs = [shards], gunPoint = node.AddChild(new Node("gunpoint")) };
        node.With(
            DefenceEffects.Emitter("freeze-explosion"),
            DefenceEffects.SoundOnShow("freeze"),
            new CircleCollider(1.8f) { IsTrigger = true },
            gun,
            new FreezeExplosion { projectile = gun });
    }
}
