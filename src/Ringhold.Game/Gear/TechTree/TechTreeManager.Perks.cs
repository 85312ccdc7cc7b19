namespace Ringhold.Game;

// What the bought perks do in a run.
public sealed partial class TechTreeManager
{
    /// <summary>The share of the core's maximum health that the second chance restores.</summary>
    public const float SecondChanceHealth = 0.5f;

    /// <summary>Percent of a segment's health, and times the core's present health.</summary>
    private const float RepairKitStrength = 10f;
    private const int RepairKitsPerThousand = 26;
    private const float BarricadeForceSeconds = 0.2f;
    private const float PowerUpShare = 0.2f;
    private const float StrongerBarricadeFactor = 1.2f;

    /// <summary>The segments keep their hooks from run to run, so a perk must hook itself in only once.</summary>
    private readonly HashSet<TechTreeSpecialUpgrade> hookedIntoRing = [];

    /// <summary>The core may come back once in this run.</summary>
    public bool techTreeRevive { get; set; }

    /// <summary>Enemies may drop repair kits.</summary>
    public bool canSpawnRepairKits { get; private set; }

    public bool CheckSpecialUpgrade(TechTreeSpecialUpgrade specialUpgrade)
    {
        var perks = techTreeSettingSo.techTreeSpecialUpgradesList;
        var number = perks.FindIndex(entry => entry.techTreeSpecialUpgrade == specialUpgrade) + 1;
        return playerTechTreeLevel.Owns(TechTreeUpgradeType.Special, number);
    }

    /// <summary>
    /// Applies the owned perks: after the turrets are set up, and before the ring and the cards start.
    /// </summary>
    public void CheckAllSpecialUpgrade()
    {
        foreach (var perk in Enum.GetValues<TechTreeSpecialUpgrade>().Where(CheckSpecialUpgrade))
        {
            if (switches(perk) is { } action)
            {
                action();
            }
            else
            {
                Log.Error("Special Upgrade Doesnt Exist " + perk);
            }
        }
    }

    /// <summary>An ordinary enemy has died under the perk. A kit that it drops is used at once.</summary>
    public void RollForRepairKit()
    {
        var drops = Rng.Range(0, 1000) < RepairKitsPerThousand;
        Log.Info(drops ? "techtree repair kits can drop True" : "techtree repair kits can drop False");
        if (drops)
        {
            BarricadeSystem.Instance.Barricades.ForEach(segment => segment.HealBarricadePercent(RepairKitStrength));
            GameManager.Instance.Heal(RepairKitStrength);
            ActionCardSystem.instance.WeaponsExternal.FindChild("Heal")?.Get<Particles>().Play();
            AudioManager.Play("heal");
        }
    }

    /// <summary>The action of a perk; Mammonite's does nothing.</summary>
    private Action? switches(TechTreeSpecialUpgrade techTreeUpgradeType) => techTreeUpgradeType switch
    {
        TechTreeSpecialUpgrade.TurretLevel => TurretLevel,
        TechTreeSpecialUpgrade.ActionCard1 => ActionCard1,
        TechTreeSpecialUpgrade.ActionCardCapacity => ActionCardCapacity,
        TechTreeSpecialUpgrade.ActionCard2 => ActionCard2,
        TechTreeSpecialUpgrade.PowerUpCards => PowerUpCards,
        TechTreeSpecialUpgrade.RepairKits => RepairKits,
        TechTreeSpecialUpgrade.BarricadeForce => BarricadeForce,
        TechTreeSpecialUpgrade.StrongerBarricades => StrongerBarricade,
        TechTreeSpecialUpgrade.SecondChance => SecondChance,
        TechTreeSpecialUpgrade.Mammonite => Mammonite,
        _ => null,
    };

    private static void TurretLevel()
    {
        if (IndividualTurretExpManager.Instance.turret.Values.ToList() is { Count: > 0 } turrets)
        {
            Rng.Pick(turrets).LevelUp();
        }
    }

    private static void ActionCard1() => ActionCardSystem.instance.SetupCardSelectionScreen();

    private static void ActionCardCapacity() => ActionCardSystem.instance.maxHandCapacity++;

    private static void ActionCard2() => ActionCardSystem.instance.onGameStart.Add(ActionCard1);

    private static void PowerUpCards() => ActionCardSystem.instance.onGameStart.Add(() =>
    {
        ActionCardSystem.instance.SkillDurationModifier += PowerUpShare;
        ActionCardSystem.instance.SkillDamageModifier += PowerUpShare;
    });

    private void RepairKits() => canSpawnRepairKits = true;

    private void SecondChance() => techTreeRevive = true;

    /// <summary>A perk that is owned and listed, but has no effect in a run.</summary>
    private void Mammonite()
    {
    }

    private void BarricadeForce()
    {
        var ring = BarricadeSystem.Instance;
        var force = ring.Objects.barricadeForce;
        HookIntoRing(TechTreeSpecialUpgrade.BarricadeForce, segment =>
            segment.mustHaveFunctionsOnDisable.Add(() => ring.Cooldown(BarricadeForceSeconds, force.Show, force.Hide)));
    }

    private void StrongerBarricade() => HookIntoRing(TechTreeSpecialUpgrade.StrongerBarricades, segment =>
        segment.mustHaveFunctionsOnStart.Add(() =>
        {
            segment.currentHealth *= StrongerBarricadeFactor;
            segment.startHealth *= StrongerBarricadeFactor;
        }));

    private void HookIntoRing(TechTreeSpecialUpgrade perk, Action<Barricade> hook)
    {
        if (hookedIntoRing.Add(perk))
        {
            BarricadeSystem.Instance.Barricades.ForEach(hook);
        }
    }
}
