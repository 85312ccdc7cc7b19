namespace Ringhold.Game;

/// <summary>One weapon, of a turret, a drone or a boss. Every gun that is equipped with it shares the object.</summary>
public sealed class WeaponSystemConfig : Gear
{
    /// <summary>For a turret, also the id of its gear.</summary>
    public string weaponName = "";

    /// <summary>The turret's body, pointing right; also its icon.</summary>
    public Sprite? turretIcon;

    public GunSettings gun = new();

    /// <summary>One step a level: a short form from which <see cref="Convert"/> makes the levels.</summary>
    public List<UpgradePath> upgradePath = [];

    /// <summary>Entry k takes a turret from upgrade level k to k + 1.</summary>
    public List<EachLevelUpgrades> eachLevelUpgrades = [];

    public List<EvolutionConfig> evolutionConfig = [];

    public void Convert() => eachLevelUpgrades = [.. upgradePath.Select(step => new EachLevelUpgrades(step))];

    public override void OnValidate()
    {
        base.OnValidate();
        gearId = weaponName;
        gearIcon = turretIcon;
        gun.OnValidate();
        if (eachLevelUpgrades.Count == 0)
        {
            Convert();
        }

        foreach (var evolution in evolutionConfig)
        {
            evolution.weaponName ??= weaponName;
            evolution.OnValidate();
        }
    }
}
