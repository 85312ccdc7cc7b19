namespace Ringhold.Game;

/// <summary>Raises a wall around the ring, which stands until it is broken.</summary>
public sealed class EarthSpell : Spell
{
    public float healthPercent { get; private set; }

    public override void Cast()
    {
        base.Cast();
        var health = PlayerStats.LevelStartHealth * healthPercent / Config.baseHealthPercent;
        ShownObject?.Get<Barricade>().BarricadeGameStarted(health);
    }

    public override void ResetSpell()
    {
        base.ResetSpell();
        healthPercent = Config.baseHealthPercent;
    }

    protected override void Deactivate()
    {
        // The wall outlasts the active period.
    }

    protected override void Upgrade(UpgradePath step)
    {
        base.Upgrade(step);
        if (step.type == WeaponSystem.UpgradeType.ShieldAbsorbs)
        {
            healthPercent = step.modifier;
        }
    }
}
