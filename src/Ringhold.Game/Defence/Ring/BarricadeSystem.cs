namespace Ringhold.Game;

/// <summary>
/// The ring of eight segments around the core. Its health is apart from the core's: a fallen segment only opens a gap.
/// </summary>
public sealed partial class BarricadeSystem : Component
{
    public const int SegmentCount = 8;

    private float timeInHealthRegen;

    public static BarricadeSystem Instance { get; private set; } = null!;

    /// <summary>Whether the segments regenerate; choice cards switch it on for a run.</summary>
    public static bool RegenHealth { get; set; }

    /// <summary>The fraction of the start health that one regeneration gives back.</summary>
    public static float RegenHealthPercentageQuotient { get; set; }

    /// <summary>In ring order: anticlockwise, from the right.</summary>
    public required List<Barricade> Barricades { get; init; }

    /// <summary>Tower i stands between segments i and i + 1.</summary>
    public required List<CheckIfTowerDestroyedScript> towers { get; init; }

    /// <summary>For each segment, a point just inside it.</summary>
    public required List<Node> innerTargets { get; init; }

    /// <summary>For each segment, a point just outside it.</summary>
    public required List<Node> outerTargets { get; init; }

    /// <summary>Seconds between two regenerations.</summary>
    public required float healthRegenTime { get; init; }

    /// <summary>The health that every segment began this run with.</summary>
    public float startHealth { get; private set; }

    /// <summary>The scene's reaction to a repair capsule.</summary>
    public Signal onHeal { get; } = new();

    /// <summary>The guns under the core, whether or not their mount is in use.</summary>
    public WeaponSystem[] TurretsWeaponSystem { get; private set; } = [];

    /// <summary>The enemies inside the play area.</summary>
    public List<Node> _enemyList { get; } = [];

    /// <summary>Once, when the pools are full.</summary>
    public void StartSetUp()
    {
        var core = GameManager.Instance.player.Node;
        TurretsWeaponSystem = [.. core.FindAllInChildren<WeaponSystem>(includeHidden: true)];
        Array.ForEach(TurretsWeaponSystem, gun => gun.isTurret = true);
    }

    public void GameStarted()
    {
        ResetValuesToDefault();
        RegenHealth = false;
        RegenHealthPercentageQuotient = 0f;
        timeInHealthRegen = 0f;
        ShowTowers();
        EquipGear();
        foreach (var segment in Barricades)
        {
            segment.BarricadeGameStarted(startHealth);
        }

        // After the health is set, or the pieces' health bonus would be overwritten.
        SetEquippedSupportsRarity();
        nullEventsStart.Raise();
    }

    public void GameEnded()
    {
        ResetValuesToDefault();
        Barricades.ForEach(segment => segment.HideHealthBar());
    }

    /// <summary>Runs one action at once and the other after so many seconds, if the run lasts that long.</summary>
    public void Cooldown(float cooldown, Action actionStart, Action actionEnd)
    {
        if (Node.ActiveInScene)
        {
            actionStart();
            After(cooldown, actionEnd);
        }
    }

    public void ShowTowers() => towers.ForEach(tower => tower.Node.Show());

    /// <summary>Heals every segment by a fraction of the ring's start health.</summary>
    public void RegenerateHealth(float regenQuotient, bool fromCapsule)
    {
        foreach (var segment in Barricades)
        {
            segment.HealthRegeneration(startHealth * regenQuotient, startHealth);
        }

        if (fromCapsule)
        {
            onHeal.Raise();
        }
    }

    /// <summary>Only a change of barricade health means anything to the ring.</summary>
    public void AllBarricadesUpgrade(UpgradePath upgradePath)
    {
        if (upgradePath.type == WeaponSystem.UpgradeType.BarricadeHP)
        {
            UpgradeHP(upgradePath.modifier);
        }
    }

    /// <summary>Adds a fraction of the start health to every segment, without a cap. Fallen ones stay down.</summary>
    public void UpgradeHP(float modifier)
    {
        foreach (var segment in Barricades)
        {
            segment.currentHealth += startHealth * modifier;
            segment.UpdateSpriteState();
        }
    }

    public void SetPercentHealthOfAllBarricade(float percent)
    {
        foreach (var segment in Barricades)
        {
            segment.currentHealth = percent / 100f * segment.startHealth;
            segment.UpdateSpriteState();
        }
    }

    /// <summary>Fallen segments count with their health, which may be below zero.</summary>
    public float GetAverageBarricadeHealths() => Barricades.Average(segment => segment.currentHealth);

    public bool BarricadePartialDown() => Barricades.Exists(static segment => segment.currentHealth < 1f);

    public bool BarricadeFullyDown() => !Barricades.Exists(static segment => segment.currentHealth > 0f);

    /// <summary>Widens the ring, for trying out other layouts.</summary>
    public void MoveBarricadesOutWards(float changepercent)
    {
        foreach (var part in Barricades.Concat<Component>(towers).Select(component => component.Node))
        {
            part.Position *= 1f + MathF.Sqrt(changepercent / Vector2.Distance(part.Position, Node.Position));
        }
    }

    protected override void OnCreate()
    {
        Instance = Singleton.Keep(Instance, this);
        SetUpBarricadeSprites(DefaultDressing, GearSet.Basic);
        BuildAbilityTables();
        ResetValuesToDefault();
    }

    protected override void OnUpdate()
    {
        if (BooleanManager.Instance.GameStart)
        {
            nullEventsUpdate.Raise();
        }
    }

    protected override void OnFixedStep()
    {
        if (!RegenHealth || !BooleanManager.Instance.IsPlaying)
        {
            return;
        }

        timeInHealthRegen += Time.Delta;
        if (timeInHealthRegen > healthRegenTime)
        {
            timeInHealthRegen = 0f;
            RegenerateHealth(RegenHealthPercentageQuotient, fromCapsule: false);
        }
    }

    private void ResetValuesToDefault()
    {
        // A window or a delayed call of one run must not end in the next.
        StopAllRoutines();
        ResetAbilities();
        startHealth = PlayerStats.CurrentHealth;
        _enemyList.Clear();
        Barricades.ForEach(segment => segment.ClearAbilities());
    }
}
