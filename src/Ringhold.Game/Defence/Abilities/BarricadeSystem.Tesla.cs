namespace Ringhold.Game;

// The abilities of the Tesla set's three pieces.
public sealed partial class BarricadeSystem
{
    private const int InstantKillsPerWindow = 50;
    private const float InstantKillWindow = 60f;
    private const float PlasmaBlastSeconds = 0.5f;

    private int TeslaBarricadeLInstantKillCount;

    /// <summary>A window of instant kills is open.</summary>
    private bool TeslaBarricadeLChecker;

    private Routine? PlasmaDroidStrike;
    private bool TeslaSS2RareActive;

    /// <summary>Seconds to the engineer's next heal. Every standing segment counts it down.</summary>
    private float TeslaSS2RTime;

    /// <summary>Restores the core, clears the ground around it, and then rebuilds the segments.</summary>
    public void CoilElectricianEngineerLegendaryRevive()
    {
        TeslaSS2Lcanrevive = false;
        GameManager.Instance.Health = PlayerStats.LevelStartHealth;
        StartRoutine(KnockBack(Objects.knockBackAreaActions[2], () => RegenerateHealth(1f, fromCapsule: false)));
    }

    /// <summary>A segment's turn at the engineer's timer: the one that sees it run out is healed.</summary>
    public void RunSharedHeal(Barricade segment)
    {
        if (!TeslaSS2RareActive || !BooleanManager.Instance.GameStart)
        {
            return;
        }

        TeslaSS2RTime -= Time.Delta;
        if (TeslaSS2RTime < 0f)
        {
            TeslaSS2RTime = 1f;

            // An earth wall counts the timer too, but must not outgrow its own full health.
            segment.Mend(startHealth * 0.01f, MathF.Min(startHealth, segment.startHealth));
        }
    }

    private void TeslaCoilRare(EnemyManager? enemy)
    {
        if (enemy is not null && Rng.Range(0, 5) == 0 && enemy.Node.Tag == Tags.Enemy)
        {
            Retaliate(enemy, PlayerStats.CurrentAttack * 0.5f, Theme.Sky, "zap");
        }
    }

    private void TeslaCoilLegendary(EnemyManager? enemy)
    {
        if (enemy is not { enemyType: EnemyType.Normal })
        {
            return;
        }

        if (TeslaBarricadeLInstantKillCount >= 0)
        {
            Retaliate(enemy, enemy.health, Theme.Sky, "zap");
            TeslaBarricadeLInstantKillCount--;
        }

        if (!TeslaBarricadeLChecker)
        {
            TeslaBarricadeLInstantKillCount = InstantKillsPerWindow;
            Cooldown(InstantKillWindow, () => TeslaBarricadeLChecker = true, () => TeslaBarricadeLChecker = false);
        }
    }

    private void PlasmaDroidsRare() => TeslaSS1RprojectileSpeed = 0.25f;

    private void PlasmaDroidsLegendary()
    {
        if (PlasmaDroidStrike is not { IsRunning: true })
        {
            PlasmaDroidStrike = StartRoutine(PlasmaDroidStrikeCoroutine());
        }
    }

    private IEnumerator<Wait> PlasmaDroidStrikeCoroutine()
    {
        Objects.TeslaSS1Blast.Show();
        yield return Wait.Seconds(PlasmaBlastSeconds);
        Objects.TeslaSS1Blast.Hide();
    }

    private void CoilElectricianEngineerRare() => TeslaSS2RareActive = true;

    private void CoilElectricianEngineerLegendary() => TeslaSS2Lcanrevive = true;

    /// <summary>The ring hurts an enemy that has struck it.</summary>
    private void Retaliate(EnemyManager enemy, float damage, Color sparks, string sound)
    {
        Objects.Retaliation.Node.Position = enemy.position;
        Objects.Retaliation.Tint = sparks;
        Objects.Retaliation.Play();
        DefenceEffects.PlaySound(sound);
        enemy.Damage(damage, PlayerStats.knockBackMod);
    }

    private void ResetTesla()
    {
        TeslaBarricadeLInstantKillCount = InstantKillsPerWindow;
        TeslaBarricadeLChecker = false;
        TeslaSS2RareActive = false;
        TeslaSS2RTime = 1f;
    }
}
