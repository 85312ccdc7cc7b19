namespace Ringhold.Game;

/// <summary>
/// A pooled projectile. Its gun sets it up and shows it; from then on it moves, bounces, splits and explodes by
/// itself. It deals no damage: whatever it touches reads <see cref="damage"/>, if its tag is that of a bullet.
/// </summary>
public partial class Bullet : Component, IRunScoped
{
    private const float HomingSpeed = 20f;

    /// <summary>Degrees per second at which a homing bullet turns when its target lies square to one side.</summary>
    private const float HomingTurnRate = 1000f;

    /// <summary>Seconds after which a bullet gives up a target that it only circles.</summary>
    private const float LongestChase = 3f;

    /// <summary>Seconds of flight after which a seeking bullet without a target vanishes.</summary>
    private const float LongestSearch = 1.5f;

    public WeaponSystem? _weaponSystem;

    public int damage;

    /// <summary>Units per second.</summary>
    public float speed = 1f;

    /// <summary>Radians.</summary>
    public float directionAngle;

    /// <summary>It flies straight and expires after <see cref="maxDistance"/>, instead of seeking a target.</summary>
    public bool distanceBased = true;
    public float maxDistance;

    /// <summary>Seconds of flight.</summary>
    public float timeElapsed;

    /// <summary>How far it weaves to either side, and by how many radians the weave advances in a step.</summary>
    public float amplitude, frequencyIncrement = 0.05f;

    public bool isHoming;
    public Node? homingTarget;

    /// <summary>The gun's target, or else the enemy that was nearest.</summary>
    public Node? targetPosition;

    /// <summary>Fired at the player.</summary>
    public bool isEnemyBullet;
    public bool isBossShooting;

    /// <summary>The scale that it returns to the pool with.</summary>
    public Vector2 originalScale = Vector2.One;

    /// <summary>Runs as the bullet leaves.</summary>
    public Action<Bullet>? eventsThatModifyBullets;

    /// <summary>The point on the straight path, to which the weave is added.</summary>
    private Vector2 pathPoint;
    private float frequency;

    /// <summary>Until its first step: the bullet is seen where it appears before it moves on.</summary>
    private bool hasJustAppeared;
    private float secondsAtMuzzle;
    private int originalDamage;
    private float originalSpeed;

    /// <summary>The name of the gun that fired it, by which a kill is credited to a turret.</summary>
    public string? turret => _weaponSystem?.Node.Name;

    public SpriteRenderer? bulletSpriteRenderer { get; private set; }

    public Body? _rb { get; private set; }

    public Routine? FixSlowDownCR { get; private set; }

    /// <summary>The direction of its path point as seen from the core, in radians: the axis of a split.</summary>
    public float OutwardAngle => pathPoint.Radians();

    public void PlaceAt(Vector2 position) => Node.Position = pathPoint = position;

    public void Freeze(bool isSlowDown)
    {
        if (!Node.ActiveInScene)
        {
            return;
        }

        if (isSlowDown)
        {
            SlowDown(2f, 10f);
        }

        speed = 0f;
    }

    public void Unfreeze()
    {
        if (Node.ActiveInScene)
        {
            speed = FixSlowDownCR is { IsRunning: true } ? originalSpeed / 2f : originalSpeed;
        }
    }

    /// <summary>Slow-downs neither stack nor extend one another.</summary>
    public void SlowDown(float slowdownTimes, float duration)
    {
        if (FixSlowDownCR is not { IsRunning: true })
        {
            speed /= slowdownTimes;
            FixSlowDownCR = After(duration, () => speed = originalSpeed);
        }
    }

    public void UpdateBulletSize(float multiplier) => Node.LocalScale *= multiplier;

    public void ResetBulletSize() => Node.LocalScale = originalScale;

    public void ResetBulletDamage() => damage = originalDamage;

    protected override void OnCreate()
    {
        bulletSpriteRenderer = Node.FindInChildren<SpriteRenderer>(includeHidden: true);
        _rb = Node.Find<Body>();
        authored = (useExplosion, explosionKey, explosionDamageModifier, kickBackMod);
    }

    protected override void OnActivate()
    {
        originalDamage = damage;
        originalSpeed = speed;
        eventsThatModifyBullets?.Invoke(this);
        timeElapsed = secondsAtMuzzle = 0f;
        hasJustAppeared = true;
        bounceCounter = 0;
        hasRicochet = false;
        Node.Rotation = directionAngle * Maths.RadiansToDegrees;
        if (maxDistance < 0f && (isHoming || _weaponSystem is { isHoming: true }))
        {
            maxDistance += 30f;
        }

        homingTarget = isHoming && !isEnemyBullet ? EnemyManager.FindNearest(Node.Position) : null;
    }

    protected override void OnDeactivate()
    {
        damageBuff = isHoming = isSplit = false;
        frequency = 0f;
        distanceBased = _weaponSystem is null ? distanceBased : !_weaponSystem.isHoming;
        ResetBulletSize();
        ResetBulletDamage();
    }

    protected override void OnLeaveView() => Node.Hide();

    protected override void OnFixedStep()
    {
        if (isEnemyBullet && BooleanManager.Instance.isGamePaused)
        {
            Drive(0f, 0f);
            return;
        }

        if (!distanceBased)
        {
            Seek();
        }

        // The step in which it stands at the muzzle does not count toward its range, so that it flies all of it.
        timeElapsed += Time.Delta;
        if (hasJustAppeared)
        {
            secondsAtMuzzle = Time.Delta;
        }

        if (distanceBased && maxDistance < (timeElapsed - secondsAtMuzzle) * MathF.Abs(speed))
        {
            Expire();
            return;
        }

        // Contacts are found after a step's moves: a bullet that moved in its first step would never be seen at the
        // muzzle, and would fly through a flyer that hangs over it at the core.
        if (hasJustAppeared)
        {
            hasJustAppeared = false;
        }
        else
        {
            Advance();
        }

        GravityPullHandler();
        if (isMinigunEvo)
        {
            EffectWithRemainingBulletInMagazine();
        }
    }

    private void Seek()
    {
        if (homingTarget is not { ActiveInScene: true } target)
        {
            homingTarget = null;
            Drive(isHoming ? speed : 0f, 0f);
            if (!isEnemyBullet && timeElapsed >= LongestSearch)
            {
                Node.Hide();
            }

            return;
        }

        var way = target.Position - Node.Position;
        if (way.Length() is > 0.2f and < 20f && timeElapsed < LongestChase)
        {
            var toTarget = way.Normalized();
            var heading = Node.Right;
            Drive(HomingSpeed, HomingTurnRate * (heading.X * toTarget.Y - heading.Y * toTarget.X));
        }
        else
        {
            homingTarget = null;
            Drive(speed, 0f);
        }
    }

    private void Drive(float forwardSpeed, float turnRate)
    {
        _rb?.Velocity = Node.Right * forwardSpeed;
        _rb?.AngularVelocity = turnRate;
    }

    private void Advance()
    {
        if (isHoming)
        {
            // The body does the moving.
            pathPoint = Node.Position;
            return;
        }

        var heading = Maths.Direction(directionAngle * Maths.RadiansToDegrees);
        pathPoint += heading * speed * Time.Delta;
        frequency += frequencyIncrement;
        Node.Position = pathPoint + new Vector2(-heading.Y, heading.X) * amplitude * MathF.Sin(frequency);
    }

    private void Expire()
    {
        for (var i = 0; i < numOfSplits && !isEnemyBullet && MaySplit; i++)
        {
            Split();
        }

        Node.Hide();
        Explosion();
    }
}
