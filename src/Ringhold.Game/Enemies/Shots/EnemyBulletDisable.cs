namespace Ringhold.Game;

/// <summary>Marks a node that is hidden when the run ends.</summary>
public sealed class EnemyBulletDisable : Component;
