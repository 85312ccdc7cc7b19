namespace Ringhold.Game;

// What the prototype's arena keeps on the run director. A run of the current game reads none of it.
public sealed partial class GameManager
{
    /// <summary>The arena's zombie spawner.</summary>
    public SpawenManager? Spawner { get; set; }

    /// <summary>Shown for a moment when something is picked up.</summary>
    public Node? FillingFlash { get; set; }

    /// <summary>While off, rockets give up their hunt and needles vanish.</summary>
    public bool EnemyAvailable { get; set; } = true;

    /// <summary>Drone bolts home on enemies, unless <see cref="DiamondBolt"/> is on.</summary>
    public bool NormalBolt { get; set; } = true;

    /// <summary>Drone bolts fly off and leave diamonds.</summary>
    public bool DiamondBolt { get; set; }

    /// <summary>A gauge that diamonds and gems fill.</summary>
    public float ValureLevel { get; set; }
}
