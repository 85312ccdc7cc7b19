using System.Globalization;

namespace Ringhold.Game;

/// <summary>A target dummy for tuning weapons: it takes hits like an enemy, never dies, and keeps count.</summary>
public class BulletsTestEnemy(FeedbackPlayer DamageFeedback) : Component
{
    /// <summary>Seconds within which the same projectile does not hit twice.</summary>
    private const float minCooldown = 0.05f;

    /// <summary>The least seconds of a measuring period. The first hit after them closes it.</summary>
    private const float ACCUMULATION_PERIOD = 1f;
    private const int RocketDamage = 500;

    private readonly Dictionary<string, float> damageDealtTimes = [];
    private Node? previousBullet;
    private float currentDamageTime;
    private float _damageAccumulationStart = -1f;
    private int _damageInCurrentPeriod;
    private int totalBulletsEncountered;

    /// <summary>Instantiate it where the weapon under test will hit it.</summary>
    public static Template Template => new("Target Dummy", node =>
    {
        node.Tag = Tags.Enemy;
        node.Layer = Layers.Enemy;
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named("bosses/scarecrow-decoy") });
        var feedback = node.Add(new FeedbackPlayer(new Blink(picture) { Seconds = 0.2f }));
        node.With(new CircleCollider(1f) { IsTrigger = true }, new BulletsTestEnemy(feedback));
    });

    public int totalDamage { get; private set; }

    /// <summary>The damage of the last closed period.</summary>
    public int dps { get; private set; }

    public List<DPSData> dpsData { get; } = [];

    public List<DamageFacedPerBullet> DamageFacedPerBullet { get; } = [];

    public virtual void OnHitByRocket(Node rocket) => Damage(RocketDamage, null);

    public void Damage(Node collidedObject)
    {
        if (collidedObject == previousBullet && Time.Now - currentDamageTime <= minCooldown)
        {
            return;
        }

        previousBullet = collidedObject;
        currentDamageTime = Time.Now;
        if (collidedObject.FindInParents<Bullet>() is { } bullet)
        {
            Damage(bullet.damage, collidedObject);
        }
    }

    public virtual void Damage(int damage, Node? collidedObject)
    {
        totalDamage += damage;
        if (_damageAccumulationStart < 0f || Time.Now - _damageAccumulationStart >= ACCUMULATION_PERIOD)
        {
            ClosePeriod();
        }

        DamageFacedPerBullet.Add(new DamageFacedPerBullet(damage, collidedObject?.Name ?? ""));
        _damageInCurrentPeriod += damage;
        totalBulletsEncountered++;
    }

    public void DamagePerTick(Collider collision, float tickBase, float tickBaseDamage)
    {
        if (!damageDealtTimes.TryGetValue(collision.Node.Name, out var last) || Time.Now - last >= tickBase)
        {
            damageDealtTimes[collision.Node.Name] = Time.Now;
            Damage((int)tickBaseDamage, collision.Node);
        }
    }

    /// <summary>
    /// Counts from nothing again. The period under way goes too, or the next hit would report damage from before.
    /// </summary>
    public void ResetStats()
    {
        totalDamage = 0;
        dps = 0;
        dpsData.Clear();
        DamageFacedPerBullet.Clear();
        _damageAccumulationStart = -1f;
        _damageInCurrentPeriod = 0;
        totalBulletsEncountered = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Bolt or Tags.SniperBullet:
                Log.Info("a");
                Damage(other.Node);
                break;
            case Tags.Rocket:
                OnHitByRocket(other.Node);
                break;
            case Tags.StatBased:
                Damage((int)PlayerStats.GetProjectileDamage(other.Node.Name).damage, other.Node);
                break;

            // The trigger that covers the view touches every enemy, and must stay.
            case not Tags.ChronoEffect when other.Node.Layer != Layers.ScreenArea:
                other.Node.Hide();
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.StatBased)
        {
            var entry = PlayerStats.GetProjectileDamage(other.Node.Root.Name);
            DamagePerTick(other, entry.tick, entry.tick * entry.damage * EnemyManager.TouchEmitter(other.Node, null));
        }
    }

    private void ClosePeriod()
    {
        if (_damageInCurrentPeriod > 0)
        {
            Log.Info("Damage " + _damageInCurrentPeriod);
            DamageFeedback.Play(Node.Position, _damageInCurrentPeriod);
            dps = _damageInCurrentPeriod;
        }

        var time = Time.Now.ToString(CultureInfo.InvariantCulture);
        dpsData.Add(new DPSData(_damageInCurrentPeriod, totalDamage, time, totalBulletsEncountered));
        _damageAccumulationStart = Time.Now;
        _damageInCurrentPeriod = 0;
        totalBulletsEncountered = 0;
    }
}

/// <summary>One closed period of the dummy. Its damage is the period's sum, not divided by its length.</summary>
public sealed record DPSData(int dps, int totalDamage, string time, int totalBulletFacedInThisPeriod);

/// <summary>One hit on the dummy.</summary>
public sealed record DamageFacedPerBullet(int damage, string bulletName);
