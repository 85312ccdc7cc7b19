namespace Ringhold.Game;

/// <summary>A turret's experience: five levels from its kills; the next gain offers its evolutions.</summary>
public sealed class WeaponSystemExp : Component
{
    public const int LastLevel = 5;
    public const int EvolvedLevel = 6;

    /// <summary>Gains within so many seconds share one floating text, which would otherwise bury the core.</summary>
    private const float TextInterval = 0.8f;

    public int startingTargetExp = 40;

    /// <summary>The share by which every gain is raised.</summary>
    public float expGainedMultiplier;

    private float nextTextTime;

    public required WeaponSystemUpgrades _weaponSystemUpgrades { get; init; }

    public required FeedbackPlayer floatingTextSpawner { get; init; }

    public required Slider expBar { get; init; }

    public required Label levelText { get; init; }

    public required Image WeaponIconUI { get; init; }

    /// <summary>The turret's panel and the shadow under its body; the loadout hides both for an empty mount.</summary>
    public required Node expBarParent { get; init; }

    public required Node shadow { get; init; }

    public WeaponSystem _weaponSystem => _weaponSystemUpgrades._weaponSystem;

    public int nextExpTarget { get; private set; }

    public float CurrentExp { get; private set; }

    /// <summary>From 0; the player is shown one more.</summary>
    public int CurrentExpLevel { get; private set; }

    public Signal OnExpIncrease { get; } = new();

    public static int DecideNextExpTarget(int nextExpTarget) => nextExpTarget switch
    {
        40 => 250,
        250 => 420,
        420 => 650,
        650 => 750,
        _ => nextExpTarget,
    };

    public void OnGameStart()
    {
        CurrentExp = 0f;
        CurrentExpLevel = 0;
        expGainedMultiplier = 0f;
        nextExpTarget = startingTargetExp;
        WeaponIconUI.Sprite = _weaponSystem.config?.gearIcon;
        levelText.Text = "1";
        expBar.Value = 0f;
    }

    /// <summary>Takes one level at most: an excess waits for the next gain.</summary>
    public void UpdateExperience(float exp)
    {
        CurrentExp += exp * (1f + expGainedMultiplier);
        if (Time.Now >= nextTextTime)
        {
            nextTextTime = Time.Now + TextInterval;
            floatingTextSpawner.Play();
        }

        if (CurrentExpLevel == LastLevel)
        {
            OfferEvolution();
        }
        else if (CurrentExpLevel < LastLevel && CurrentExp >= nextExpTarget)
        {
            CurrentExp -= nextExpTarget;
            nextExpTarget = DecideNextExpTarget(nextExpTarget);
            _weaponSystemUpgrades.LevelUp();
            _weaponSystem.LevelUp(++CurrentExpLevel);
            levelText.Text = $"{CurrentExpLevel + 1}";
        }

        expBar.Value = Maths.Clamp01(CurrentExp / nextExpTarget);
        OnExpIncrease.Raise();
    }

    /// <summary>A free level.</summary>
    public void LevelUp() => UpdateExperience(nextExpTarget);

    /// <summary>Goes straight to the choice of evolution.</summary>
    public void Evolve()
    {
        CurrentExpLevel = LastLevel;
        UpdateExperience(2400f);
    }

    public void ShowUpChoices(List<EvolutionConfig> weaponSystemList, WeaponSystem weaponEvolve) =>
        ChoiceSystem.Instance.SetUpChoicesEvolution(weaponSystemList, weaponEvolve);

    protected override void OnCreate() => _weaponSystem.evolveEquip.Bind(ShowEvolved);

    protected override void OnActivate()
    {
        expBarParent.Show();
        shadow.Show();
    }

    private void OfferEvolution()
    {
        if (GameManager.Instance.Outcome != RunOutcome.Undecided)
        {
            return;
        }

        CurrentExpLevel = EvolvedLevel;
        CurrentExp = 1001f;
        _weaponSystem.LevelUp(EvolvedLevel);
        var evolutions = WeaponSystemEvolutionManager.instance.RetriveEvolutionKey(_weaponSystem);
        if (evolutions.Count > 0)
        {
            ShowUpChoices(evolutions, _weaponSystem);
        }
    }

    private void ShowEvolved(EvolutionConfig evolution)
    {
        levelText.Text = "EVOLVED";
        WeaponIconUI.Sprite = evolution.turretIcon ?? WeaponIconUI.Sprite;
    }
}
