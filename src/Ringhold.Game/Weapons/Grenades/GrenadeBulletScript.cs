/*
 * Flies a grenade by tween and turns its landing into pooled damage areas. Activation may draw a
 * spared round or a free volley, then picks the landing point and starts the flight, and last lets
 * the gun's picker load the kind for the next shot. When the tween ends, Land chooses between two
 * elements, a delayed gravity blast and a plain explosion, which may scatter a cluster. Each path
 * places its areas through SetExplosion and hides the grenade last. The target and direction found
 * at launch are kept in fields because the landing still needs them.
 */
namespace Ringhold.Game;

/// <summary>
/// A grenade: it is thrown in one move to where the nearest enemy ahead of its turret stands, and there places pooled
/// damage areas. Its kind is its explosion; the evolutions' variants are read from the turret.
/// </summary>
public class GrenadeBulletScript : Bullet
{
    public const string BlastKey = "M203Explosion";

    /// <summary>How far it is thrown without a target, and how far a cluster scatters.</summary>
    private const float BlindThrow = 5f;

    /// <summary>
    /// One buffer serves the searches of all grenades, so its contents mean nothing outside the
    /// loop that asked for them.
    /// </summary>
    private static readonly List<Collider> InReach = [];

    /// <summary>Degrees of the whole cone in which it looks for a target, and that cone's length.</summary>
    public float viewAngle = 90f, viewRadius = 10f;

    /// <summary>Degrees between the paths of a cluster's pieces.</summary>
    public float splitAngle = 30f;

    /// <summary>
    /// Changes only the scale during the flight; path and duration stay the same.
    /// </summary>
    public bool isLob;

    /// <summary>
    /// Unit vector from the turret, not from the grenade, to the landing point; a cluster spreads
    /// around it.
    /// </summary>
    private Vector2 directionToEnemy;
    /// <summary>
    /// Null after a blind throw; the damage areas then get the gun as their target.
    /// </summary>
    private Node? target;

    /// <summary>1 to spare the round, 2 to fire again, 0 for neither; from one draw.</summary>
    public static int ShouldNoConsumeAmmoOrShootBack(float noComsumeAmmoPct, float ShootBackpct)
    {
        // One draw is cut from both ends: with 0.2 and 0.3, up to 0.2 spares the round, from 0.7
        // fires again, and between them does nothing. Where the shares overlap, sparing wins.
        var draw = Rng.Value;
        return noComsumeAmmoPct >= draw ? 1 : draw >= 1f - ShootBackpct ? 2 : 0;
    }

    public Node? FindNearestVisibleEnemy(WeaponSystem gun)
    {
        Node? nearest = null;
        var least = float.MaxValue;
        foreach (var seen in Physics.OverlapCircle(gun.Node.Position, viewRadius, LayerMask.Of(Layers.Enemy), InReach))
        {
            var way = seen.Node.Position - gun.Node.Position;
            // Half the cone lies on each side of the gun's heading, so 90 degrees admits less than
            // 45 either way.
            if (MathF.Abs(Maths.DeltaAngle(gun.Node.Rotation, way.Degrees())) < viewAngle / 2f && way.Length() < least
                && seen.Node.Find<EnemyManager>() is not null)
            {
                nearest = seen.Node;
                least = way.Length();
            }
        }

        return nearest;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (_weaponSystem is not { } gun)
        {
            return;
        }

        // The flag extraBullet stays set from the draw until the free volley has been fired, so
        // that shots in between cannot draw another one.
        if (gun is { canNoComsumeAmmoWithChance: true, canShootBackWithChange: true, extraBullet: false })
        {
            TimeWalk(gun);
        }

        GrenadeLaunch(gun);
        WeaponSystemSupport.Serving(gun)?.ProcessBulletBehaviour();
    }

    protected override void OnDeactivate()
    {
        if (Node.Name.StartsWith(WeaponSystemSupport.Gravity, StringComparison.Ordinal))
        {
            Log.Info("DisabledPeople: " + Node.Name);
        }

        base.OnDeactivate();
        // Stops a flight that was cut short; otherwise its tween would still call Land on a
        // grenade already back in the pool.
        Node.StopTweens();
    }

    /// <summary>
    /// The tween alone moves it, so the base's step is left out.
    /// </summary>
    protected override void OnFixedStep()
    {
    }

    /// <summary>It lands where it was aimed, in view or not.</summary>
    protected override void OnLeaveView()
    {
    }

    protected virtual float DamageOf(WeaponSystem gun) =>
        gun.currentBullet == WeaponSystemSupport.Littleboy ? 3 * gun.damage : gun.damage;

    private static void TimeWalk(WeaponSystem gun)
    {
        var draw = ShouldNoConsumeAmmoOrShootBack(gun.noComsumeAmmoPct, gun.shootBackpct);
        if (draw == 1 && WeaponSystemSupport.Serving(gun) is not null)
        {
            // The volley took its round before it launched this grenade, so adding one makes up
            // for it.
            gun.magazineRemainingBullets++;
        }
        else if (draw == 2)
        {
            gun.extraBullet = true;
            gun.After(0.5f, () =>
            {
                gun.FireFreeVolley();
                gun.extraBullet = false;
            });
        }
    }

