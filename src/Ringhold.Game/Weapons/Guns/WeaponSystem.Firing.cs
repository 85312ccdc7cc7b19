namespace Ringhold.Game;

public partial class WeaponSystem
{
    /// <summary>The slowest that penalties can make a gun, as a share of its own rate.</summary>
    private const float SlowestPace = 0.1f;

    /// <summary>Seconds until the next volley may leave.</summary>
    public float coolDown;

    /// <summary>The trigger is held.</summary>
    public bool isShooting;

    private int order;
    private int bulletShotCount;
    private TurretRecoil? _turretRecoil;

    /// <summary>The pool keys of the bullets that it fires.</summary>
    public List<string> configBulletObjectName { get; } = [];

    /// <summary>The pool key of the latest bullet.</summary>
    public string currentBullet { get; private set; } = "";

    /// <summary>The flame, pulse or beam that is fixed to the gun, from its first volley on.</summary>
    public Bullet? singleBulletObject { get; private set; }

    public Node? singleBullet => singleBulletObject?.Node;

    /// <summary>Raised on every third volley of a magazine.</summary>
    public Signal everyBulletShot { get; } = new();

    /// <summary>Raised on the first volley of each three.</summary>
    public Signal stopEveryBulletShot { get; } = new();

    /// <summary>Raised in every frame in which a held trigger fires.</summary>
    public Signal WeaponShootingStarted { get; } = new();

    /// <summary>Raised in every frame in which the gun would fire, were the run not held.</summary>
    public Signal WeaponShootingFinished { get; } = new();

    /// <summary>The share of their damage that the bullets of the coming volley gain, and no later ones.</summary>
    public float VolleyBonus { get; set; }

    private int BulletDamage => isBossShooting ? damage : damage + Maths.FloorToInt(damageModifier * damage);

    /// <summary>The ring, whose staff improve the player's guns and no others.</summary>
    private BarricadeSystem? Ring => isBossShooting ? null : BarricadeSystem.Instance;

    private float SecondsBetweenVolleys => Ring is { } ring
        ? weaponFireRate / MathF.Max(ring.CyberpunkSS1FireRateBuff * (1f + fireRateModifier), SlowestPace)
        : weaponFireRate;

    public static void SetupFragments(Node bullet, int fragmentsCount)
    {
        if (fragmentsCount != 0)
        {
            bullet.FindInChildren<MultiProjectileController>(includeHidden: true)?.launches = fragmentsCount;
        }
    }

    public void HandleShooting()
    {
        autoFire = BooleanManager.Instance.IsPlaying;
        if (!autoFire)
        {
            WeaponShootingFinished.Raise();
            return;
        }

        coolDown -= Time.Delta;
        if (singleBullet is { } attached)
        {
            SetupFragments(attached, fragmentCount);
            attached.Children[0].Active = !isReloading;
        }

        if (isReloading)
        {
            triggersController?.PauseTriggerEffects(TriggerType.OnFire);
            PlayTriggers(TriggerType.OnReload, gunPoint);
            return;
        }

        if (isShooting && shooterDirectionType is not (ShooterType.TargetTracking or ShooterType.TargetEnemy))
        {
            WeaponShootingStarted.Raise();
        }

        isShooting = true;
        ShootWithCoolDown();
    }

    public void ShootWithCoolDown()
    {
        if (coolDown > 0f)
        {
            _feedbackPlayer?.Stop();
            return;
        }

        beforeShooting?.Invoke(this);
        ProcessBullets();
        VolleyBonus = 0f;
        coolDown = SecondsBetweenVolleys;
        if (aftershootingCondition?.Invoke() ?? true)
        {
            afterShooting?.Invoke(this);
        }
    }

    /// <summary>Fires one volley now. It ends early when the ammunition or the pool runs out.</summary>
    public void ProcessBullets()
    {
        CountVolley();
        if (!bulletCountsAsAmmo && !TakeRound(mayReload: autoReload))
        {
            return;
        }

        ShowVolley();
        for (var i = 0; i < bulletCount; i++)
        {
            if ((bulletCountsAsAmmo && !TakeRound(mayReload: false)) || !Fire(i))
            {
                return;
            }
        }

        // One volley in three is repeated, a volley and a half later.
        if (Ring is { MedivalBarricadeSupportStaff1LegendaryCanRepeatShots: true } && Rng.Range(0, 3) == 1)
        {
            After(weaponFireRate * 1.5f, FireFreeVolley);
        }
    }

    /// <summary>A volley that costs no round.</summary>
    public void FireFreeVolley()
    {
        magazineRemainingBullets++;
        ProcessBullets();
    }

    /// <summary>A free bullet of the gun's next pool key, still hidden.</summary>
    public Node? GetBulletFromPool()
    {
        if (fixedOrder)
        {
            currentBullet = configBulletObjectName[order];
            order = (order + 1) % configBulletObjectName.Count;
        }
        else
        {
            currentBullet = Rng.Pick(configBulletObjectName);
        }

        return ObjectPooler.Instance.GetPooledObject(currentBullet);
    }

