namespace Ringhold.Game;

/// <summary>
/// Walks at the character. Weapons kill it for a pickup; one that gets through bites once and is spent.
/// </summary>
public sealed class ArenaZombie : Component
{
    private const float FlashFadePerSecond = 6f;

    private static readonly List<ArenaZombie> Living = [];

    private Node? prey;

    /// <summary>Raised with the weapon or projectile that made a kill.</summary>
    public static Signal<Node> Killed { get; } = new();

    /// <summary>The one that has lived longest.</summary>
    public static Node? First => Living.FirstOrDefault()?.Node;

    public required SpriteRenderer Picture { get; init; }

    /// <summary>Units per second.</summary>
    public required float Speed { get; init; }

    /// <summary>The hits that it still takes.</summary>
    public required int Health { get; set; }

    /// <summary>It leaves one of these.</summary>
    public required IReadOnlyList<Template> Drops { get; init; }

    /// <summary>The nearest one on screen; of equally near ones, the first.</summary>
    public static Node? FindNearest(Vector2 point) => Living.Where(zombie => zombie.Picture.IsVisible)
        .MinBy(zombie => Vector2.DistanceSquared(zombie.Node.Position, point))?.Node;

    protected override void OnActivate() => Living.Add(this);

    protected override void OnDeactivate() => Living.Remove(this);

    protected override void OnUpdate()
    {
        prey ??= Arena.Character;
        Arena.Approach(Node, prey.Position, Speed);
        Picture.FlipX = prey.Position.X < Node.Position.X;
        Picture.Flash = MathF.Max(0f, Picture.Flash - FlashFadePerSecond * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Health <= 0)
        {
            return;
        }

        if (other.Tag == Tags.Player)
        {
            Burst();
            return;
        }

        Picture.Flash = 1f;
        if (--Health == 0)
        {
            Arena.Copy(Rng.Pick(Drops), Node.Position);
            Killed.Raise(other.Node);
            Burst();
        }
    }

    private void Burst()
    {
        Health = 0;
        Arena.Copy(ArenaEffects.Scrap, Node.Position);
        AudioManager.Play("enemy-death", AudioType.Enemy);
        Node.Destroy();
    }
}
