namespace Ringhold.Game;

/// <summary>The families of ring gear. Three pieces of one family give its set effect.</summary>
public enum GearSet
{
    Basic,
    Tesla,
    Medieval,
    Nuclear,
    Cyberpunk,
    Laser,
}
