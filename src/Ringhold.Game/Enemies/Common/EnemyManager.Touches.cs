namespace Ringhold.Game;

// What the things that overlap an enemy's trigger do to it.
public partial class EnemyManager
{
    /// <summary>The knock-back of an area that names none.</summary>
    protected const float DefaultAreaKnockBack = 0.5f;

    /// <summary>When each lasting area last hurt it, by name: areas of one name share a timer.</summary>
    private readonly Dictionary<string, float> damageDealtTimes = [];

    /// <summary>What a flame, a beam or a pulse does beside its damage. Answers the share of that damage due.</summary>
    /// <param name="area">The part of it that touches.</param>
    /// <param name="victim">Null for a target that can neither burn nor be slowed.</param>
    public static float TouchEmitter(Node area, EnemyManager? victim)
    {
        switch (area.Root.Find<Bullet>())
        {
            case FlameThrower { isFlameThrower_EvoA: true } flame when WeaponSystem.isFlameThrowerActive:
                victim?.Ignite(PlayerStats.GetProjectileDamage(flame.BurnName));
                break;
            case Laser { _weaponSystem.increaseDamageOvertime: true } when WeaponSystem.isLaserActive:
                return 1f - (area.Find<LaserRefractionScript>()?.myPosition ?? 0) / 20f;
            case PulseBulletScript pulse when WeaponSystem.isPulseActive:
                pulse.Touch(victim);
                break;
        }

        return 1f;
    }

    /// <summary>Hits at once on the first touch, and then once per tick.</summary>
    public void DamagePerTick(Collider collision, float tickBase, float tickBaseDamage)
    {
        var area = collision.Node;
        if (damageDealtTimes.TryGetValue(area.Name, out var last) && Time.Now - last < tickBase)
        {
            return;
        }

        damageDealtTimes[area.Name] = Time.Now;
        var knockBack = area.FindInParents<Bullet>()?.kickBackMod ?? area.Find<DestroyItems>()?.kickbackmod;
        Damage(tickBaseDamage, knockBack ?? DefaultAreaKnockBack);
    }

    /// <summary>One hit with an area's whole damage, instead of a tick's share of it.</summary>
    public void DamageByWholeArea(Node area) => Damage(
        (int)PlayerStats.GetProjectileDamage(area.Name).damage,
        area.Root.Find<Bullet>()?.kickBackMod ?? DefaultAreaKnockBack);

    protected override void OnTriggerEnter(Collider other)
    {
        if (state == EnemyState.Death || currentHealth <= 0f || !PlayTime.IsPassing)
        {
            return;
        }

        if (other.Tag == Tags.ChronoEffect)
        {
            EnterChronoField(other.Node);
        }
        else if (other.Tag is Tags.Bolt or Tags.SniperBullet)
        {
            Damage(other.Node);
        }
        else if (other.Tag == Tags.IronCurtain && enemyType == EnemyType.Normal)
        {
            IronCurtainStopMoving();
        }
        else if (other.Node.Name == "RadiationPool")
        {
            RadiationPool(true);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.StatBased)
        {
            StayInArea(other);
        }
        else if (WeaponSystemEvolutionManager.BurningEffectIsActive && other.Node.Find<EnemyManager>() is { } neighbour)
        {
            CatchFireFrom(neighbour);
        }
        else
        {
            StrikeIfCore(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player && enemyType != EnemyType.Boss)
        {
            state = EnemyState.GoingToPlayer;
        }
        else if (other.Tag == Tags.IronCurtain)
        {
            UndoIronCurtainStopMoving();
        }
    }

    protected void EnterChronoField(Node field)
    {
        var damage = (int)PlayerStats.GetProjectileDamage(field.Name).damage;
        if (damage == 0)
        {
            damage = (int)PlayerStats.GetProjectileDamage(field.Name + Template.CopySuffix).damage;
        }

        Damage(damage, PlayerStats.knockBackMod);
        if (FixSlowDownCR is not { IsRunning: true } && field.FindInParents<ChronoDrone>() is { } drone)
        {
            SlowDown(drone.slowDownTimes, drone.slowDownDuration * (1f + PlayerStats.EnergyDrinkCoefficient));
        }
    }

    private void StayInArea(Collider area)
    {
        if (!PlayTime.IsPassing)
        {
            return;
        }

        var entry = PlayerStats.GetProjectileDamage(area.Node.Root.Name);
        if (entry.noDamageFound)
        {
            entry = PlayerStats.GetProjectileDamage(area.Node.Name);
        }

        var share = TouchEmitter(area.Node, this);
        lastHit = area.Node;
        DamagePerTick(area, entry.tick, entry.tick * entry.damage * share);
    }
}
