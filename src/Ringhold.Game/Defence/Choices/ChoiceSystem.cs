using static Ringhold.Game.Choice;

namespace Ringhold.Game;

/// <summary>Keeps the run's options, and offers up to three of them for every level-up and every evolution.</summary>
public sealed partial class ChoiceSystem : Component
{
    public const int CardsPerPrompt = 3;

    /// <summary>The last level of turrets and spells.</summary>
    private const int TopLevel = 5;

    /// <summary>The core's full health before any skill has raised it.</summary>
    private const float CoreHealth = 100f;

    public static ChoiceSystem Instance { get; private set; } = null!;

    /// <summary>Raised after every pick.</summary>
    public Signal onChoiceSelected { get; } = new();

    public required ChoiceSettings Settings { get; init; }

    public required ManagerWeapons managerWeaponsUI { get; init; }

    public required PauseScreen pauseScreen { get; init; }

    public required WeaponSystemUpgradesManager WeaponsUpgradesManager { get; init; }

    public required SpellCardsManager SpellCardsManager { get; init; }

    /// <summary>One for each kind of turret in this run.</summary>
    public List<Choice> turretOptions { get; } = [];

    /// <summary>The mode's skills, and the spells.</summary>
    public List<Choice> skillOptions { get; } = [];

    /// <summary>The cards of the open prompt, in the order in which they were drawn.</summary>
    public List<Choice> options { get; } = [];

    public static Choice? GetRandomOption(WeightedRandom random, IEnumerable<Choice> pool) =>
        random.GetRandomItem([.. pool.Where(option => option.currentLevel < option.maxLevel)]);

    /// <summary>Must follow the run start of the turrets, whose cards it makes.</summary>
    public void OnGameStart()
    {
        var training = ScriptBasedWaveSpawning.Instance.gameMode == GameModeType.TrainingSimulation;
        var skills = training ? Settings.TrainingSimulationSkillOptions : Settings.tempSkillOptions;
        skillOptions.Clear();
        skillOptions.AddRange(skills.Select(option => option.ForNewRun()));
        skillOptions.AddRange(SpellCardsManager.Spells.Select(SpellOption));
        turretOptions.Clear();
        turretOptions.AddRange(WeaponsUpgradesManager.upgradePathsForActiveWeapons.Select(
            weapon => TurretOption(weapon.Key, weapon.Value)));

        // The tech tree may have given a turret a level before its card was made.
        foreach (var turret in WeaponsUpgradesManager.Equipped.Where(turret => turret.currentLevel > 0))
        {
            IncrementOptionsLevel(turret.WeaponName, turret.currentLevel);
        }

        ClosePanel();

        PlayerStats.IsResurrect = false;
        PlayerStats.LevelStartHealth = CoreHealth;
        PlayerStats.ResurrectHealthTimes = 0f;
        PlayerStats.ExplosionAoe = 1f;
        PlayerStats.BarricadeDef = 0f;
        PlayerStats.EnergyDrinkCoefficient = 0f;
    }

    public void ClosePanel()
    {
        options.Clear();
        managerWeaponsUI.GameAddonsWeapons.Hide();
    }

    public void DoFirstPrompt() => SetupChoices(firstPrompt: true);

    /// <summary>Raises a level-up prompt. Its cards are drawn when its turn comes, after any earlier picks.</summary>
    /// <param name="firstPrompt">Offers turrets only.</param>
    public void SetupChoices(bool firstPrompt) =>
        PromptQueue.Instance.Enqueue(() => Offer(firstPrompt ? turretOptions : [.. turretOptions, .. skillOptions]));

    /// <summary>Raises a prompt of one turret's evolutions.</summary>
    public void SetUpChoicesEvolution(IEnumerable<EvolutionConfig> evolveList, WeaponSystem weaponEvolve)
    {
        List<Choice> evolutionOptions = [.. evolveList.Select(EvolutionOption)];
        PromptQueue.Instance.Enqueue(() =>
        {
            evolvingTurret = weaponEvolve;
            return Offer(evolutionOptions);
        });
    }

    public void IncrementOptionsLevel(string choiceName, int newLevel)
    {
        turretOptions.Find(option => option.name == choiceName)?.currentLevel = newLevel;
        skillOptions.Find(option => option.name == choiceName)?.currentLevel = newLevel;
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    private static Choice TurretOption(string weapon, List<EachLevelUpgrades> levels) =>
        new(weapon, PlayerEquipment.GetWeaponConfig(weapon)?.gearIcon, -1, ChoiceType.TurretOnly, TopLevel)
        {
            // The turret is at its level 0 from the start; its card hears of that only with the first upgrade.
            LevelText = level => levels.ElementAtOrDefault(Math.Max(level, 0)) is { } next
                ? string.Join("\n", next.upgrades.Select(step => step.description).Where(text => text.Length > 0))
                : null,
        };

    private static Choice EvolutionOption(EvolutionConfig evolution) =>
        new(evolution.evolutionName, evolution.turretEvolvedSprite, TopLevel - 1, ChoiceType.evolution, TopLevel)
        {
            description = evolution.evolutionDescription,
        };

    private Choice SpellOption(Spell spell) =>
        new(spell.Node.Name, SpellCardsManager.GetSpellSprite(spell.Node.Name), -1, ChoiceType.SpellCard, TopLevel)
        {
            LevelText = spell.Config.TextOf,
        };

    /// <summary>Shows cards from a pool; false if it has none left to offer.</summary>
    private bool Offer(List<Choice> pool)
    {
        options.Clear();
        var random = new WeightedRandom(Rng.Game);
        while (options.Count < CardsPerPrompt && GetRandomOption(random, pool) is { } option)
        {
            options.Add(option);
        }

        if (options.Count > 0)
        {
            managerWeaponsUI.SetupChoices();
        }

        return options.Count > 0;
    }
}
