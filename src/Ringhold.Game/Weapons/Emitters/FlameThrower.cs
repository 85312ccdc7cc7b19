namespace Ringhold.Game;

/// <summary>A jet of flame, which hurts by its damage per second.</summary>
public sealed class FlameThrower : AttachedBullet
{
    /// <summary>It sets enemies alight, for a fifth of its damage.</summary>
    public bool isFlameThrower_EvoA;

    /// <summary>The name of the burn in the damage table.</summary>
    public string BurnName => field ??= Node.Name + "Burning";

    public void SetDamage()
    {
        PlayerStats.SetProjectileDamage(Node.Name, damage, Tick, useCloneStringInName: true);
        PlayerStats.SetProjectileDamage(BurnName, damage / 5, Tick, useCloneStringInName: true);
    }

    protected override void OnActivate()
    {
        SetDamage();
        isFlameThrower_EvoA = false;
        WeaponSystem.isFlameThrowerActive = true;
    }

    protected override void OnDeactivate() => WeaponSystem.isFlameThrowerActive = false;
}
