/*
 * Builds the objects through which the ring's gear acts, and gathers them once in
 * BuildAbilityObjects for other code to show or play. Most hang under the ring's root, while the
 * lasers go straight onto the stage. The strikes and curtains start their work when their node is
 * shown and hide it again by their own timers, so the same object serves many uses.
 */
using static Ringhold.Game.DefenceEffects;

namespace Ringhold.Game;

// The objects that the ring's gear shows.
public sealed partial class RingSetup
{
    /// <summary>How far from the core a knock-back area pushes enemies, in world units.</summary>
    private const float KnockBackRadius = 5.8f;

    private static readonly Color Neon = Color.Hex("#ff8ae0");

    private static Template RadiationVent => new(BarricadeSystem.MiniRadiationKey, node =>
    {
        node.Layer = Layers.Area;
        node.With(Emitter("radiation-vent"), SoundOnShow("flame"));
        node.With(new CircleCollider(5.5f) { IsTrigger = true }, new DestroyItems { time = 1f });
    });

    /// <summary>A hidden, solid disc around the core that pushes out the enemies it appears over.</summary>
    public static Node KnockBackArea(string name, Color color, float radius = KnockBackRadius)
    {
        // One radius sizes both the picture and the collider, so enemies are pushed as far as the
        // disc is drawn. The collider is no trigger, unlike those of the strikes, because it has
        // to shove bodies aside.
        var disc = Disc("ring/shockwave", radius, color);
        return new Node(name) { Layer = Layers.Obstacle, Active = false }.With(
            disc,
            new Animator(new AnimationState("Swell", 0.18f, Swell(disc))),
            new CircleCollider(radius),
            SoundOnShow("shockwave"));
    }

    private static Node TeslaStrike()
    {
        var bolt = Picture("ring/lightning", DrawLayer.Effects, 1);
        bolt.Size = new Vector2(3f, 9f);
        // The bolt mirrors itself in six steps while it fades ever faster: at t = 0.5, (int)3 is
        // odd, so it is flipped, and its alpha is 0.75. The 0.4 seconds match the time after which
        // TeslaSetEffect hides the strike.
        var flicker = new AnimationState("Flicker", 0.4f, t =>
        {
            bolt.FlipX = (int)(t * 6f) % 2 == 1;
            bolt.Color = Color.White.WithAlpha(1f - t * t);
        });
        return new Node("Tesla Strike") { Layer = Layers.Area, Active = false }
            .With(new CircleCollider(1.8f) { IsTrigger = true }, Emitter("tesla-strike"), SoundOnShow("thunder"))
            .With(new TeslaSetEffect())
            .WithChildren(new Node("Bolt") { LocalPosition = new Vector2(0f, 4.4f) }.With(bolt, new Animator(flicker)));
    }

    private static Node LaserStrike()
    {
        var mark = Disc("ring/reticle", 1.4f, Theme.Red);
        var shaft = Picture("ring/beam", DrawLayer.Effects);
        shaft.Size = new Vector2(30f, 1.7f);
        // The shaft is drawn 30 units long and lying down; turning it upright and raising it by
        // half its length puts its lower end on the mark.
        var beam = new Node("Beam").With(Emitter("laser-strike"), SoundOnShow("orbital-laser")).WithChildren(
            new Node("Shaft") { LocalPosition = new Vector2(0f, 15f), LocalRotation = 90f }.With(shaft));
        // The node and LaserSetEffect must share this very box, since the effect turns it off
        // while aiming and on to burn. The beam is a child for the same reason: it can be dark
        // while the mark already shows.
        var box = new BoxCollider(2f, 2f) { IsTrigger = true };
        return new Node("Laser Strike") { Layer = Layers.Area, Active = false }
            .With(mark, new Animator(new AnimationState("Turn", 2f, Clips.Spin(mark)) { Loops = true }), box)
            .With(new LaserSetEffect { effect = beam, colliderbox = box })
            .WithChildren(beam);
    }

