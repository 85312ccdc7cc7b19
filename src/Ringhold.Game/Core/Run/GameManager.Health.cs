namespace Ringhold.Game;

public sealed partial class GameManager
{
    private Routine? healRoutine;

    /// <summary>The core's health, up to <see cref="PlayerStats.LevelStartHealth"/>.</summary>
    public float Health { get; set; }

    /// <summary>The core is down and the revive has been offered.</summary>
    public bool PlayerDeath { get; set; }

    private bool IsCoreDown => Health <= 0f || PlayerDeath;

    /// <summary>Heals by a fraction of the present health, not of the maximum.</summary>
    public void Heal(float quotient)
    {
        // A card may have raised the health above the maximum, and a heal must not cut that back.
        Health = MathF.Max(Health, MathF.Min(PlayerStats.LevelStartHealth, Health + Health * quotient));
        player.InvokeOnHeal();
    }

    /// <summary>Heals once, and then ignores timed heals for so many seconds.</summary>
    public void Heal(float quotient, float time)
    {
        if (healRoutine is not { IsRunning: true })
        {
            healRoutine = StartRoutine(HealOverTime(quotient, time));
        }
    }

    /// <summary>Raises the maximum by a fraction of itself; the present health stays.</summary>
    public static void IncreaseTotalHealth(float increasePercentageQuotient) =>
        PlayerStats.LevelStartHealth += PlayerStats.LevelStartHealth * increasePercentageQuotient;

    private IEnumerator<Wait> HealOverTime(float quotient, float time)
    {
        Heal(quotient);
        yield return Wait.Seconds(time);
    }

    /// <summary>Takes the first revive that applies; the last resort is to offer one.</summary>
    private void OnCoreFell()
    {
        Log.Info("asfjoasf die");
        if (BarricadeSystem.Instance.TeslaSS2Lcanrevive)
        {
            BarricadeSystem.Instance.CoilElectricianEngineerLegendaryRevive();
        }
        else if (PlayerStats.IsResurrect)
        {
            Health = PlayerStats.LevelStartHealth * PlayerStats.ResurrectHealthTimes;
            PlayerStats.IsResurrect = false;
            PlayerStats.ResurrectHealthTimes = 0f;
        }
        else if (TechTreeManager.Instance.techTreeRevive)
        {
            Health = PlayerStats.LevelStartHealth * TechTreeManager.SecondChanceHealth;
            TechTreeManager.Instance.techTreeRevive = false;
        }
        else
        {
            PlayerDeath = true;
            UIManager.Instance.CheckIfCanRevive();
            EnemyManager.IdleAll();
        }
    }
}
