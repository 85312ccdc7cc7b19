/*
 * Decides what a bullet does when it touches something: solid contacts arrive in OnCollisionEnter,
 * overlaps in OnTriggerEnter. Bullets fired at the player explode or lose speed, while the others
 * mark the enemy they strike; an overlap also afflicts it and may split the bullet. Unless the
 * bullet is a fresh fragment, either route ends in EndHit, which bounces or hides it and then
 * calls Explosion. Ricochet changes flags that the next contact reads.
 */
namespace Ringhold.Game;

public partial class Bullet
{
    private const float FreezeSeconds = 3f;

    /// <summary>Units of flight that each bounce adds.</summary>
    private const float RangePerBounce = 20f;

    /// <summary>The share of its damage that one tick of a bleed deals, and the seconds that a hit adds.</summary>
    private const float BleedShare = 1f / 16f, BleedSeconds = 2f;

    /// <summary>Walls do not stop it.</summary>
    public bool piercingBullet;

    /// <summary>It stops a turret that it touches.</summary>
    public bool freezeBullets;

    /// <summary>The tag of what counts as an enemy.</summary>
    public string bloodEffectTriggerTag = Tags.Enemy;

    /// <summary>
    /// Ricochet clears both when the bounces run out and OnActivate does not set them again, so a
    /// reused bullet needs them set before it is shown.
    /// </summary>
    public bool canRicochetEnemy, canRicochetWall;
    public float ricochetChancePercent;

    /// <summary>The bounces that it may make.</summary>
    public int ricochetCount;

    /// <summary>It has used its bounces up.</summary>
    public bool hasRicochet;

    public bool canSplit;
    public int numOfSplits;

    /// <summary>Degrees between fragments.</summary>
    public float angleOfSplit;

    /// <summary>A fragment that has yet to pass through its first enemy.</summary>
    public bool isSplit;

    /// <summary>A rarity effect has multiplied its damage in this flight.</summary>
    public bool damageBuff;

    /// <summary>
    /// These callbacks outlast a flight and are cleared by RestoreTemplate. Fragment copies none of
    /// them.
    /// </summary>
    public Action<EnemyManager>? modifyEnemyVariables;
    public Action<WeaponSystem>? BMGSniperLegendaryAction;
    public Action<Bullet>? SniperLegendaryAction;
    public Action<Bullet>? eventsThatHappenWhenBulletHitEnemy;

    private int bounceCounter;

    private bool MaySplit => canSplit && bulletSpriteRenderer is { IsVisible: true };

    public static Vector2 Reflect(Vector2 vector, Vector2 normal) => Vector2.Reflect(vector, normal);

    public bool GetRicochetChance() => Rng.Range(0f, 100f) < ricochetChancePercent;

    /// <summary>Fans fragments out, which can split again. They come from the gun's own pool.</summary>
    public void Split()
    {
        // Stops early when there is no gun or the pool has nothing to give. The angles still
        // follow numOfSplits, so a short fan is lopsided.
        for (var i = 0; i < numOfSplits && _weaponSystem?.GetBulletFromPool() is { } node; i++)
        {
            var fragment = Fragment(node, i);
            fragment.canSplit = true;
            fragment.isSplit = true;
            // Shown last, because OnActivate takes the rotation from directionAngle and records
            // damage and speed as the values to return to.
            node.Show();
        }
    }

    /// <summary>Sets a hidden bullet up as the fragment of that index in this bullet's fan.</summary>
    public Bullet Fragment(Node node, int index)
    {
        var fragment = node.Get<Bullet>();
        fragment.PlaceAt(Node.Position);
        node.SetScale(Node.LocalScale.X);
        // Centres the fan on the outward axis: with angleOfSplit 30, two fragments lie at -15 and
        // +15 degrees, three at -30, 0 and +30.
        fragment.directionAngle =
            OutwardAngle + (index - (numOfSplits - 1) / 2f) * angleOfSplit * Maths.DegreesToRadians;
        fragment._weaponSystem = _weaponSystem;
        fragment.damage = damage;
        fragment.speed = speed;
        fragment.maxDistance = maxDistance;
        fragment.distanceBased = maxDistance > 0f;
        fragment.explosionScale = explosionScale;
        fragment.canSplit = false;
        fragment.numOfSplits = numOfSplits;
        fragment.angleOfSplit = angleOfSplit;
        fragment.canRicochetWall = canRicochetWall;
        fragment.canRicochetEnemy = canRicochetEnemy;
        fragment.bulletSpriteRenderer?.Color = bulletSpriteRenderer?.Color ?? Color.White;
        return fragment;
    }

