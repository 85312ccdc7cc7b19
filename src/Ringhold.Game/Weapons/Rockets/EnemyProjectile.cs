namespace Ringhold.Game;

/// <summary>A bullet that is fired at the player.</summary>
public sealed class EnemyProjectile : Bullet
{
    public EnemyProjectile() => isEnemyBullet = true;
}
