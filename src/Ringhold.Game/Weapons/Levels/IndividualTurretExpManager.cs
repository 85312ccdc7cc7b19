namespace Ringhold.Game;

/// <summary>Routes the experience of each kill to the turret that made it.</summary>
public sealed class IndividualTurretExpManager : Component
{
    public static IndividualTurretExpManager Instance { get; private set; } = null!;

    /// <summary>The run's turrets by the names of their nodes. The loadout refills it at every run's start.</summary>
    public Dictionary<string, WeaponSystemExp> turret { get; } = [];

    public void AddTurret(string turretName, WeaponSystemExp turretWeap) => turret.TryAdd(turretName, turretWeap);

    /// <summary>The kill of an evolved turret, or of anything that is no turret, is shared.</summary>
    public void RetriveTurretKey(string? turretID, float enemyExpToAdd)
    {
        if (turret.TryGetValue(turretID ?? "", out var killer) && IsLevelling(killer))
        {
            killer.UpdateExperience(enemyExpToAdd);
        }
        else
        {
            RetriveTurretKey(enemyExpToAdd);
        }
    }

    /// <summary>Shares a kill among the turrets that are still levelling.</summary>
    public void RetriveTurretKey(float enemyExpToAdd)
    {
        var count = 0;
        foreach (var candidate in turret.Values)
        {
            count += IsLevelling(candidate) ? 1 : 0;
        }

        foreach (var candidate in turret.Values)
        {
            if (IsLevelling(candidate))
            {
                candidate.UpdateExperience(enemyExpToAdd / count);
            }
        }
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    private static bool IsLevelling(WeaponSystemExp turret) => turret.CurrentExpLevel < WeaponSystemExp.EvolvedLevel;
}
