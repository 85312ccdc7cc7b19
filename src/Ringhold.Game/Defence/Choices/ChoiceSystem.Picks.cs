using static Ringhold.Game.Choice;
using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game;

// What a pick does.
public sealed partial class ChoiceSystem
{
    private const float OddsPerPick = 0.15f;

    /// <summary>The share of their damage that the bullets of a lucky volley gain.</summary>
    private const float LuckyVolleyBonus = 3f;

    /// <summary>What each pick of the card skill adds to the action cards' strength, whatever its own value.</summary>
    private const float CardEffectivenessStep = 0.05f;

    private static readonly string[] EnergyWeapons =
        [WeaponNames.Flamethrower, "FlameThrowerTurret", "LaserTurret", "MolotovFlameThrowerTurret"];

    /// <summary>The turret whose evolutions the open prompt offers.</summary>
    private WeaponSystem? evolvingTurret;

    private static IEnumerable<WeaponSystem> Turrets => BarricadeSystem.Instance.TurretsWeaponSystem;

    /// <summary>Applies the card that the player has picked, and ends the prompt.</summary>
    /// <remarks>A card that is no longer on show, after a second tap on it for instance, picks nothing.</remarks>
    public void OnChoiceSelected(Choice choice)
    {
        if (!options.Contains(choice))
        {
            return;
        }

        ClosePanel();
        choice.weight += Settings.increaseOddsOnSelection ? OddsPerPick : 0f;
        Apply(choice);
        onChoiceSelected.Raise();
        pauseScreen.SetChoiceOnPauseScreen(choice);
        PromptQueue.Instance.Close();
    }

    private static void Resurrect(float modifier)
    {
        PlayerStats.IsResurrect = true;
        PlayerStats.ResurrectHealthTimes = modifier;
    }

    private static void IncreaseEngSupport(float modifier)
    {
        BarricadeSystem.RegenHealth = true;
        BarricadeSystem.RegenHealthPercentageQuotient = modifier;
    }

    /// <summary>Changes the core's present health by a share of itself, without a cap.</summary>
    private static void IncreasePlayerHP(float modifier) =>
        GameManager.Instance.Health += GameManager.Instance.Health * modifier;

    private static void DrinkEnergy(float modifier)
    {
        PlayerStats.EnergyDrinkCoefficient = modifier;
        foreach (var gun in Turrets.Where(gun => EnergyWeapons.Contains(gun.weaponName)))
        {
            gun.magazineSize += Maths.RoundToInt(modifier * gun.magazineSize);
        }
    }

    private static void ChanceToDoBonusDamagePerShot(WeaponSystem weaponSystem) =>
        weaponSystem.VolleyBonus += Rng.Range(0, 10) == 1 ? LuckyVolleyBonus : 0f;

    private void Apply(Choice choice)
    {
        var level = choice.currentLevel;
        switch (choice)
        {
            case { choiceType: ChoiceType.TurretOnly }:
                // The turret reports its new level itself, as it does for the levels that it earns.
                WeaponsUpgradesManager.LevelUp(choice.name);
                break;
            case { choiceType: ChoiceType.Skill } when level < choice.modifiers.Count:
                ApplySkill(choice.upgradeType, choice.modifiers[level]);
                choice.currentLevel++;
                break;
            case { choiceType: ChoiceType.TurretBasedSkill, path: { } path } when level < path.percentModifiers.Count:
                WeaponsUpgradesManager.AllTurretsUpgrades(path, level);
                choice.currentLevel++;
                break;
            case { choiceType: ChoiceType.SpellCard } when level < choice.maxLevel:
                SpellCardsManager.ApplyUpgrade(choice, level);
                RemoveOtherSpellCardsFromList(choice);
                choice.currentLevel++;
                break;
            case { choiceType: ChoiceType.BarricadeBasedSkill, path: { } path }:
                BarricadeSystem.Instance.AllBarricadesUpgrade(path.upgradePath);
                break;
            case { choiceType: ChoiceType.Player, path: { } path }
                when choice.upgradeType is UpgradeType.PlayerHP or UpgradeType.PlayerDEF:
                IncreasePlayerHP(path.upgradePath.modifier);
                break;
            case { choiceType: ChoiceType.IncreaseOneDecreaseAnother, path: { } gain, path2: { } loss }:
                CursesUpgrade(gain);
                CursesUpgrade(loss);
                break;
            case { choiceType: ChoiceType.evolution }:
                WeaponSystemEvolutionManager.instance.currentEvolveTurret = evolvingTurret;
                WeaponSystemEvolutionManager.instance.RetriveAllEvolveList(choice.name);
                break;
        }
    }

    /// <summary>
    /// Takes one card off the open prompt. The card may still be on show, but a tap on it picks nothing.
    /// </summary>
    public void RemoveEvolutionChoiceFromList(Choice selectedChoice) => options.Remove(selectedChoice);

    /// <summary>A run has one spell.</summary>
    private void RemoveOtherSpellCardsFromList(Choice selectedChoice) =>
        skillOptions.RemoveAll(option => option.choiceType == ChoiceType.SpellCard && option != selectedChoice);

    private void ApplySkill(UpgradeType skill, float modifier)
    {
        switch (skill)
        {
            case UpgradeType.Aoe:
                IncreaseExplosionAoe(modifier);
                break;
            case UpgradeType.Resurrect:
                Resurrect(modifier);
                break;
            case UpgradeType.BarricadeDef:
                PlayerStats.BarricadeDef = modifier;
                break;
            case UpgradeType.Scholarship:
                PlayerInGameExpManager.Instance.IncreaseExpGainedMultiplier(modifier);
                break;
            case UpgradeType.EngineeringSupport:
                IncreaseEngSupport(modifier);
                break;
            case UpgradeType.StemCellTherapy:
                GameManager.IncreaseTotalHealth(modifier);
                break;
            case UpgradeType.EnergyDrink:
                DrinkEnergy(modifier);
                break;
            case UpgradeType.RandomActionCard:
                ActionCardSystem.instance.SetupCardSelectionScreen();
                break;
            case UpgradeType.ActionCardEffectiveness:
                ActionCardSystem.instance.SkillDurationModifier += CardEffectivenessStep;
                ActionCardSystem.instance.SkillDamageModifier += CardEffectivenessStep;
                break;
        }
    }

    private void IncreaseExplosionAoe(float modifier)
    {
        // The value replaces the last, so it exceeds 1. Flames and pulses grow by the same share as explosions do.
        var growth = (1f + modifier) / (1f + PlayerStats.ExplosionAoe) - 1f;
        PlayerStats.ExplosionAoe = modifier;
        WeaponsUpgradesManager.UpgradeAoe(growth);
    }

    private void CursesUpgrade(UpgradeDataAsset upgrade)
    {
        var step = upgrade.upgradePath;
        switch (step.type)
        {
            case UpgradeType.Atk or UpgradeType.FireRate:
                WeaponsUpgradesManager.AllTurretsUpgrades(step);
                break;
            case UpgradeType.EngineeringSupport:
                IncreaseEngSupport(step.modifier);
                break;
            case UpgradeType.BarricadeHP:
                BarricadeSystem.Instance.AllBarricadesUpgrade(step);
                break;
            case UpgradeType.PlayerHP:
                IncreasePlayerHP(step.modifier);
                break;
            case UpgradeType.ChanceToBonusDamage:
                foreach (var gun in Turrets)
                {
                    gun.beforeShooting += ChanceToDoBonusDamagePerShot;
                }

                break;
        }
    }
}
