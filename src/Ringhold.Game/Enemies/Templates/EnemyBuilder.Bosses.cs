namespace Ringhold.Game;

// Guns, and the animations and effects of bosses.
public sealed partial class EnemyBuilder
{
    public const string AttackState = "Attack";
    public const string ChargeState = "Charge";
    public const string ReelState = "Reel";

    /// <summary>The charge gauge's radius, as a multiple of the boss's.</summary>
    private const float GaugeTimes = 2.1f;

    /// <summary>The gun of its data file, on its own node unless another is given.</summary>
    /// <param name="muzzle">Where shots leave while it faces right.</param>
    /// <param name="carrier">A child that carries the gun in its place.</param>
    public WeaponSystem Gun(Vector2 muzzle, Node? carrier = null)
    {
        carrier ??= Node;
        var settings = Config.Gun ?? throw new ContentException($"The enemy \"{Config.Key}\"", "It has no gun.");
        return carrier.Add(new WeaponSystem
        {
            weaponConfigs = [new WeaponSystemConfig { weaponName = Config.Key, gun = settings }],
            gunPoint = carrier.AddChild(new Node("GunPoint") { LocalPosition = muzzle }),
        });
    }

    /// <summary>Rears back and strikes, with its attacking picture.</summary>
    public AnimationState Striking(string name = AttackState, float seconds = 0.6f, bool loops = false) =>
        new(name, seconds, Clips.Lunge(Picture, Config.Frame("attack"), 0.2f)) { Loops = loops, Next = MoveState };

    /// <summary>Trembles with its attacking picture.</summary>
    public AnimationState Charging() =>
        new(ChargeState, 0.16f, Clips.Breathe(Picture, Config.Frame("attack"), 0.03f)) { Loops = true };

    /// <summary>Sways, dazed.</summary>
    public AnimationState Reeling(string name = ReelState) => new(name, 0.9f, t =>
    {
        Picture.Sprite = Config.Art;
        Picture.Pose = new Pose(Vector2.Zero, MathF.Sin(t * MathF.Tau) * 12f, new Vector2(1.05f, 0.92f));
    })
    {
        Loops = true,
    };

    /// <summary>The sparks and the gauge of a charging boss; hidden.</summary>
    public Node ChargingEffect()
    {
        var effect = Node.AddChild(new Node("Charging") { Active = false });
        ChargeGauge.AddTo(effect, Config.Radius * GaugeTimes);
        return effect.With(new SpawnVFXBaseOnLocation { vfxName = "BossCharging", parent = Node });
    }

    /// <summary>A shimmering shield round the whole boss; hidden.</summary>
    public Node Bubble(string tint)
    {
        var shield = Node.AddChild(new Node("Shield") { Active = false });
        var picture = shield.Add(Disc("bubble", Config.Radius * 1.6f, tint, DrawLayer.Air));
        return shield.With(new Animator(new AnimationState("Pulse", 1f, Clips.Pulse(picture, 0.03f)) { Loops = true }));
    }
}
