namespace Ringhold.Game;

/// <summary>The core: turns hits into losses of the run's health, softened by the player's defence.</summary>
public sealed class PlayerManager : Component
{
    /// <summary>The defence that halves every hit.</summary>
    private const float HalvingDefence = 50f;

    /// <summary>What an ordinary enemy bullet deals, whatever its gun.</summary>
    private const float BulletDamage = 0.5f;

    /// <summary>Seconds within which one shot does not hit twice.</summary>
    private const float RepeatHitSeconds = 0.1f;

    private readonly HashSet<Node> objThatRecentlyHitMe = [];

    public required Body rigidbody2D { get; init; }

    public Signal onDamage { get; } = new();

    public Signal onHeal { get; } = new();

    /// <summary>Registers the fire spell's burn, which grows with the player's attack.</summary>
    public static void SetupDamages() =>
        PlayerStats.SetProjectileDamage("Fire", PlayerStats.CurrentAttack * 0.5f, 0.2f, useCloneStringInName: true);

    public void Damage(float damageAmount)
    {
        if (!BooleanManager.Instance.IsPlaying)
        {
            return;
        }

        var def = PlayerStats.CurrentDef;
        var factor = 1f - def / (def + HalvingDefence);
        Log.Info($"Damage : {damageAmount} {def} {factor}");
        GameManager.Instance.Health -= MathF.Abs(factor * damageAmount);
        onDamage.Raise();
        AudioManager.Play("hurt");
    }

    public void InvokeOnHeal() => onHeal.Raise();

    protected override void OnTriggerEnter(Collider other)
    {
        var shot = other.Node;
        if (!BooleanManager.Instance.GameStart || shot.Tag != Tags.EnemyBullet || !objThatRecentlyHitMe.Add(shot))
        {
            return;
        }

        After(RepeatHitSeconds, () => objThatRecentlyHitMe.Remove(shot));
        Log.Info("The core was hit by " + shot.Name);
        if (shot.Find<BossBulletCollision>() is { } bossShot)
        {
            Damage(bossShot.damage);
        }
        else if (shot.Find<Bullet>() is { } bullet)
        {
            Damage(BulletDamage);
            shot.Active &= bullet.piercingBullet;
        }
    }
}
