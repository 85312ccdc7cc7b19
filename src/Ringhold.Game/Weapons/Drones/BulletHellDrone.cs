namespace Ringhold.Game;

/// <summary>Circles the ring, and stops to engage each enemy that comes near until that one is gone.</summary>
public class BulletHellDrone(DroneSettings settings) : HellFireDrone(settings)
{
    /// <summary>Seconds between two looks around.</summary>
    private const float eachPatrollingActionDelay = 0.25f;

    public required SpiralMovement spiralMovement { get; init; }

    /// <summary>Its gun. The kinds that fight otherwise have none.</summary>
    public WeaponSystem? weaponSystem { get; init; }

    /// <summary>Which of the gun's weapons it fires.</summary>
    public int configNumber { get; set; }

    public float patrollingTime => Settings.sortieTime;

    public bool attackingEnemies { get; protected set; }

    protected Node? currentTargetedEnemy { get; set; }

    public override void OnGameEnd()
    {
        base.OnGameEnd();
        Disengage();
        currentTargetedEnemy = null;
        spiralMovement.PauseMovement();
        spiralMovement.Rewind();
    }

    public virtual void SetWeaponState(bool state)
    {
        weaponSystem?.targetToTrack = currentTargetedEnemy;
        weaponSystem?.Enabled = state;
        weaponSystem?.EquipWeaponConfiguration(configNumber);
    }

    protected override void UpdateIdleState()
    {
        spiralMovement.PauseMovement();
        base.UpdateIdleState();
    }

    protected override IEnumerator<Wait> PatrollingRoutine()
    {
        spiralMovement.StartMovement();
        LookAround();
        for (var step = 1; step * eachPatrollingActionDelay < patrollingTime; step++)
        {
            yield return Wait.Seconds(eachPatrollingActionDelay);
            LookAround();
        }

        droneState = DroneState.Idle;
        Disengage();
        spiralMovement.PauseMovement();
    }

    protected virtual void EngageEnemies(List<Collider> enemies) => Engage(enemies[0].Node);

    protected void Engage(Node enemy)
    {
        spiralMovement.PauseMovement();
        currentTargetedEnemy = enemy;
        FaceTowards(enemy);
        SetWeaponState(true);
    }

    /// <summary>Lets the enemy go and circles on.</summary>
    protected void Disengage()
    {
        attackingEnemies = false;
        SetWeaponState(false);
        spiralMovement.StartMovement();
    }

    private void LookAround()
    {
        var enemies = DetectEnemies(Node.Position);
        enemies.RemoveAll(static enemy => !Camera.Main.View.Overlaps(enemy.Bounds));
        // Only an engagement is broken off: a drone that circles with nothing near leaves its gun alone.
        if (attackingEnemies)
        {
            if (enemies.Count == 0 || currentTargetedEnemy is not { ActiveInScene: true })
            {
                Disengage();
            }
        }
        else if (enemies.Count > 0)
        {
            attackingEnemies = true;
            EngageEnemies(enemies);
        }
    }
}
