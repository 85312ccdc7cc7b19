namespace Ringhold.Game;

/// <summary>
/// The physics layers and who touches whom. Of two sides of a contact the lower layer hears first, so victims come
/// before what hits them: they read a bullet's damage before the bullet resets itself.
/// </summary>
public static class Layers
{
    /// <summary>Touches nothing.</summary>
    public const int Default = 0;

    /// <summary>The core.</summary>
    public const int Player = 1;
    public const int Barricade = 2;

    /// <summary>An enemy's trigger: what is aimed at and hit.</summary>
    public const int Enemy = 3;

    /// <summary>A walking enemy's solid body, which crowds and the ring hold back.</summary>
    public const int EnemySolid = 4;

    /// <summary>An enemy's shield or aura: it stops bullets, and enemies can stand in it.</summary>
    public const int EnemyAura = 5;

    /// <summary>Crates and capsules that are shot open.</summary>
    public const int Destructible = 6;

    /// <summary>Shots of enemies and bosses, and their blasts.</summary>
    public const int EnemyShot = 7;

    /// <summary>The player's bullets, grenades and rockets.</summary>
    public const int Bullet = 8;

    /// <summary>The player's explosions, beams, flames, fields and traps.</summary>
    public const int Area = 9;
    public const int Drone = 10;

    /// <summary>The player's solids that push enemies away.</summary>
    public const int Obstacle = 11;

    /// <summary>Found by taps only.</summary>
    public const int PickUps = 12;

    /// <summary>The walls along the edges of the view.</summary>
    public const int CameraBound = 13;

    /// <summary>The trigger that covers the view.</summary>
    public const int ScreenArea = 14;

    /// <summary>A flying enemy's solid body, which crosses the ring and stops at the core.</summary>
    public const int FlyerSolid = 20;

    /// <summary>A turret's trigger, for the shots that stop it.</summary>
    public const int Turret = 25;

    /// <summary>The reach within which two shotgun pellets merge.</summary>
    public const int PelletJoint = 26;

    public static void ApplyMatrix()
    {
        Physics.SeparateAllLayers();
        Touches(Player, Enemy, EnemySolid, EnemyShot, Area);
        Touches(Barricade, EnemySolid, EnemyShot);
        Touches(Enemy, EnemyAura, Bullet, Area, Drone, Obstacle, ScreenArea);
        Touches(EnemySolid, EnemySolid, Obstacle);
        Touches(FlyerSolid, FlyerSolid, Player, Obstacle);
        Touches(EnemyAura, Bullet, Area, Drone);
        Touches(Destructible, Bullet, Area, Drone);
        Touches(EnemyShot, Bullet, Area, Drone);
        Touches(Turret, EnemyShot);
        Touches(PelletJoint, PelletJoint);
        Touches(CameraBound, EnemyShot, Bullet, Drone);
    }

    private static void Touches(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            Physics.SetCollides(layer, other);
        }
    }
}