    /// <summary>Fixes a flame, pulse or beam to the gun. It keeps the damage that it is made with.</summary>
    public void CreateSingleBullet()
    {
        if (GetBulletFromPool() is not { } node)
        {
            return;
        }

        singleBulletObject = node.Get<Bullet>();
        singleBulletObject.damage = BulletDamage;
        singleBulletObject._weaponSystem = this;
        singleBulletObject.targetPosition = targetToTrack;
        var follower = node.Find<FollowParent>() ?? node.Add(new FollowParent());
        follower.parent = Node;
        follower.ResetScale();
        node.Show();
    }

    public void RemoveSingleBullet()
    {
        singleBullet?.Hide();
        singleBulletObject = null;
    }

    private void CountVolley()
    {
        if (!everyBulletShot.HasListeners)
        {
            return;
        }

        bulletShotCount = (bulletShotCount + 1) % 3;
        if (bulletShotCount == 0)
        {
            everyBulletShot.Raise();
        }
        else if (bulletShotCount == 1)
        {
            stopEveryBulletShot.Raise();
        }
    }

    private void ShowVolley()
    {
        if (isPlayer)
        {
            (_turretRecoil ??= Node.FindInParents<TurretRecoil>())?.Recoil(weaponFireRate);
        }

        _feedbackPlayer?.Play();
        triggersController?.PauseTriggerEffects(TriggerType.OnReload);
        PlayTriggers(TriggerType.OnFire, gunPoint);
        PlaySound(shotFiredClip);
    }

    /// <summary>Fires the volley's bullet of that index; false when the pool has none.</summary>
    private bool Fire(int index)
    {
        if (isSingleBullet)
        {
            if (singleBulletObject is null)
            {
                CreateSingleBullet();
            }

            return true;
        }

        var heading = circularFireMode ? gunPoint.Rotation * Maths.DegreesToRadians : aimAngle;
        if (!Launch(index, heading, aimAngle))
        {
            return false;
        }

        if (mirrorX && !isIndependentBullet)
        {
            Launch(index, GetFlippedAngle(heading), GetFlippedAngle(heading) + MathF.PI);
        }

        return true;
    }

    /// <param name="index">The bullet's place in the fan.</param>
    /// <param name="heading">The middle of the fan, in radians.</param>
    /// <param name="row">The direction across which the bullets stand side by side, in radians.</param>
    private bool Launch(int index, float heading, float row)
    {
        if (GetBulletFromPool() is not { } node)
        {
            return false;
        }

        var bullet = node.Get<Bullet>();
        bullet._weaponSystem = this;
        bullet.explosionScale = explosionScale;
        bullet.originalScale = new Vector2(config?.gun.bulletSize ?? 1f);
        SetupFragments(node, fragmentCount);
        node.LocalScale = bulletSize;
        if (isIndependentBullet)
        {
            bullet.targetPosition = targetToTrack;
            bullet.PlaceAt(gunPoint.Position);
        }
        else
        {
            // From -0.5 at one edge of the fan to 0.5 at the other.
            var place = bulletCount < 2 ? 0f : index / (bulletCount - 1f) - 0.5f;
            var aside = Maths.Direction(row * Maths.RadiansToDegrees + 90f) * place * bulletSpacing;
            var jitter = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * bulletRandomness;
            bullet.PlaceAt(gunPoint.Position + aside + jitter);
            bullet.directionAngle = heading + place * bulletSpread;
            Load(bullet);
        }

        node.Show();
        return true;
    }

    private void Load(Bullet bullet)
    {
        triggersController?.AttachTriggerEffect(GearRarity, bullet, currentLevel);
        var bounces = Rng.Range(0f, 100f) < ricochetChancePercent;
        bullet.damage = BulletDamage + Maths.FloorToInt(VolleyBonus * damage);

        // An enemy's shot has no target to seek, and no body that would carry it meanwhile: it flies straight.
        bullet.isHoming = isHoming && !bullet.isEnemyBullet;
        bullet.distanceBased = !bullet.isHoming && maxDistance > 0f;
        bullet.maxDistance = maxDistance * (1f + (Ring?.LaserSS1RareBulletRange ?? 0f));
        bullet.speed = bulletSpeed * (1f + (Ring?.TeslaSS1RprojectileSpeed ?? 0f));
        bullet.amplitude = bulletAmplitude;
        bullet.frequencyIncrement = bulletFrequencyIncrement;
        bullet.ricochetChancePercent = ricochetChancePercent;
        bullet.canRicochetWall = bounces && ricochetWall;
        bullet.canRicochetEnemy = bounces && ricochetEnemy;
        bullet.ricochetCount = ricochetCount;
        bullet.canSplit = canSplit;
        bullet.numOfSplits = numOfSplits;
        bullet.angleOfSplit = bulletSplitAngle;
        bullet.useGravitionalPull = useGravitionalPull;
        bullet.gravityPullStrength = gravityPullStrength;
        bullet.gravityPullRadius = gravityPullRadius;
        bullet.piercingBullet = piercingBullet;
        bullet.freezeBullets = freezeBullets;
        bullet.isBossShooting = isBossShooting;
        bullet.modifyEnemyVariables = modifyEnemyVariables;
        bullet.BMGSniperLegendaryAction = sniperBMGLegendary;
        bullet.SniperLegendaryAction = sniperLegendary;
        bullet.eventsThatModifyBullets = eventsThatModifyBullets;
        bullet.eventsThatHappenWhenBulletHitEnemy = eventsThatHappenWhenBulletHitEnemy;
        bullet.bulletSpriteRenderer?.Color = bulletColour;
    }
}
