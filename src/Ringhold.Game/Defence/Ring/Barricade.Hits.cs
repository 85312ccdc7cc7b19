namespace Ringhold.Game;

public sealed partial class Barricade
{
    /// <summary>Seconds between two projectile hits, and between two handlings of a lasting contact.</summary>
    private const float HitInterval = 1f;

    private float timeTillICanTakeDamageFromEnemyBullet = HitInterval;
    private float timeTillICanGetCollisionEnter = HitInterval;

    /// <summary>Takes a hit, less the player's barricade defence. A hit of 0 runs the hooks all the same.</summary>
    public void TakeHit(float damage)
    {
        if (!BooleanManager.Instance.IsPlaying || !Node.ActiveInScene)
        {
            return;
        }

        currentHealth -= damage - damage * PlayerStats.BarricadeDef;
        if (currentHealth <= 0f)
        {
            Node.Hide();
            return;
        }

        onDamage.Raise();
        nullEventsOnDamage.Raise();
        IndividualHealthBarShowUp();
        barriacdeOnDamage.Raise(this);
    }

    protected override void OnLateUpdate()
    {
        timeTillICanTakeDamageFromEnemyBullet -= timeTillICanTakeDamageFromEnemyBullet > 0f ? Time.Delta : 0f;
        timeTillICanGetCollisionEnter -= timeTillICanGetCollisionEnter > 0f ? Time.Delta : 0f;
    }
}
