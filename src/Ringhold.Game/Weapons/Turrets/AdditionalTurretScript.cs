namespace Ringhold.Game;

/// <summary>An extra turret that stands for a while and fires its maker's base weapon at the nearest enemy.</summary>
public sealed class AdditionalTurretScript : WeaponSystem
{
    public const string PoolKey = "AdditionalTurret";

    /// <summary>Seconds between two extra turrets.</summary>
    public const float spawnTimer = 5f;

    /// <summary>The share of the way that it turns in a second.</summary>
    public float rotationSpeed = 5f;

    /// <summary>Seconds that it stands.</summary>
    public float aliveTimer = 15f;

    /// <summary>The turret whose evolution made it.</summary>
    public WeaponSystem? evolve;

    /// <summary>A point straight ahead. The gun aims there and is itself turned, so it never moves an enemy.</summary>
    public required Node AimPoint { get; init; }

    public void FindNearestEnemy()
    {
        if (EnemyManager.FindNearest(Node.Position) is { } enemy)
        {
            var bearing = (enemy.Position - Node.Position).Degrees();
            Node.Rotation = Maths.LerpAngle(Node.Rotation, bearing, Time.Delta * rotationSpeed);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        StartRoutine(Expire());
        targetToTrack = AimPoint;
        Node.Right = Node.Position;
        if (evolve?.gearInstance is { } piece)
        {
            EquipWeaponConfiguration(piece, -1);
            shooterDirectionType = ShooterType.DroneTarget;
        }
    }

    protected override void OnLateUpdate()
    {
        FindNearestEnemy();
        Node.Active = BooleanManager.Instance.GameStart;
    }

    private IEnumerator<Wait> Expire()
    {
        yield return PlayTime.Seconds(aliveTimer);
        Node.Hide();
    }
}
