/*
 * Constant texts for matching one particular turret. WeaponSystemConfig.OnValidate copies
 * weaponName into gearId, so one constant can be compared with either. The value has to equal the
 * name in the weapon's data, and it can differ from the identifier, as with Shotgun.
 */
namespace Ringhold.Game;

/// <summary>The turrets that code treats specially. Each is a weapon's name and its gear's id.</summary>
public static class WeaponNames
{
    public const string Carbine = "Carbine";
    public const string Shotgun = "ShotgunTurret";
    public const string Sniper = "SniperTurret";
    public const string GatlingGun = "GatlingGun";
    public const string Sparkles = "Sparkles";
    public const string MeowMeowMeow = "MeowMeowMeow";
    public const string DoubleBarrel = "DoubleBarrelShotgunTurret";
    public const string CyberHawkEye = "CyberHawkEye";
    public const string Crossbow = "CrossbowTurret";
    public const string Flamethrower = "Flamethrower";
    public const string Pulse = "PulseTurret";
    public const string M203Tube = "M203Tube";
    public const string LadyLuck = "LadyLuck";
}
