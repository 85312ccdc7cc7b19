namespace Ringhold.Game;

/// <summary>One of the four scarecrows of <see cref="ScarecrowScrapper"/>.</summary>
public abstract class ScarecrowBody : Component
{
    private const float Size = 0.85f;

    private SpriteRenderer spriteRenderer => field ??= Node.Get<SpriteRenderer>();

    /// <summary>A hidden child with a swaying picture, for a body to be put on.</summary>
    public static Node AddTo(Node boss, string art)
    {
        var node = boss.AddChild(new Node("Scarecrow") { Active = false, LocalScale = new Vector2(Size) });
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named(art) });
        return node.With(new Animator(new AnimationState("Sway", 2f, Clips.Breathe(picture)) { Loops = true }));
    }

    /// <summary>Shows it at a point of the field, where it stays while the boss travels.</summary>
    public void Plant(Vector2 point)
    {
        Node.SetParent(null);
        Node.Position = point;
        Node.Show();
    }

    public void UpdateDirectionFacing(Node? Player) => spriteRenderer.FlipX = Player?.Position.X < Node.Position.X;
}

public sealed class ScarecrowScrapperReal(WeaponSystem gun) : ScarecrowBody
{
    public WeaponSystem weaponSystem { get; } = gun;
}

public sealed class ScarecrowScrapperFake : ScarecrowBody;
