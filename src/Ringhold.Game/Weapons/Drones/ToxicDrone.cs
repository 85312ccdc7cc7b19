namespace Ringhold.Game;

/// <summary>Visits every segment in turn and fires there, whether or not it finds enemies.</summary>
public class ToxicDrone(DroneSettings settings) : HellFireDrone(settings)
{
    public const string RocketKey = "ToxicDroneRocket";

    private const float PoisonTick = 0.5f;

    protected override void PatrolState()
    {
        targetBarricade = 0;
        droneState = DroneState.GoingToTarget;
    }

    // The stay at a segment and the salvo run side by side. When the stay ends first, the salvo goes on at the next.
    protected override IEnumerator<Wait> GoingToTargetRoutine()
    {
        for (var visit = base.GoingToTargetRoutine(); visit.MoveNext();)
        {
            yield return visit.Current;
        }

        if (targetBarricade < InnerTargets.Count - 1)
        {
            targetBarricade++;
            droneState = DroneState.GoingToTarget;
        }
        else
        {
            droneState = DroneState.Idle;
        }
    }

    protected override void UpdateFiringState()
    {
        base.UpdateFiringState();
        if (droneState == DroneState.Idle)
        {
            droneState = DroneState.GoingToTarget;
        }
    }

    protected override void LaunchMissile()
    {
        base.LaunchMissile();
        PlayerStats.SetProjectileDamage(RocketKey, PlayerStats.CurrentAttack, PoisonTick, useCloneStringInName: true);
    }
}

/// <summary>The pet of a turret's evolution. Its fireballs hurt as much as that turret's shots.</summary>
public sealed class DragonDroneScript(DroneSettings settings) : ToxicDrone(settings)
{
    public const string PoolKey = "Dragon Drone";

    protected override void LaunchMissile() => FireRocket();
}