    public void Ricochet(Collision hit)
    {
        if (!(hit.Other.Tag == Tags.Enemy ? canRicochetEnemy : hit.Other.Tag == Tags.Wall && canRicochetWall))
        {
            return;
        }

        // With a ricochetCount of 2, two contacts bounce and the third lands here. That one hides
        // only a bullet that seeks enemies; another flies on, and its next enemy hit takes
        // EndHit's other branch.
        if (bounceCounter >= ricochetCount)
        {
            ricochetChancePercent = 0f;
            bounceCounter = 0;
            hasRicochet = true;
            canRicochetEnemy = canRicochetWall = false;
            Node.Active &= !RicochetTowardsEnemy;
            return;
        }

        // The reflected vector is the way from the bullet to the contact. Hit places that point at
        // Node.Right ahead, so a heading of (1, 0) against a normal of (-1, 0) leaves along (-1,
        // 0). Without a fourth-nearest enemy the direction is null: no bounce is spent and the
        // course stays.
        var direction = RicochetTowardsEnemy
            ? EnemyManager.FindNthNearest(Node.Position, 4)?.Position - Node.Position
            : Reflect(hit.Point - Node.Position, hit.Normal);
        if (direction is { } away)
        {
            // Advance steers by directionAngle and Drive by Node.Right, so both must turn
            // together.
            directionAngle = away.Radians();
            Node.Right = away;
            ricochetChancePercent = 100f;
            bounceCounter++;
            // Range is measured over the whole flight, not from the last bounce: a range of 30
            // becomes 70 after two bounces.
            maxDistance += RangePerBounce;
        }
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        var tag = hit.Other.Tag;
        if (isEnemyBullet ? tag is Tags.Bolt or Tags.SniperBullet or Tags.Player or Tags.Barricade
            : tag == Tags.EnemyBullet)
        {
            Explosion();
        }

        if (isEnemyBullet)
        {
            return;
        }

        if (tag == Tags.Wall && !canRicochetWall && !piercingBullet)
        {
            Node.Hide();
        }

        if (tag != bloodEffectTriggerTag)
        {
            return;
        }

        if (hit.Other.Node.Find<EnemyManager>() is { } enemy)
        {
            Mark(enemy);
            TellGunOfHit();
        }

        // A fragment's solid contact neither ends its flight nor clears isSplit; only an overlap
        // in Hit does that.
        if (!isSplit)
        {
            EndHit(hit);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (freezeBullets && other.Node.Find<WeaponSystem>() is { isTurret: true } gun)
        {
            gun.TemporarilyStopShooting(FreezeSeconds);
        }

        if (isEnemyBullet)
        {
            MeetDefence(other);
        }
        else if (other.Tag == bloodEffectTriggerTag)
        {
            Hit(other);
        }
    }

    private void MeetDefence(Collider other)
    {
        // Names are tested before tags, so a barrier slows the bullet whatever its tag. Entries
        // compound: two at 0.75 leave 0.5625 of the speed.
        if (other.Node.Name == "CyberpunkBarrierRare")
        {
            speed *= 0.75f;
        }
        else if (other.Node.Name == "CyberpunkBarrierLegendary")
        {
            speed *= 0.25f;
        }
        else if (other.Tag is Tags.StatBased or Tags.Bolt)
        {
            Explosion();
        }
    }

    private void Hit(Collider other)
    {
        if (other.Node.Find<EnemyManager>() is { } enemy)
        {
            Afflict(enemy);
            Mark(enemy);
            // A splitting hit places fragments at the bullet's own position, beside the enemy just
            // struck. Letting the first enemy pass keeps them from splitting or ending there at
            // once.
            if (isSplit)
            {
                isSplit = false;
                return;
            }

            TellGunOfHit();
            eventsThatHappenWhenBulletHitEnemy?.Invoke(this);
            // Must precede EndHit, since hiding the bullet resets the damage and scale that
            // fragments copy.
            if (MaySplit)
            {
                Split();
            }
        }

        // An overlap has no contact point. The enemy is taken to be a ball, met just ahead of the bullet.
        EndHit(new Collision(other, Node.Position + Node.Right, (Node.Position - other.Node.Position).Normalized()));
    }

    private void Afflict(EnemyManager enemy)
    {
        // One affliction per hit: stacking wins over stunning, and stunning over bleeding. A bleed
        // from 32 damage deals 2 per tick.
        if (stackBullet)
        {
            enemy.StackBullet(explosionKey, damage);
        }
        else if (stunBullet)
        {
            enemy.StartStun(stunDuration);
        }
        else if (bleedBullet)
        {
            enemy.startBleed(damage * BleedShare, bleedSlowAmount, BleedSeconds);
        }
    }

    private void Mark(EnemyManager enemy)
    {
        if (BarricadeSystem.Instance.RadiationInfusedBullets)
        {
            enemy.RadiationPool(true);
        }

        modifyEnemyVariables?.Invoke(enemy);
        SniperLegendaryAction?.Invoke(this);
    }

    private void TellGunOfHit()
    {
        if (_weaponSystem is not null)
        {
            BMGSniperLegendaryAction?.Invoke(_weaponSystem);
        }
    }

    private void EndHit(Collision hit)
    {
        if (canRicochetEnemy)
        {
            // Ricochet may return without bouncing; Explosion still follows.
            Ricochet(hit);
        }
        else if (Node.Tag != Tags.SniperBullet)
        {
            Node.Hide();
        }

        Explosion();
    }
}
