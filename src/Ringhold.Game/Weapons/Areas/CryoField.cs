namespace Ringhold.Game;

/// <summary>Chills the enemies that enter it.</summary>
public sealed class CryoField : Component
{
    /// <summary>Seconds that an enemy stays chilled.</summary>
    public float cyroDuration = 2f;

    protected override void OnTriggerEnter(Collider other) => other.Node.Find<EnemyManager>()?.StartCyro(cyroDuration);
}
