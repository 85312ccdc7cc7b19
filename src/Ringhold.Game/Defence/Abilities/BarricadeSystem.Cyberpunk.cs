/*
 * Runs the cyberpunk pieces' abilities: some set a value or show an object that lasts until the
 * reset, while the extra gun and the slowing pulse go in timed cycles. Most are called once at the
 * start of a run. The gun's countdown then joins the update signal from here, and the pulse is
 * polled on that signal every frame.
 */
namespace Ringhold.Game;

// The abilities of the cyberpunk set's pieces.
public sealed partial class BarricadeSystem
{
    private const float ExtraGunCycle = 5f;
    private const float ExtraGunSeconds = 1f;
    private const float SlowingPulseCycle = 35f;
    private const float SlowingPulseSeconds = 5f;

    /// <summary>Seconds until the extra gun opens fire again.</summary>
    private float CyberspaceAgentLegendaryCooldown;

    /// <summary>A cycle of the slowing pulse is running.</summary>
    private bool CyberpunkSS2BarrierChecker;

    private void NeonCityRare() => Objects.CyberpunkBarricadeDrone.Node.Show();

    private void NeonCityLegendary()
    {
        NeonCityRare();
        Objects.CyberpunkBarricadeDrone.configNumber = 1;
    }

    private void CyberspaceAgentsRare() => CyberpunkSS1FireRateBuff = 1.1f;

    private void CyberspaceAgentsLegendary()
    {
        Objects.CyberpunkSS1LegendaryweaponSystem.EquipWeaponConfiguration(0);
        CyberspaceAgentLegendaryCooldown = ExtraGunCycle;
        // The table calls this ability only at the start, so it adds its own countdown. The reset
        // empties the signal, which keeps a second run from counting down twice per frame.
        nullEventsUpdate.Add(CountDownExtraGun);
    }

    private void CountDownExtraGun()
    {
        CyberspaceAgentLegendaryCooldown -= Time.Delta;
        if (CyberspaceAgentLegendaryCooldown < 0f)
        {
            // The gun first fires after about five seconds, then is on for one second and off for
            // four.
            CyberspaceAgentLegendaryCooldown = ExtraGunCycle;
            Cooldown(ExtraGunSeconds, CyberspaceAgentsLegendarySkillOn, CyberspaceAgentsLegendarySkillOff);
        }
    }

    private void CyberspaceAgentsLegendarySkillOn() => Objects.CyberpunkSS1LegendaryweaponSystem.Enabled = true;

    private void CyberspaceAgentsLegendarySkillOff() => Objects.CyberpunkSS1LegendaryweaponSystem.Enabled = false;

    private void BiowareDocRare() => Objects.CyberpunkSS2BarrierRare.Show();

    private void BiowareDocLegendary()
    {
        // This is called every frame, so the flag holds back a restart. The pulse shows for 5
        // seconds of each 35, beginning with the run's first frame.
        if (!CyberpunkSS2BarrierChecker)
        {
            Cooldown(
                SlowingPulseCycle, () => CyberpunkSS2BarrierChecker = true, () => CyberpunkSS2BarrierChecker = false);
            Cooldown(SlowingPulseSeconds, BiowareDocLegendaryTurnOnEffect, BiowareDocLegendaryTurnOffEffect);
        }
    }

    private void BiowareDocLegendaryTurnOnEffect() => Objects.CyberpunkSS2BarrierLegendary.Show();

    private void BiowareDocLegendaryTurnOffEffect() => Objects.CyberpunkSS2BarrierLegendary.Hide();

    private void ResetCyberpunk()
    {
        CyberpunkSS2BarrierChecker = false;
        // Hiding the ability objects does not switch this gun off, so it is done here.
        CyberspaceAgentsLegendarySkillOff();
    }
}
