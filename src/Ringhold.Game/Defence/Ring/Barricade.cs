namespace Ringhold.Game;

/// <summary>A segment of the ring, or the earth spell's wall. At zero health it goes down: its node hides.</summary>
public sealed partial class Barricade : Component
{
    /// <summary>The animator's state for an unharmed segment.</summary>
    public const string IntactState = "100%HP";

    /// <summary>The animator's parameter: health in percent.</summary>
    public const string HealthParameter = "Health";

    private const float HealthBarSeconds = 3f;

    private Routine? healthBarCR;

    public required Animator myAnim { get; init; }

    public required FeedbackPlayer Feedback { get; init; }

    /// <summary>Hidden except after hits and heals.</summary>
    public required Slider individualHealthBar { get; init; }

    /// <summary>
    /// Whatever lowers it, a hit, a curse or a drill, a segment that is left with nothing goes down at once.
    /// </summary>
    public float currentHealth
    {
        get;
        set
        {
            field = value;
            if (value <= 0f && Node.Active)
            {
                Node.Hide();
            }
        }
    } = 800f;

    public float startHealth { get; set; } = 800f;

    /// <summary>The scene's reaction to a hit that leaves the segment up.</summary>
    public Signal onDamage { get; } = new();

    public Signal nullEventsOnDamage { get; } = new();

    /// <summary>Raised with the striking enemy, or with none for a projectile.</summary>
    public Signal<EnemyManager?> enemyManagerOnDamage { get; } = new();

    public Signal<Barricade> barriacdeOnDamage { get; } = new();

    public Signal nullEventsOnDisable { get; } = new();

    /// <summary>Raised when the segment goes down. Unlike the gear's hooks, these stay from run to run.</summary>
    public Signal mustHaveFunctionsOnDisable { get; } = new();

    /// <summary>Raised at every run start, once the health is set. These stay from run to run.</summary>
    public Signal mustHaveFunctionsOnStart { get; } = new();

    public bool IsUp => Node.Active && currentHealth > 0f;

    /// <summary>The first of the ring's weakest segments. Those that are down take part.</summary>
    public static Barricade FindLowestHealthBarricade()
    {
        var segments = BarricadeSystem.Instance.Barricades;
        var lowest = segments[0];
        foreach (var segment in segments)
        {
            lowest = segment.currentHealth < lowest.currentHealth ? segment : lowest;
        }

        return lowest;
    }

    public void HealthRegeneration(float regenAmount) => HealthRegeneration(regenAmount, startHealth);

    /// <summary>Counts from zero at the least and brings the segment up. Health above the cap is kept.</summary>
    public void HealthRegeneration(float regenAmount, float startHealth)
    {
        Node.Show();
        Mend(regenAmount, startHealth);
        IndividualHealthBarShowUp();
    }

    /// <summary>Heals without showing the bar.</summary>
    public void Mend(float amount, float cap)
    {
        currentHealth = MathF.Max(currentHealth, MathF.Min(cap, MathF.Max(currentHealth, 0f) + amount));
        UpdateSpriteState();
    }

    /// <summary>Heals by a percentage of the start health, and puts all of the ring's towers back up.</summary>
    public void HealBarricadePercent(float percent)
    {
        HealthRegeneration(startHealth * percent / 100f);
        BarricadeSystem.Instance.ShowTowers();
    }

    public void HealTest() => HealthRegeneration(20f);

    /// <summary>Shows the bar for a while, with the health of this moment.</summary>
    public void IndividualHealthBarShowUp()
    {
        if (healthBarCR is not { IsRunning: true } && Node.ActiveInScene)
        {
            individualHealthBar.Value = currentHealth / startHealth;
            individualHealthBar.Node.Show();
            healthBarCR = After(HealthBarSeconds, HideHealthBar);
        }
    }

    public void HideHealthBar()
    {
        healthBarCR?.Stop();
        individualHealthBar.Node.Hide();
    }

    public void UpdateSpriteState() => myAnim.SetFloat(HealthParameter, currentHealth / startHealth * 100f);

    /// <summary>Brings the segment up, unharmed, with that much health.</summary>
    public void BarricadeGameStarted(float health)
    {
        Node.Show();
        currentHealth = startHealth = health;
        Feedback.Stop();
        myAnim.Play(IntactState);
        UpdateSpriteState();
        HideHealthBar();
        mustHaveFunctionsOnStart.Raise();
    }

    /// <summary>Takes out what the gear of the last run has hooked in.</summary>
    public void ClearAbilities()
    {
        nullEventsOnDamage.Clear();
        nullEventsOnDisable.Clear();
        enemyManagerOnDamage.Clear();
        barriacdeOnDamage.Clear();
    }

    protected override void OnCreate() => nullEventsOnDamage.Bind(UpdateSpriteState);

    protected override void OnDeactivate()
    {
        HideHealthBar();

        // A segment is also hidden when its scene closes, which is no breach.
        if (currentHealth <= 0f)
        {
            nullEventsOnDisable.Raise();
            mustHaveFunctionsOnDisable.Raise();
        }
    }
}
