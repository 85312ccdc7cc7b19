/*
 * A crate's life runs from its showing to its hiding. OnActivate sizes it and fills its health and
 * time, the fixed step runs the clock down and redraws both bars, and the trigger handlers pass
 * hits to TakeHit. Health at zero or below leads to RewardPlayer, which heals and hides the crate;
 * running out of time hides it with no reward. capsuleStats must be set before the node is shown,
 * because activation reads it.
 */
namespace Ringhold.Game;

public enum CapsuleType
{
    /// <summary>Heals the core.</summary>
    Health,

    /// <summary>Heals the ring.</summary>
    BarricadeDef,
}

public enum CapsuleSizes
{
    Small,
    Medium,
    Large,
}

/// <param name="regenPercentage">The heal, as a fraction.</param>
/// <param name="availabilityTime">Seconds until it vanishes.</param>
public sealed record CapsuleDetails(CapsuleSizes capsuleSize, float regenPercentage, float availabilityTime);

/// <summary>A supply crate that heals if it is shot open in time.</summary>
public sealed class RegenerationCapsule : Component
{
    /// <summary>
    /// Taken in each step of contact, whatever the rocket's own damage.
    /// </summary>
    private const float RocketDamagePerStep = 5f;

    private float capsuleStartHealth;
    private float _remainingTime;
    private float _originalSize;

    public required CapsuleType capsuleType { get; init; }

    public required CapsuleDetails capsuleStats { get; set; }

    /// <summary>Scaled along x to the share of the time that is left.</summary>
    public required Node timingBar { get; init; }

    /// <summary>Scaled along x to the share of the health that is left.</summary>
    public required Node capHealthBar { get; init; }

    public float capHealth { get; private set; }

    public Signal onDamage { get; } = new();

    public void Balancing()
    {
        // Smaller crates break sooner. With an attack of 50, a small one has 8 * 50 = 400 health
        // and a large one 1000.
        var (shrink, toughness) = capsuleStats.capsuleSize switch
        {
            CapsuleSizes.Small => (1.7f, 8f),
            CapsuleSizes.Medium => (1.2f, 12f),
            _ => (1f, 20f),
        };
        // Divides the size noted at creation, not the current one, so repeated showings don't
        // shrink the crate further.
        Node.SetScale(_originalSize / shrink);
        capsuleStartHealth = toughness * PlayerStats.CurrentAttack;
    }

    public void RewardPlayer()
    {
        GameManager.Destructibles++;
        if (capsuleType == CapsuleType.BarricadeDef)
        {
            BarricadeSystem.Instance.RegenerateHealth(capsuleStats.regenPercentage, fromCapsule: true);
            BarricadeSystem.Instance.ShowTowers();
        }
        else
        {
            GameManager.Instance.Heal(capsuleStats.regenPercentage);
        }

        Node.Hide();
    }

    protected override void OnCreate() => _originalSize = Node.LocalScale.X;

    protected override void OnActivate()
    {
        Balancing();
        capHealth = capsuleStartHealth;
        _remainingTime = capsuleStats.availabilityTime;
    }

    protected override void OnFixedStep()
    {
        // A paused game takes nothing off the clock.
        _remainingTime -= BooleanManager.Instance.isGamePaused ? 0f : Time.Delta;
        timingBar.LocalScale = new Vector2(_remainingTime / capsuleStats.availabilityTime, 1f);
        // The floor of 1 keeps the division valid when the starting health is 0.
        capHealthBar.LocalScale = new Vector2(capHealth / MathF.Max(capsuleStartHealth, 1f), 1f);
        Node.Active = _remainingTime >= 0f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug("Colliding !!!");
        // Bolts and sniper bullets hit once on entry and are used up.
        if (other.Tag is Tags.Bolt or Tags.SniperBullet && other.Node.Find<Bullet>() is { } bullet)
        {
            Log.Debug("Damage " + bullet.damage);
            TakeHit(bullet.damage);
            bullet.Node.Hide();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Rocket)
        {
            TakeHit(RocketDamagePerStep);
        }
        else if (other.Tag == Tags.StatBased && other.Node.Root.Find<Bullet>() is { } beam)
        {
            // A beam hurts in every step of contact and isn't hidden. Its Bullet is looked up on
            // the root of the node that was touched.
            TakeHit(beam.damage);
        }
    }

    private void TakeHit(float damage)
    {
        capHealth -= damage;
        onDamage.Raise();
        if (capHealth <= 0f)
        {
            RewardPlayer();
        }
    }
}
