namespace Ringhold.Game;

/// <summary>What every enemy is made of.</summary>
/// <param name="Config">Its data file.</param>
/// <param name="Picture">Its sprite, on the enemy's own node.</param>
/// <param name="Animator">Poses the picture.</param>
/// <param name="Body">Moves it.</param>
/// <param name="Trigger">Where it can be hit.</param>
/// <param name="Solid">What keeps it apart from the ring and the others; null for one that nothing stops.</param>
/// <param name="Look">Shows hits and status effects.</param>
public sealed record EnemyParts(
    EnemyConfig Config,
    SpriteRenderer Picture,
    Animator Animator,
    Body Body,
    Collider Trigger,
    Collider? Solid,
    EnemyLook Look);