    /// <summary>
    /// AddChild gives back the child and Add the component, so the end of each chain decides
    /// whether the entry holds a node or a component.
    /// </summary>
    private AbilityObjects BuildAbilityObjects() => new()
    {
        knockBackAreaActions =
        [
            root.AddChild(KnockBackArea("Castle Knock-back", Theme.Gold)).Add(new KnockBackAreaActions()),
            root.AddChild(KnockBackArea("Castle Pulse", Theme.Gold)).Add(new KnockBackAreaActions()),
            root.AddChild(KnockBackArea("Revive Knock-back", Theme.Sky)).Add(new KnockBackAreaActions()),
        ],
        Retaliation = Burst("retaliation"),
        TeslaSS1Blast = Hidden("Plasma Blast", Emitter("plasma"), SoundOnShow("plasma"), new PlasmaDroidsAttack()),
        TeslaSetEffectAttack = root.AddChild(TeslaStrike()),
        MedievalSurge = Hidden("Medieval Surge", Emitter("surge"), SoundOnShow("fanfare")),
        NuclearBarricadeRareScreenWideAttack = Hidden(
            "Curtain Blast", SoundOnShow("explosion-big"), new IronCurtainRare { Blast = Burst("nuclear-blast") }),
        NuclearBarricadeLegendaryIronCurtain = IronCurtain(),
        NuclearSS2RadiationZone = root.AddChild(Field("RadiationPool", "ring/radiation", 5.6f, Color.White)),
        CyberpunkBarricadeDrone =
            root.AddChild(DroneTemplates.Create(DroneKind.BulletHell, new Vector2(0f, -1.8f))).Get<BulletHellDrone>(),
        CyberpunkSS1LegendaryweaponSystem = ExtraGun(),
        CyberpunkSS2BarrierRare = SlowingField("CyberpunkBarrierRare", 5.8f, Neon, 0.75f),
        CyberpunkSS2BarrierLegendary = SlowingField("CyberpunkBarrierLegendary", 8f, Theme.Sky, 0.25f),
        laserBarricadeBulletList = Lasers(),
        LaserSS2RareBarrier = root.AddChild(Field("Researcher Barrier", "ring/runes", 6f, Theme.Red))
            .With(new QuantumResearcherBarrier { Pulse = Burst("weaken") }),
        LaserSetEffectAttack = root.AddChild(LaserStrike()),
        barricadeForce = root.AddChild(KnockBackArea("Barricade Force", Theme.Blue)),
    };

    /// <summary>
    /// The node is inactive before it gets its parts and its parent; otherwise a part such as
    /// IronCurtainRare, which strikes on activation, would go off during the setup.
    /// </summary>
    private Node Hidden(string name, params ReadOnlySpan<Component> parts) =>
        root.AddChild(new Node(name) { Active = false }.With(parts));

    /// <summary>
    /// This node stays active and its emitter waits for Play. The curtain's blast can therefore go
    /// on after the curtain has hidden itself, 0.1 seconds after striking.
    /// </summary>
    private Particles Burst(string effect) => root.AddChild(new Node(effect)).Add(Emitter(effect, false));

    private WeaponSystem ExtraGun()
    {
        var mount = root.AddChild(new Node("Extra Gun"));
        // The mount is active from the start, so Enabled is what keeps the gun idle until the gear
        // turns it on.
        return mount.Add(new WeaponSystem
        {
            weaponConfigs = [Content.Load<WeaponSystemConfig>("ring/extra-gun")],
            gunPoint = mount.AddChild(new Node("gunPoint")),
            Enabled = false,
        });
    }

    /// <summary>Each on a root of its own, by whose name enemies look its damage up.</summary>
    private List<Laser> Lasers()
    {
        // The recipe's copies sets the number of lasers: zero gives an empty list, and a negative
        // number throws.
        var recipe = Content.Load<BeamRecipe>("ring/laser");
        var template = new Template(recipe.key, recipe.Build);
        List<Laser> lasers =
            [.. Enumerable.Range(0, recipe.copies).Select(_ => stage.Add(template.Build().Hidden()).Get<Laser>())];
        lasers.ForEach(laser => laser.firePoint = root);
        return lasers;
    }

    private Node IronCurtain()
    {
        // IronCurtainLegendary only times the curtain. The tag is what sets this field apart from
        // the others for the enemies, which stop by themselves.
        var curtain = Field("Iron Curtain", "ring/curtain", 6.2f, Color.White);
        curtain.Tag = Tags.IronCurtain;
        return root.AddChild(curtain.With(SoundOnShow("clang"), new IronCurtainLegendary()));
    }

    /// <summary>
    /// speedKept is the share left, not the share taken: at 0.25 an enemy of speed 4 drops to 1. It
    /// must be above zero, because CyberpunkBarrier divides by it to give the speed back.
    /// </summary>
    private Node SlowingField(string name, float radius, Color color, float speedKept) =>
        root.AddChild(Field(name, "ring/barrier", radius, color))
            .With(SoundOnShow("field"), new CyberpunkBarrier { SlowEnemy = speedKept });
}
