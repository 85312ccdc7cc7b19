namespace Ringhold.Game;

/// <summary>
/// A beam from a gun to its target, cut short at the first enemy. It never flies and deals nothing itself: it enters
/// its damage per second in the damage table, where the enemies that touch it look it up.
/// </summary>
public class Laser : Bullet
{
    /// <summary>The first child, which holds the whole beam and is hidden while the gun reloads.</summary>
    public const string ChildName = "Laser";
    public const string SideGunKey = "LaserSide";

    /// <summary>Where the beam starts; by default at its own node.</summary>
    public Node? firePoint;

    /// <summary>Kept at the beam's two ends.</summary>
    public Node? startVFX, endVFX;

    /// <summary>Seconds between two ticks of damage.</summary>
    public float tickBase = 0.2f;

    public LayerMask LayerMaskToDetect = LayerMask.Of(Layers.Enemy, Layers.Destructible);

    /// <summary>Asks for the two side beams, once.</summary>
    public bool isLaserEvoCActive;

    public bool reduceEnemyDamage;

    private Routine? ramp;
    private int _originalDamage;

    /// <summary>The ramped damage with its fraction.</summary>
    private float recordDamage;
    private float authoredWidth;

    public LineRenderer lineRenderer { get; set; } = new();

    /// <summary>From the fire point to the target.</summary>
    public Vector2 fireDirection { get; private set; }

    public RayHit? hitInfo { get; private set; }

    private Node? laserChild => Node.FindChild(ChildName);

    public void EnableLaser() => Switch(on: true);

    public void DisableLaser() => Switch(on: false);

    public void SetLineStartPos(Vector2 position)
    {
        lineRenderer.Points[0] = position;
        startVFX?.Position = position;
    }

    public void SetLineEndPos(Vector2 position)
    {
        lineRenderer.Points[1] = position;
        endVFX?.Position = position;
    }

    public virtual void UpdateLaser()
    {
        Stretch();
        if (hitInfo is { } hit)
        {
            SetLineEndPos(hit.Point);
        }
    }

    /// <summary>Runs the damage ramp while the beam is shown, and starts it over while the gun reloads.</summary>
    /// <param name="rate">The share of its damage that the beam gains per second; a ramp that starts over registers
    /// it as the length of its tick.</param>
    public void GreaterIntensity(float rate)
    {
        // The ramp's handle, which hiding the beam stops, says whether it runs, rather than a flag that would outlive
        // it: a beam hidden mid-ramp and shown again ramps again at once, instead of firing at its bare damage until
        // the gun's next reload starts the ramp over.
        if (laserChild is { Active: true } && ramp is not { IsRunning: true })
        {
            ramp = StartRoutine(IncreaseDamageOverTime(rate));
            Log.Debug("start increase damage");
        }
        else if (laserChild is { Active: false })
        {
            ramp?.Stop();
            recordDamage = damage = _originalDamage;
            Register(tick: rate);
        }
    }

    public void IncreaseDamage(float increamentRate, float tick)
    {
        recordDamage += damage * increamentRate * tick;
        damage = Maths.RoundToInt(recordDamage);
    }

    public void DebugHitInfo() => Log.Debug(hitInfo is null ? "xdddddddddddddddddddddd" : "xdddd");

    public void TripleLasers()
    {
        isLaserEvoCActive = false;
        SecondeLaser(Vector2.UnitY);
        SecondeLaser(-Vector2.UnitY);
    }

    public void ReduceEnemyDamage(RayHit hit)
    {
        if (reduceEnemyDamage)
        {
            hit.Collider.Node.Find<EnemyManager>()?.attack = 0;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        authoredWidth = lineRenderer.Width;
        lineRenderer.Points.AddRange(Vector2.Zero, Vector2.Zero);
    }

    protected override void OnActivate()
    {
        WeaponSystem.isLaserActive = true;
        Ignite();
    }

    protected override void OnDeactivate() => WeaponSystem.isLaserActive = isLaserEvoCActive = false;

    protected override void OnFixedStep()
    {
        if (_weaponSystem is { increaseDamageOvertime: true })
        {
            GreaterIntensity(_weaponSystem.increasementRate);
        }

        if (isLaserEvoCActive)
        {
            TripleLasers();
        }
    }

    protected override void OnLateUpdate() => UpdateLaser();

    /// <summary>A beam stays on wherever its picture is.</summary>
    protected override void OnLeaveView()
    {
    }

    protected void Ignite()
    {
        recordDamage = _originalDamage = damage;
        Register();
        EnableLaser();
    }

    /// <summary>Draws the beam all the way to its target, and looks what lies on it.</summary>
    protected void Stretch()
    {
        var from = (firePoint ?? Node).Position;
        var to = targetPosition?.Position ?? from;
        SetLineStartPos(from);
        SetLineEndPos(to);
        fireDirection = to - from;
        hitInfo = Physics.Raycast(from, fireDirection, fireDirection.Length(), LayerMaskToDetect);

        // Upgrades and the ramp both show as a wider beam.
        var ramped = MathF.Min(recordDamage / Math.Max(_originalDamage, 1), 2f);
        lineRenderer.Width = authoredWidth * (laserChild?.LocalScale.X ?? 1f) * MathF.Max(ramped, 1f);
    }

    private void Register() => Register(tickBase);

    private void Register(float tick) =>
        PlayerStats.SetProjectileDamage(Node.Name, damage, tick, useCloneStringInName: true);

    private void Switch(bool on)
    {
        lineRenderer.Enabled = on;
        startVFX?.Active = on;
        endVFX?.Active = on;
    }

    private IEnumerator<Wait> IncreaseDamageOverTime(float rate)
    {
        while (true)
        {
            yield return PlayTime.Seconds(tickBase);
            IncreaseDamage(rate, tickBase);
            Register();
        }
    }

    /// <summary>Hangs a small gun with a beam of its own beside the turret, if the pool has one.</summary>
    private void SecondeLaser(Vector2 offset)
    {
        if (_weaponSystem is null || ObjectPooler.Instance.GetPooledObject(SideGunKey) is not { } side)
        {
            return;
        }

        var follower = side.Get<FollowParent>();
        follower.followPosition = false;
        follower.positionOffset = offset;
        follower.parent = _weaponSystem.Node;
        side.SetParent(_weaponSystem.Node);
        side.LocalPosition = offset;
        side.SetScale(0.3f);
        side.Show();
        side.Get<WeaponSystem>().EquipWeaponConfiguration(0);
    }
}
