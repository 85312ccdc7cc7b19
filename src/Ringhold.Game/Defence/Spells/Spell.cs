using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game;

/// <summary>A power with a cooldown. It is locked while its node is hidden; showing the node casts it.</summary>
public abstract class Spell : Component
{
    private Routine? activePeriod;

    public required SpellConfig Config { get; init; }

    /// <summary>Shown while the spell is active.</summary>
    public Node? spellObject { get; init; }

    /// <summary>Shown in its place once the spell has evolved.</summary>
    public Node? evoObject { get; init; }

    public Sprite spellSprite => Config.spellSprite;

    /// <summary>-1 while locked, 0 once unlocked, and one more for each upgrade.</summary>
    public int Level { get; private set; } = -1;

    public bool isActive { get; private set; }

    public bool isEvolution { get; private set; }

    public float coolDownDuration { get; set; }

    public float activeDuration { get; set; }

    public float damagePercent { get; set; }

    /// <summary>Seconds until it can be cast again.</summary>
    public float coolDownTimer { get; protected set; }

    /// <summary>Seconds of the running active period.</summary>
    protected float timepassed { get; set; }

    /// <summary>The player's attack, with the spell's damage upgrades.</summary>
    protected float Attack => PlayerStats.CurrentAttack * damagePercent / Config.baseDamagePercent;

    protected Node? ShownObject => isEvolution ? evoObject ?? spellObject : spellObject;

    public virtual void Cast()
    {
        isActive = true;
        SetStateOfSpellObject(true);
        coolDownTimer = coolDownDuration;
        activePeriod?.Stop();
        activePeriod = StartRoutine(DelayDeactivate(activeDuration));
    }

    /// <summary>Locks the spell and takes back its upgrades.</summary>
    public virtual void ResetSpell()
    {
        Node.Hide();
        SetStateOfSpellObject(false);
        Level = -1;
        isEvolution = false;
        isActive = false;
        coolDownTimer = 0f;
        coolDownDuration = Config.baseCooldownDuration;
        activeDuration = Config.baseActiveDuration;
        damagePercent = Config.baseDamagePercent;
    }

    /// <param name="level">The level of the picked card: -1 unlocks the spell, any other applies that upgrade.</param>
    public void LevelUp(int level)
    {
        Log.Info("Coming here ");
        if (level >= Config.upgrades.Count)
        {
            return;
        }

        Level = level + 1;
        if (level < 0)
        {
            Node.Show();
        }
        else
        {
            Upgrade(Config.upgrades[level]);
        }
    }

    public void EndCoolDown() => coolDownTimer = 0f;

    public void AdjustSpellOnLevelUp()
    {
        coolDownDuration = Config.baseCooldownDuration - 0.5f;
        activeDuration = Config.baseActiveDuration + 1f;
    }

    protected virtual void Deactivate()
    {
        Log.Info("ASfspaojaspigzdgg parent class");
        isActive = false;
        SetStateOfSpellObject(false);
    }

    protected virtual void Upgrade(UpgradePath step)
    {
        switch (step.type)
        {
            case UpgradeType.CooldownDuration:
                coolDownDuration = step.modifier;
                break;
            case UpgradeType.ActiveDuration:
                activeDuration = step.modifier;
                break;
            case UpgradeType.Damage:
                damagePercent = step.modifier;
                break;
            case UpgradeType.SpellCardEvolution:
                isEvolution = true;
                break;
        }
    }

    protected override void OnCreate() => ResetSpell();

    protected override void OnActivate()
    {
        if (BooleanManager.Instance.GameStart)
        {
            Cast();
        }
    }

    protected override void OnUpdate() => coolDownTimer = MathF.Max(0f, coolDownTimer - Time.Delta);

    private void SetStateOfSpellObject(bool state)
    {
        // Hidden first in any case, so that a second cast plays the effect again.
        spellObject?.Hide();
        evoObject?.Hide();
        ShownObject?.Active = state;
    }

    private IEnumerator<Wait> DelayDeactivate(float duration)
    {
        Log.Info($"ASfspaojaspigzdgg{duration}");
        for (timepassed = 0f; timepassed < duration;)
        {
            timepassed += Time.Delta;
            Log.Debug($"ASfspaojaspigzdgg t paseed{timepassed}");
            yield return Wait.Frame;
        }

        Log.Info("ASfspaojaspigzdgg delxuexlexieu");
        Deactivate();
    }
}
