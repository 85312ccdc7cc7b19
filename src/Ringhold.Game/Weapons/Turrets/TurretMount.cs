/*
 * Assembles one turret as a tree: a socket on the turntable holds the still shadow and base, and a
 * sled whose carriage holds everything that recoils. The gun is made first, then the upgrades that
 * refer to it, then the panel, whose controls are handed to the reload bar and the experience
 * component. WeaponsSetup builds one mount for each slot and gathers the exposed parts into its
 * managers.
 */
namespace Ringhold.Game;

/// <summary>One of the three places for a turret on the core's turntable, with its panel on the display.</summary>
public sealed class TurretMount
{
    /// <summary>Recoil is measured in the sled's units, which makes the kick this much smaller on the field.</summary>
    private const float SledScale = 0.3f;

    private const float DistanceFromCore = 1.05f;

    public TurretMount(Node turntable, int slot, List<WeaponSystemConfig> weapons, FloatingTexts texts)
    {
        // Slots 0, 1 and 2 lie at 0, 120 and 240 degrees. The socket is turned by the same angle,
        // so its x axis points away from the core.
        var angle = slot * 120f;
        var socket = turntable.AddChild(new Node($"Mount {slot + 1}")
        {
            LocalPosition = Maths.Direction(angle) * DistanceFromCore,
            LocalRotation = angle,
        });
        var shadow = socket.AddChild(new Node("Shadow")).With(Picture("turrets/parts/shadow", 5));
        var turretBase = socket.Add(Picture("turrets/parts/base", 6));
        // The two scales cancel, so the turret keeps its size, but the carriage's position is
        // still measured in sled units. A recoil of 0.5 thus moves it only 0.15 on the field.
        var carriage = socket.AddChild(new Node("Sled") { LocalScale = new Vector2(SledScale) })
            .AddChild(new Node("Carriage") { LocalScale = new Vector2(1f / SledScale) })
            .With(new TurretRecoil());

        // Equipping looks for the body on the first child of the gun's parent.
        var body = carriage.AddChild(new Node("Body")).Add(new SpriteRenderer { Layer = DrawLayer.Air, Order = -1 });
        var node = carriage.AddChild(new Node($"Turret {slot + 1}") { Layer = Layers.Turret });
        node.Add(new CircleCollider(0.6f) { IsTrigger = true });
        // The aim point hangs on the carriage, not on the gun's node, so it shares the recoil but
        // not a turn of the gun alone. It is added after Body, which must stay the first child.
        Gun = node.Add(new WeaponSystem
        {
            weaponConfigs = weapons,
            isTurret = true,
            gunPoint = node.AddChild(new Node("GunPoint")),
            targetToTrack = carriage.AddChild(new Node("AimPoint")),
        });
        node.Add(new WeaponSystemSupport { weaponSystem = Gun });
        Upgrades = node.Add(new WeaponSystemUpgrades { _weaponSystem = Gun, turret = body, turretBase = turretBase });

        Panel = Ui.Box(
                Ui.Well().Margin(new Insets(30, 4, 0, 4)),
                Ui.Icon((Sprite?)null, 96).At(Anchors.Left, -6).Ref(out Image icon),
                Ui.Bar(Theme.Purple, 38, Ui.Text("1", 40).Ref(out Label level))
                    .Margin(new Insets(94, 0, 12, 0)).At(Anchors.Top, 0, -10).Ref(out Slider experience),
                Ui.Bar(Theme.Gold, 20).Margin(new Insets(94, 0, 12, 0)).At(Anchors.Bottom, 0, 11)
                    .Ref(out Slider magazine).Ref(out Node magazineBar))
            .Size(300, 82).Named($"TurretPanel{slot + 1}");
        // It sits on the magazine bar's own node, so showing or hiding it leaves the icon and
        // experience bar alone.
        ReloadBar = magazineBar.Add(new TurretReload { reloadBar = magazine });
        // The floating text plays from the socket, outside the sled, so recoil does not shake it.
        Experience = node.Add(new WeaponSystemExp
        {
            _weaponSystemUpgrades = Upgrades,
            floatingTextSpawner = socket.Add(
                new FeedbackPlayer(new FloatingText(texts) { Text = "+XP", Color = Theme.Purple, Size = 0.4f })),
            expBar = experience,
            levelText = level,
            WeaponIconUI = icon,
            expBarParent = Panel,
            shadow = shadow,
        });
    }

    public WeaponSystem Gun { get; }

    public WeaponSystemUpgrades Upgrades { get; }

    public WeaponSystemExp Experience { get; }

    public TurretReload ReloadBar { get; }

    public Node Panel { get; }

    private static SpriteRenderer Picture(string sprite, int order) =>
        new() { Sprite = Sprite.Named(sprite), Layer = DrawLayer.Ground, Order = order };
}
