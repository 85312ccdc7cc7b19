namespace Ringhold.Game;

/// <summary>A bolt of the gun. It flies to where its barrel's aiming point was when it was fired.</summary>
public sealed class GunBullte : Component
{
    private const float Speed = 7f;
    private const float LifeSeconds = 4f;

    private Vector2? Pos;

    /// <summary>The aiming points, by barrel. Four of the names do end in a blank.</summary>
    public static IReadOnlyList<string> PointNames { get; } =
    [
        "SpaweningPoints0", "SpaweningPoints1 ", "SpaweningPoints2 ",
        "SpaweningPoints3 ", "SpaweningPoints4 ", "SpaweningPoints5",
    ];

    /// <summary>Its barrel, from 0.</summary>
    public required int Sec { get; init; }

    protected override void OnFirstFrame() => After(LifeSeconds, Node.Destroy);

    protected override void OnUpdate()
    {
        Pos ??= Arena.Find(PointNames[Sec]).Position;
        if (Arena.FlyAt(Node, Pos.Value, Speed))
        {
            Node.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
        {
            Node.Destroy();
        }
    }
}
