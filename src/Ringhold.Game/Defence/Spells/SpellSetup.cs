/*
 * Builds each spell from its config on a hidden node, gathers them under one SpellCardsManager,
 * and gives each a cast button on the HUD. It also fills the pool with what a fire spell needs:
 * MeteorShower takes meteors from it, a landing meteor spawns an explosion, and an evolved one
 * also leaves burning ground. Build works on its own too, for callers that want a spell outside
 * the manager.
 */
using static Ringhold.Game.DefenceEffects;

namespace Ringhold.Game;

/// <summary>The four spells with their effects and their cast buttons.</summary>
public sealed class SpellSetup
{
    /// <summary>From the core to the outside of an earth wall, in world units.</summary>
    private const float WallRadius = 4.8f;

    private readonly Stage stage;

    public SpellSetup(Stage stage, ObjectPooler pool)
    {
        // Must come before the first Build, because an earth spell's walls hang their health bars
        // on the stage.
        this.stage = stage;
        List<Spell> spells = [Build("air"), Build("earth"), Build("fire"), Build("water")];
        Manager = stage.Add(new SpellCardsManager { Spells = spells });
        Manager.Node.WithChildren(spells.Select(spell => spell.Node));
        stage.Hud.WithChildren(spells.Select(CastButton));
        // MeteorShower skips a meteor when the pool gives none. One falls for at most 28 / 16 =
        // 1.75 seconds and the next comes at least 1 second later, so a single shower has about
        // two in the air at most.
        pool.Add(new Template(Meteor.Key, BuildMeteor), 8);
        pool.Add(new Template(Meteor.ExplosionKey, BuildExplosion), 8);
        pool.Add(new Template(Meteor.FireKey, BuildFire), 10);
    }

    public SpellCardsManager Manager { get; }

    /// <summary>A locked spell of that element, on a new node. Action cards have spells of their own.</summary>
    public Spell Build(string element)
    {
        var config = Content.Load<SpellConfig>($"spells/{element}");
        // The manager finds a spell by this name, so it must equal the name of the choice card.
        // The node starts inactive because showing it unlocks the spell and, during a game, casts
        // it.
        var node = new Node(config.Name) { Active = false };
        // The chosen arm runs before Add, so the effect nodes exist by the time the spell's
        // ResetSpell hides them. Fire and water set no evoObject; ShownObject then falls back to
        // spellObject.
        return node.Add<Spell>(element switch
        {
            "air" => new AirSpell
            {
                Config = config,
                spellObject = Effect(node, "air"),
                evoObject = Effect(node, "air-evolved"),
            },
            "earth" => new EarthSpell
            {
                Config = config,
                spellObject = node.AddChild(Wall("spells/earth-wall")),
                evoObject = node.AddChild(Wall("spells/crystal-wall", WallRadius + 0.8f)),
            },
            "fire" => new FireSpell
            {
                Config = config,
                spellObject = Effect(node, "fire").With(SoundOnShow("flame")),
                meteorShower = node.Add(new MeteorShower()),
            },
            "water" => new WaterSpell
            {
                Config = config,
                spellObject = Effect(node, "snow"),
                Splash = node.Add(Emitter("water", playOnActivate: false)),
            },
            _ => throw new ContentException($"data/spells/{element}.json", "There is no such element."),
        });
    }

    private static Node Effect(Node spell, string name) => spell.AddChild(new Node(name).With(Emitter(name)));

    private static Node CastButton(Spell spell)
    {
        var holder = Ui.Box(
                Ui.Glow(330, Theme.Gold).Hidden().Ref(out Node glow),
                Ui.Picture("spells/button",
                        Ui.Picture("spells/button-charge").Ref(out Image charge),
                        Ui.Icon(spell.spellSprite, 112),
                        Ui.Picture("ui/pill", Ui.Row(2,
                                Ui.Text("Lv", 30, Theme.Sky).Width(36),
                                Ui.Text("0", Theme.BodySize).Width(36).Ref(out Label level)))
                            .Size(96, 52).At(Anchors.BottomRight, 6, -4))
                    .Pressable().Hidden().Named($"Cast {spell.Node.Name}").Ref(out Button button))
            .Size(184).At(Anchors.BottomRight, -30, 330).Named("Spell");
        charge.FillMode = FillMode.Radial;
        button.DisabledTint = new Color(0.75f, 0.77f, 0.82f);
        // Sits on the holder, which is not hidden, so it can stay active while the button and the
        // glow are.
        return holder.With(new UISpellCooldown
        {
            spell = spell,
            castButton = button,
            cooldownFillImage = charge,
            levelText = level,
            ReadyGlow = glow,
        });
    }

    /// <summary>
    /// The meteor has no collider: the harm comes from the explosion and the fire. The spawner
    /// shares its node and is used only when the meteor leaves fire.
    /// </summary>
    private static void BuildMeteor(Node node) => node.With(
        Emitter("meteor"),
        new SpriteRenderer { Sprite = Sprite.Named("spells/meteor"), Layer = DrawLayer.Effects, Order = 1 },
        SoundOnShow("meteor-fall"),
        new Meteor { simpleSpawner = node.Add(new SimpleSpawner { templateName = Meteor.FireKey }) });

    private static void BuildExplosion(Node node) =>
        Burning(node, radius: 3f, seconds: 0.8f).With(Emitter("meteor-explosion"), SoundOnShow("explosion"));

    private static void BuildFire(Node node) => Burning(node, radius: 2f, seconds: 5f)
        .With(Disc("ui/glow", 2.8f, Color.Hex("#40140acc")), Emitter("meteor-fire"));

    /// <summary>An area whose damage the projectile damage table holds under its name.</summary>
    private static Node Burning(Node node, float radius, float seconds)
    {
        node.Layer = Layers.Area;
        node.Tag = Tags.StatBased;
        return node.With(new CircleCollider(radius) { IsTrigger = true }, new DisableEffect { time = seconds });
    }

    /// <summary>
    /// Makes a round barricade, which EarthSpell looks up on its shown object to set the health.
    /// </summary>
    private Node Wall(string sprite, float radius = WallRadius)
    {
        var picture = Disc(sprite, radius * 1.08f, Color.White);
        picture.Order = 11;
        var wall = new Node("Wall").With(picture, new CircleCollider(radius), Emitter("earth"), SoundOnShow("crumble"));
        // Needs the picture and collider already on the node. The offset hangs the bar at the
        // wall's lower edge, as the node itself lies at the centre.
        SegmentView.Add(stage, wall, Darken, new Vector2(0f, -radius));
        return wall;

        // Stages 0 to 3 give an alpha of 0, 0.15, 0.3 and 0.45, so an unhurt wall has no tint.
        void Darken(int damage) => picture.Overlay = Theme.Ink.WithAlpha(damage * 0.15f);
    }
}
