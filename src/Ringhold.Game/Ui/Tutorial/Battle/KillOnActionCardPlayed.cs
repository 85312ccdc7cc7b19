namespace Ringhold.Game;

/// <summary>Makes an enemy immortal and immovable until a card is played, which kills it. It lasts one life.</summary>
public sealed class KillOnActionCardPlayed : Component
{
    private const float EndlessHealth = 30000f;
    private const float ImmovableMass = 2024f;

    public required EnemyManager enemyManager { get; init; }

    // The enemy comes with one point of health, and a bullet may reach it before its first update.
    protected override void OnActivate() => OnUpdate();

    protected override void OnUpdate()
    {
        var isDoomed = ActionCardSystem.instance.playedCards > 0;
        enemyManager.SetHealth(isDoomed ? 0f : EndlessHealth);
        enemyManager._rigidbody2D.Mass = ImmovableMass;
        if (isDoomed)
        {
            enemyManager.Damage(1f, 0f);
        }
    }

    protected override void OnDeactivate() => Destroy();
}
