namespace Ringhold.Game;

/// <summary>A bullet that stays on its gun: it never flies, expires or resets, and only the gun places it.</summary>
public class FakeBullet : Bullet
{
    /// <summary>Seconds between two ticks of lingering damage.</summary>
    protected const float Tick = 0.2f;

    protected override void OnActivate()
    {
    }

    protected override void OnDeactivate()
    {
    }

    protected override void OnFixedStep()
    {
    }

    protected override void OnLeaveView()
    {
    }
}

/// <summary>A pulse, which hurts by its damage per second. Its slow and its heal are applied by the enemy.</summary>
public sealed class PulseBulletScript : FakeBullet
{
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
            GameManager.Instance.Heal(damage * 0.02f, 1f);
        }
        else
        {
            weakest.HealthRegeneration(damage * 0.02f);
        }
    }

    protected override void OnActivate()
    {
        SetDamage();
        WeaponSystem.isPulseActive = true;
    }

    protected override void OnDeactivate() => WeaponSystem.isPulseActive = false;
}

/// <summary>A jet of flame, which hurts by its damage per second.</summary>
public sealed class FlameThrower : FakeBullet
{
    /// <summary>It sets enemies alight, for a fifth of its damage.</summary>
    public bool isFlameThrower_EvoA;

    /// <summary>The name of the burn in the damage table.</summary>
    public string BurnName => field ??= Node.Name + "Burning";

    public void SetDamage()
    {
        PlayerStats.SetProjectileDamage(Node.Name, damage, Tick, useCloneStringInName: true);
        PlayerStats.SetProjectileDamage(BurnName, damage / 5, Tick, useCloneStringInName: true);
    }

    protected override void OnActivate()
    {
        SetDamage();
        isFlameThrower_EvoA = false;
        WeaponSystem.isFlameThrowerActive = true;
    }

    protected override void OnDeactivate() => WeaponSystem.isFlameThrowerActive = false;
}

/// <summary>Burns up the enemy shots that fly into a flame.</summary>
public sealed class FlameThrowerController : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBullet)
        {
            other.Node.Hide();
        }
    }
}
