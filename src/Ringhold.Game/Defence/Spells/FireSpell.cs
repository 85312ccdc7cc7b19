/*
 * Turns a cast into an entry in the projectile damage table and a shower of meteors. Spell times
 * the active period and the cooldown, while MeteorShower drops the meteors at its own pace.
 */
namespace Ringhold.Game;

/// <summary>Calls down a shower of meteors. Evolved, they leave the ground burning.</summary>
public sealed class FireSpell : Spell
{
    private const float ExplosionTick = 0.2f;

    public required MeteorShower meteorShower { get; init; }

    public int meteorCount { get; private set; }

    public override void Cast()
    {
        base.Cast();
        PlayerStats.SetProjectileDamage(Meteor.ExplosionKey, Attack * 3f, ExplosionTick, useCloneStringInName: true);
        meteorShower.SpawnMeteors(meteorCount, isEvolution);
    }

    public override void ResetSpell()
    {
        base.ResetSpell();
        meteorCount = Config.baseMeteorsCount;
    }

    protected override void Upgrade(UpgradePath step)
    {
        base.Upgrade(step);
        if (step.type == WeaponSystem.UpgradeType.TimesProjectile)
        {
            // Replaces the count instead of adding to it, and drops any fraction: 12.9 gives 12.
            meteorCount = (int)step.modifier;
        }
    }
}
