namespace Ringhold.Game;

/// <summary>One link of a refracting beam: it rides on an enemy and passes the beam on to another ahead.</summary>
public sealed class LaserRefractionScript : Component
{
    /// <summary>How far the beam leaps.</summary>
    public float sectorRadius = 6f;

    /// <summary>Degrees of the cone, about the beam's direction, within which it leaps.</summary>
    public float sectorAngle = 100f;

    private readonly List<Collider> candidates = [];

    public required LaserRefractionsController Chain { get; init; }

    /// <summary>Its place in the chain; 0 is the beam's end.</summary>
    public required int myPosition { get; init; }

    public EnemyManager? target { get; private set; }

    private LaserRefractionScript? nextToMe =>
        myPosition + 1 < Chain.colliders.Count ? Chain.colliders[myPosition + 1] : null;

    /// <summary>The nearest living enemy in the cone ahead of a point that is not in a chain already.</summary>
    public EnemyManager? FindNearestDifferent(Vector2 point)
    {
        var axis = Node.Root.Get<Laser>().fireDirection.Degrees();
        EnemyManager? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in Physics.OverlapCircle(point, sectorRadius, LayerMask.Of(Layers.Enemy), candidates))
        {
            var way = collider.Node.Position - point;
            var angle = MathF.Abs(Maths.DeltaAngle(axis, way.Degrees()));
            Log.Debug("angle is " + angle);
            if (collider.Node.Find<EnemyManager>() is { isRefraction: false, currentHealth: > 0f } enemy
                && angle <= sectorAngle / 2f && way.Length() < least)
            {
                nearest = enemy;
                least = way.Length();
            }
        }

        return nearest;
    }

    /// <summary>Lets its enemy go. Every link but the beam's end hides with that.</summary>
    public void Release() => UpdatePositionWithTarget(null);

    public void ActivateScript() => Log.Info("Script activated!");

    protected override void OnFixedStep()
    {
        if (target is { currentHealth: > 0f, Node.ActiveInScene: true })
        {
            Ride();
            PassOn();
        }
        else if (target is not null && myPosition == 0)
        {
            Chain.DisableAll();
        }
        else if (target is not null)
        {
            Replace();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBullet && other.Node.Find<Bullet>() is { piercingBullet: false })
        {
            other.Node.Hide();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Enabled && myPosition == 0 && target is null
            && other.Node.Find<EnemyManager>() is { currentHealth: > 0f } enemy)
        {
            UpdatePositionWithTarget(enemy);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (myPosition == 0 && other.Node == target?.Node)
        {
            Chain.DisableAll();
        }
    }

    private void UpdatePositionWithTarget(EnemyManager? myTarget)
    {
        target?.isRefraction = false;
        target = myTarget;
        target?.isRefraction = true;
        Ride();
        Node.Active = myPosition == 0 || target is not null;
    }

    private void Ride()
    {
        if (myPosition > 0 && target is not null)
        {
            Log.Debug("lasercount is " + Chain.lineRenderer.Points.Count);
            Node.Position = target.Node.Position;
        }
    }

    private void PassOn()
    {
        if (nextToMe is { target: null } next && FindNearestDifferent(Node.Position) is { } enemy)
        {
            next.UpdatePositionWithTarget(enemy);
        }
    }

    /// <summary>Its enemy died: it takes another from the link before it, or else the chain closes the gap.</summary>
    private void Replace()
    {
        if (nextToMe is not null && FindNearestDifferent(Chain.colliders[myPosition - 1].Node.Position) is { } enemy)
        {
            UpdatePositionWithTarget(enemy);
        }
        else
        {
            MoveRefractions();
        }
    }

    private void MoveRefractions()
    {
        var inherited = nextToMe?.target;
        nextToMe?.MoveRefractions();
        if (inherited is null)
        {
            // The link that the shift leaves without an enemy, which hides.
            Log.Debug("temp is " + Node.Name + " " + myPosition);
        }

        UpdatePositionWithTarget(inherited);
    }
}