    /// <summary>
    /// Used only for the second element. Null or an unknown kind gives no areas, and gravity's two
    /// are placed together, without the pause of GravityPull.
    /// </summary>
    private static string[] AreasOf(string? kind) => kind switch
    {
        WeaponSystemSupport.Gravity => ["GrenadeGravityField", BlastKey],
        "GrenadeCryo" => ["GrenadeCryoField"],
        "GrenadeTesla" => ["GrenadeTeslaField"],
        "GrenadeCorrosive" => ["Corrosive Cloud"],
        WeaponSystemSupport.Littleboy => ["GrenadeLittleboyNukelExplosion"],
        WeaponSystemSupport.Fireball => ["GrenadeFireballExplosion"],
        _ => [],
    };

    private void GrenadeLaunch(WeaponSystem gun)
    {
        target = FindNearestVisibleEnemy(gun);
        // The point is fixed at launch; an enemy that walks on is not followed.
        var landing = target?.Position ?? gun.Node.Position + gun.Node.Right * BlindThrow;
        // Distance over speed: 8 units at speed 16 take 0.5 seconds. A blind throw counts the full
        // 5 units, wherever the muzzle is.
        var seconds = (target is null ? BlindThrow : Vector2.Distance(Node.Position, landing)) / gun.bulletSpeed;
        directionToEnemy = (landing - gun.Node.Position).Normalized();
        Node.Right = landing - Node.Position;
        if (isLob)
        {
            Node.PunchScale(3f / Node.LocalScale.X, seconds, Node.LocalScale.X);
        }

        Node.MoveTo(landing, seconds).Eased(Ease.Linear).Then(() => Land(gun));
    }

    private void Land(WeaponSystem gun)
    {
        // Two elements take precedence over gravity, and neither of these branches scatters a
        // cluster.
        if (gun.duoElemental)
        {
            DuoElementalEffect(gun);
        }
        else if (gun.currentBullet == WeaponSystemSupport.Gravity)
        {
            StartRoutine(GravityPull(gun));
        }
        else
        {
            ExplosionEffect(gun);
        }
    }

    private void ExplosionEffect(WeaponSystem gun)
    {
        SetExplosion(gun, explosionKey, Node.Position);
        if (gun.splitAfterExplode)
        {
            ClusterGrenades(gun);
        }

        Node.Hide();
    }

    private void DuoElementalEffect(WeaponSystem gun)
    {
        SetExplosion(gun, explosionKey, Node.Position);
        foreach (var key in AreasOf(WeaponSystemSupport.Serving(gun)?.secondBulletName))
        {
            SetExplosion(gun, key, Node.Position);
        }

        Node.Hide();
    }

    private IEnumerator<Wait> GravityPull(WeaponSystem gun)
    {
        SetExplosion(gun, "GrenadeGravityField", Node.Position);
        yield return Wait.Seconds(0.5f);
        SetExplosion(gun, BlastKey, Node.Position);
        // Hidden only now, because the grenade runs this routine and has to stay active through
        // the wait.
        Node.Hide();
    }

    /// <summary>Every piece explodes where it came from, where the middle one lands and where it lands.</summary>
    private void ClusterGrenades(WeaponSystem gun)
    {
        // Copied into locals because the grenade is hidden, and may be thrown again, before its
        // pieces land.
        var origin = Node.Position;
        var middle = origin + directionToEnemy * BlindThrow;
        foreach (var turn in (float[])[0f, splitAngle, -splitAngle])
        {
            if (ObjectPooler.Instance.GetPooledObject("GrenadeSplit") is not { } piece)
            {
                return;
            }

            var landing = origin + directionToEnemy.Rotated(turn) * BlindThrow;
            piece.Position = origin;
            piece.SetScale(0.8f);
            piece.Show();
            piece.MoveTo(landing, BlindThrow / gun.bulletSpeed).Then(() =>
            {
                piece.Hide();
                SetExplosion(gun, BlastKey, origin);
                SetExplosion(gun, BlastKey, middle);
                // The middle piece lands on the middle point, which has just had its blast. A full
                // cluster thus asks for 2 + 3 + 3 = 8 areas.
                if (turn != 0f)
                {
                    SetExplosion(gun, BlastKey, landing);
                }
            });
        }
    }

    /// <summary>Places a damage area of that pool, if one is free.</summary>
    private void SetExplosion(WeaponSystem gun, string key, Vector2 position)
    {
        if (ObjectPooler.Instance.GetPooledObject(key)?.Get<DestroyItems>() is { } area)
        {
            // All values are set before Show, so that the area starts with those of this shot.
            // Damage is worked out here, at the explosion, not at the throw.
            area._weaponSystem = gun;
            area.targetTransform = target ?? gun.Node;
            area.damage = DamageOf(gun);
            area.Node.Position = position;
            area.Node.SetScale(gun.explosionScale);
            area.Node.Show();
        }
    }
}
