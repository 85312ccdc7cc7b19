namespace Ringhold.Game;

/// <summary>Gives an object health that the bullets of one side wear down. At exactly 0 it still stands.</summary>
public sealed class TakeDamageFromBullets : Component
{
    public enum BulletType
    {
        Player,
        Enemy,
    }

    public BulletType bulletTypeToTakeDamageFrom { get; init; }

    /// <summary>Its health each time that it is shown.</summary>
    public float startHealth { get; set; }

    public float Health { get; private set; }

    /// <summary>Raised by a hit that it survives.</summary>
    public Signal Hit { get; } = new();

    /// <summary>Raised when a hit has hidden it.</summary>
    public Signal Destroyed { get; } = new();

    protected override void OnActivate() => Health = startHealth;

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collision hit) => Touch(hit.Other);

    private void Touch(Collider other)
    {
        if (other.Node.Root.Find<Bullet>() is not { } bullet
            || bullet.isEnemyBullet != (bulletTypeToTakeDamageFrom == BulletType.Enemy))
        {
            return;
        }

        Health -= bullet.damage;
        Node.Active = Health >= 0f;
        (Node.Active ? Hit : Destroyed).Raise();
    }
}
