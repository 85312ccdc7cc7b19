namespace Ringhold.Game;

/// <summary>A grenade that always deals a multiple of its turret's damage.</summary>
public sealed class GrenadeLittleboy : GrenadeBulletScript
{
    public float damageModifier = 3f;

    protected override float DamageOf(WeaponSystem gun) => damageModifier * gun.damage;
}
