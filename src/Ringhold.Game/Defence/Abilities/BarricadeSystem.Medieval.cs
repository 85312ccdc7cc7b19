/*
 * Lets the castle walls throw enemies back and lets the staff repeat volleys or answer a hit. Both
 * wall abilities go through ThrowBack, which runs the KnockBack routine on an area of their own;
 * the core's revive uses the same routine with a different closing action.
 */
namespace Ringhold.Game;

// The abilities of the medieval set's pieces.
public sealed partial class BarricadeSystem
{
    private const float KnockBackSeconds = 1.5f;
    private const float KnockBackPulse = 5f;

    /// <summary>The castle's pulse is cooling down.</summary>
    private bool MedivalBarricadeLegendaryCanKnockBack;

    private static IEnumerator<Wait> KnockBack(KnockBackAreaActions knockBackArea, Action action)
    {
        knockBackArea.Node.Show();
        yield return Wait.Seconds(KnockBackSeconds);
        knockBackArea.Node.Hide();
        action();
    }

    private static void BruiseByKnockBack(EnemyManager enemy) =>
        enemy.Damage(PlayerStats.CurrentAttack * 0.5f, PlayerStats.knockBackMod);

    private void CastleWallsRare(EnemyManager? enemy)
    {
        // Draws 0 to 9, so one hit in ten sets it off. The enemy is not looked at, so projectiles
        // count too.
        if (Rng.Range(0, 10) == 1)
        {
            ThrowBack(Objects.knockBackAreaActions[0]);
        }
    }

    private void CastleWallsLegendary()
    {
        // Polled every frame. The area shows for 1.5 seconds of every 5, so one pulse is over
        // before the next begins.
        if (!MedivalBarricadeLegendaryCanKnockBack)
        {
            ThrowBack(Objects.knockBackAreaActions[1]);
            MedivalBarricadeLegendaryCanKnockBack = true;
            After(KnockBackPulse, () => MedivalBarricadeLegendaryCanKnockBack = false);
        }
    }

    /// <summary>An area only pushes the first time; from its second showing on it also hurts.</summary>
    private void ThrowBack(KnockBackAreaActions area) =>
        StartRoutine(KnockBack(area, () => area.onDamageEnemy = BruiseByKnockBack));

    private void LightCalvaryLegendary() => MedivalBarricadeSupportStaff1LegendaryCanRepeatShots = true;

    private void ForeManLegendary(EnemyManager? enemy)
    {
        if (enemy is not null)
        {
            // With a start health of 100 the cap is 55: a normal enemy with 100 health is dealt
            // 40, and one with 500 is dealt 55 instead of 200.
            var most = enemy.health * (enemy.enemyType == EnemyType.Normal ? 0.4f : 0.05f);
            Retaliate(enemy, MathF.Min(PlayerStats.LevelStartHealth * 0.5f + 5f, most), Theme.Gold, "clang");
        }
    }

    private void ResetMedieval() => MedivalBarricadeLegendaryCanKnockBack = false;
}
