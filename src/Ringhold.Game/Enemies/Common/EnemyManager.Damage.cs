namespace Ringhold.Game;

// Damage and knock-back.
public partial class EnemyManager
{
    /// <summary>Seconds within which the same projectile does not hit twice.</summary>
    public const float minCooldown = 0.39f;

    /// <summary>The least seconds between two knock-backs.</summary>
    public const float knockBackCooldown = 1f;

    /// <summary>A hit must take more than this share of the full health to knock an enemy back.</summary>
    private const float HeavyHit = 0.05f;

    private const float KnockBackSeconds = 0.5f;
    private const float AirPushDistance = 5f;

    private Node? previousBullet;
    private float currentDamageTime;
    private float currentKnockBackTime = float.NegativeInfinity;
    private Routine? knockBackRoutine;

    /// <summary>The player's attack at the run's start, against which the damage numbers are sized.</summary>
    public static float playerTotalAttack { get; set; }

    public static FeedbackPlayer? floatingTextSpawner { get; set; }

    public static FloatingText? lowFeedback { get; set; }

    public static FloatingText? midFeedback { get; set; }

    public static FloatingText? highFeedback { get; set; }

    /// <summary>The projectile or area that hit it last, whose turret earns the kill.</summary>
    public Node? lastHit { get; set; }

    /// <summary>What the last hit of the main path dealt, before modifiers.</summary>
    public float lastDamageAmount { get; private set; }

    /// <summary>Hits in this life, shielded ones included.</summary>
    public int hitsTaken { get; set; }

    /// <summary>While set, hits are counted and do nothing else.</summary>
    public bool shieldActive { get; set; }

    /// <summary>Doubles the next damage.</summary>
    public bool WeakenedDebuff { get; set; }

    /// <summary>The share by which all damage to it is raised.</summary>
    public float bmgmodifier { get; set; }

    /// <summary>Multiplies incoming knock-back.</summary>
    public float kickBackMod { get; set; } = 1f;

    /// <summary>Being knocked back, during which it does not chase.</summary>
    public bool takeDown { get; private set; }

    private bool KnockBackIsReady => Time.Now - currentKnockBackTime >= knockBackCooldown;

    /// <summary>A hit by a projectile, or by a part of one.</summary>
    public virtual void Damage(Node collidedObject)
    {
        // The pool hands a spent bullet straight back to the gun: one that left since the last hit is a new shot.
        var bullet = collidedObject.FindInParents<Bullet>();
        var since = Time.Now - currentDamageTime;
        if (collidedObject == previousBullet && since <= minCooldown && bullet?.timeElapsed >= since)
        {
            return;
        }

        previousBullet = collidedObject;
        currentDamageTime = Time.Now;
        lastHit = bullet is null ? null : collidedObject;
        if (bullet is not null)
        {
            Damage(bullet.damage, bullet.kickBackMod);
        }
    }

    /// <summary>The main path of all damage.</summary>
    public virtual void Damage(float damage, float incomingKnockBack)
    {
        lastDamageAmount = damage;
        if (TakeHit(damage) is not { } dealt)
        {
            return;
        }

        if (state != EnemyState.Frozen && IsStaggeredBy(dealt))
        {
            KickBack(kickBackMod * incomingKnockBack, CorePosition);
        }

        FinishHit();
    }

    /// <summary>Damage that reaches only enemies on screen, and none during a pause.</summary>
    public virtual void Damage(float damage, bool knockBack)
    {
        if (PlayTime.IsPaused || !enemiesOnScreen.Contains(this) || TakeHit(damage) is not { } dealt)
        {
            return;
        }

        if (knockBack && IsStaggeredBy(dealt))
        {
            KickBack(dealt / 10f * kickBackMod + 3f, CorePosition);
        }

        FinishHit();
    }

    public virtual void Heal(float healAmount) => currentHealth += healAmount;

    /// <summary>Stops the chase for half a second, so that something else can push it.</summary>
    public virtual void KickBack() => BeginKnockBack();

    /// <summary>Throws it away from a point with that impulse.</summary>
    public virtual void KickBack(float kickbackAmount, Vector2 kickDirection)
    {
        if (BeginKnockBack())
        {
            _rigidbody2D.AddImpulse((position - kickDirection).Normalized() * kickbackAmount);
        }
    }

    /// <summary>The air spell's push.</summary>
    public void IncreasedKnockback(float damage)
    {
        if (!enemiesOnScreen.Contains(this))
        {
            return;
        }

        Damage(damage, PlayerStats.knockBackMod * 3f);
        if (KnockBackIsReady)
        {
            currentKnockBackTime = Time.Now;
            takeDown = true;
            Node.MoveTo(position + (position - CorePosition).Normalized() * AirPushDistance, KnockBackSeconds)
                .Then(() => takeDown = false);
        }
    }

    public void SpawnFloatingText(Vector2 position, int damage)
    {
        if (damage != 0)
        {
            FloatText(position, damage.ToString(), damage / MathF.Max(playerTotalAttack, 1f));
        }
    }

    public void SpawnFloatingText(Vector2 position, string damage) => FloatText(position, damage, 1f);

    private static void FloatText(Vector2 position, string text, float intensity)
    {
        lowFeedback?.Text = text;
        midFeedback?.Text = text;
        highFeedback?.Text = text;
        floatingTextSpawner?.Play(position, intensity);
    }

    /// <summary>Counts a hit and applies it. Answers the health lost, or null if the shield stopped it.</summary>
    private float? TakeHit(float damage)
    {
        hitsTaken++;
        if (shieldActive)
        {
            return null;
        }

        SpawnFloatingText(position, (int)damage);
        var dealt = damage * (WeakenedDebuff ? 2f : 1f) * (1f + bmgmodifier);
        currentHealth -= dealt;
        if (dealt > 0f)
        {
            Look.Flash();
        }

        if (currentHealth <= 0f)
        {
            LeavePlayArea();
            if (MayDieNow())
            {
                Death();
            }
        }

        return dealt;
    }

    /// <summary>Whether a hit that it survived knocks it back, in which case the cooldown starts.</summary>
    private bool IsStaggeredBy(float dealt)
    {
        if (currentHealth <= 0f || dealt <= HeavyHit * health || !KnockBackIsReady)
        {
            return false;
        }

        currentKnockBackTime = Time.Now;
        return true;
    }

    private void FinishHit()
    {
        WeakenedDebuff = BarricadeSystem.Instance.LaserSS1LegendaryEffectActive && !WeakenedDebuff;
        actionOnDamage.Raise(this);
        feedbackOnDamage.Raise();
    }

    private bool BeginKnockBack()
    {
        if (knockBackRoutine is { IsRunning: true } || !IsRunning)
        {
            return false;
        }

        takeDown = true;
        knockBackRoutine = StartRoutine(Delay());
        return true;
    }

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(KnockBackSeconds);
        _rigidbody2D.Velocity = Vector2.Zero;
        takeDown = false;
    }

    private void ClearHits()
    {
        lastHit = null;
        previousBullet = null;
        lastDamageAmount = 0f;
        hitsTaken = 0;
        WeakenedDebuff = false;
        shieldActive = false;
        bmgmodifier = 0f;
        kickBackMod = 1f;
    }
}
