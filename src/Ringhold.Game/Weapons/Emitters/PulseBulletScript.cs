namespace Ringhold.Game;

/// <summary>A pulse, which hurts by its damage per second. Its slow and its heal are applied by the enemy.</summary>
public sealed class PulseBulletScript : AttachedBullet
{
    /// <summary>What a legendary pulse mends, as a quotient for each point of its damage.</summary>
    private const float HealPerDamage = 0.02f;

    public void SetDamage() => PlayerStats.SetProjectileDamage(Node.Name, damage, Tick, useCloneStringInName: true);

    /// <summary>What the pulse does besides damage, in every step in which it touches an enemy.</summary>
    public void Touch(EnemyManager? enemy)
    {
        if (slowBullet)
        {
            enemy?.SlowDown(slowDownTimes, slowDuration);
        }

        if (!pulseBulletLegendary)
        {
            return;
        }

        var weakest = Barricade.FindLowestHealthBarricade();
        if (GameManager.Instance.Health < weakest.currentHealth)
        {
            GameManager.Instance.Heal(damage * HealPerDamage, 1f);
        }
        else
        {
            weakest.HealthRegeneration(damage * HealPerDamage);
        }
    }

    protected override void OnActivate()
    {
        SetDamage();
        WeaponSystem.isPulseActive = true;
    }

    protected override void OnDeactivate() => WeaponSystem.isPulseActive = false;
}
