namespace Ringhold.Game;

/// <summary>The tags by which objects that touch tell one another apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Barricade = "Barricade";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "EnemyBullet";

    /// <summary>A bullet that ends at its first enemy.</summary>
    public const string Bolt = "Bolt";

    /// <summary>A bullet that flies on through enemies.</summary>
    public const string SniperBullet = "SniperBullet";

    /// <summary>Lingering damage, looked up by name in the projectile damage table.</summary>
    public const string StatBased = "StatBased";
    public const string ChronoEffect = "ChronoEffect";
    public const string Rocket = "Rocket";
    public const string IronCurtain = "IronCurtain";
    public const string Wall = "Wall";
    public const string PressAnimator = "PressAnimator";

    /// <summary>A drone that does its damage by running into things.</summary>
    public const string RammingDrone = "RammingDrone";
}
