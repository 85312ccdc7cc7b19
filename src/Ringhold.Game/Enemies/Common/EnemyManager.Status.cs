namespace Ringhold.Game;

// Status effects that leave an enemy free to act.
public partial class EnemyManager
{
    private const float BleedTick = 0.5f;
    private const int StacksToExplode = 10;

    // What each crossbow stack adds to the explosion: scale, and a share of the bolt's damage.
    private const float ScalePerStack = 0.4f;
    private const float DamagePerStack = 0.2f;

    // A radiation hit deals this share of the player's attack, and leaves this share of the speed.
    private const float RadiationDamage = 0.2f;
    private const float RadiationSpeed = 0.8f;

    /// <summary>Seconds that a burn lasts.</summary>
    private const float burningDuration = 3f;

    /// <summary>The bleed or the chill: they share one routine and one remaining time.</summary>
    private Routine? DOTRoutine;
    private Routine? burnRoutine;
    private WarDrumZombotScript? _warDrumZombot;

    /// <summary>Seconds of bleed or chill left.</summary>
    private float actualDuration;

    // Ticks dealt since a flame, and since a burning neighbour, last touched it.
    private int burnTimer;
    private int collideBurnTimer;

    /// <summary>Set at death: further crossbow stacks explode at once.</summary>
    private bool explodedStack;

    /// <summary>The running slow-down, or null.</summary>
    public virtual Routine? FixSlowDownCR { get; set; }

    /// <summary>Set alight by a flame, or marked by the fiery wave.</summary>
    public bool isBurning { get; set; }

    /// <summary>Set alight by a neighbour.</summary>
    public bool isCollideBurn { get; private set; }

    /// <summary>The damage of one tick of the current burn.</summary>
    public float burningSpreadDamage { get; set; }

    /// <summary>Seconds between two ticks of the current burn.</summary>
    public float burningSpreadTick { get; set; }

    public bool shouldRunRoutine => burnRoutine is not { IsRunning: true };

    public int stackCount { get; set; }

    /// <summary>Sped up by a war drum or a statue.</summary>
    public bool isSpeeding { get; set; }

    /// <summary>Hit by radiation in this life, which has slowed it for good.</summary>
    public bool isIrradiated { get; private set; }

    private StatusLook Status =>
        freeState == EnemyState.Death || !_spriteRenderer.Enabled ? StatusLook.None
        : Has(Hold.Freeze | Hold.Chill) ? StatusLook.Frozen
        : Has(Hold.Stun | Hold.IronCurtain) ? StatusLook.Stunned
        : isBurning || isCollideBurn ? StatusLook.Burning
        : DOTRoutine is { IsRunning: true } ? StatusLook.Bleeding
        : isIrradiated ? StatusLook.Irradiated
        : FixSlowDownCR is not null ? StatusLook.Slowed
        : isSpeeding ? StatusLook.Hasted
        : StatusLook.None;

    /// <summary>Divides the speed for a while. Slow-downs neither stack nor extend one another.</summary>
    public void SlowDown(float slowdownTimes, float duration)
    {
        if (FixSlowDownCR is null && IsRunning && slowdownTimes > 0f)
        {
            speed /= slowdownTimes;
            FixSlowDownCR = StartRoutine(FixSlowDown(duration));
        }
    }

    public virtual IEnumerator<Wait> FixSlowDown(float delay)
    {
        yield return Wait.Seconds(delay);
        speed = _originalSpeed;
        FixSlowDownCR = null;
    }

    public void SpeedUp(float modifier)
    {
        speed = _originalSpeed * modifier;
        isSpeeding = true;
    }

    public void SpeedUp(float modifier, WarDrumZombotScript _warDrumEnemy)
    {
        SpeedUp(modifier);
        _warDrumZombot = _warDrumEnemy;
    }

    public void ResetSpeed()
    {
        speed = _originalSpeed;
        isSpeeding = false;
    }

    /// <summary>Hurts and slows it twice a second. During a bleed or a chill, it only adds to the time left.</summary>
    public void startBleed(float damage, float slowAmount, float addDuration)
    {
        if (DOTRoutine is { IsRunning: true })
        {
            actualDuration += addDuration;
            return;
        }

        actualDuration = addDuration;
        DOTRoutine = StartRoutine(Bleed(damage, slowAmount, addDuration));
    }

    /// <summary>Starts a burn, unless one runs. A burn without a tick would never end, so it does not start.</summary>
    public void StartBurning(float burningDamage, float burningTick)
    {
        if (shouldRunRoutine && burningTick > 0f)
        {
            burningSpreadDamage = burningDamage;
            burningSpreadTick = burningTick;
            burnRoutine = StartRoutine(BurnDamageRoutine(burningDamage, burningTick));
        }
    }

    public void StopBurning()
    {
        burningSpreadDamage = 0f;
        burningSpreadTick = 0f;
        burnTimer = 0;
        collideBurnTimer = 0;
        isBurning = false;
        isCollideBurn = false;
        burnRoutine?.Stop();
    }

    /// <summary>Adds a crossbow stack; the tenth sets them all off.</summary>
    public void StackBullet(string explosionKey, float damage)
    {
        if (explodedStack || ++stackCount >= StacksToExplode)
        {
            SpawnExplosion(explosionKey, damage, stackCount);
            stackCount = 0;
        }
    }

    public void SpawnExplosion(string explosionKey, float damage, int stackCount)
    {
        if (ObjectPooler.Instance.GetPooledObject(explosionKey) is not { } explosion)
        {
            return;
        }

        explosion.Position = position;
        explosion.SetScale(stackCount * ScalePerStack);
        explosion.Find<DestroyItems>()?.damage = Maths.RoundToInt(stackCount * damage * DamagePerStack);
        explosion.Show();
    }

    /// <summary>A radiation hit. Its slowing adds up, until something else resets the speed.</summary>
    public void RadiationPool(bool Affected)
    {
        if (Affected)
        {
            isIrradiated = true;
            Damage(PlayerStats.CurrentAttack * RadiationDamage, 0f);
            speed *= RadiationSpeed;
        }
    }

    /// <summary>Takes a share of its attack away for a while.</summary>
    public IEnumerator<Wait> AtkDownTemporarily(float value, float duration, Action? actionAfter = null)
    {
        var lost = value * attack;
        attack -= lost;
        yield return Wait.Seconds(duration);
        attack += lost;
        actionAfter?.Invoke();
    }

    private IEnumerator<Wait> Bleed(float damage, float slowAmount, float slowSeconds)
    {
        while (actualDuration > 0f)
        {
            SlowDown(slowAmount, slowSeconds);
            Damage(damage, 0f);
            yield return Wait.Seconds(BleedTick);
            actualDuration -= BleedTick;
        }
    }

    private IEnumerator<Wait> BurnDamageRoutine(float tickBaseDamage, float burningTick)
    {
        var ticks = burningDuration / burningTick;
        while ((isCollideBurn || isBurning) && (ticks >= burnTimer || ticks >= collideBurnTimer))
        {
            Damage(tickBaseDamage, 0f);
            burnTimer++;
            collideBurnTimer++;
            isBurning &= burnTimer <= ticks;
            isCollideBurn &= collideBurnTimer <= ticks;
            yield return Wait.Seconds(burningTick);
        }

        // A flame or a neighbour may have lit it again during the last wait; it then catches fire at their next touch.
        StopBurning();
    }

    /// <summary>
    /// A flame's touch: starts the count of its burn again, or sets it alight with the flame's burn to pass on. A burn
    /// caught from a neighbour goes on with its own damage and count.
    /// </summary>
    public void Ignite(TickBasedDamage burn)
    {
        if (isBurning)
        {
            burnTimer = 0;
        }
        else if (burn.tick > 0f)
        {
            isBurning = true;
            burningSpreadDamage = burn.tick * (int)burn.damage;
            burningSpreadTick = burn.tick;
            StartBurning(burningSpreadDamage, burningSpreadTick);
        }
    }

    /// <summary>A neighbour's touch: catches its fire, or keeps the caught one going.</summary>
    public void CatchFireFrom(EnemyManager neighbour)
    {
        if (neighbour is not { isBurning: true, burningSpreadTick: > 0f })
        {
            return;
        }

        collideBurnTimer = 0;
        isCollideBurn = true;
        StartBurning(neighbour.burningSpreadDamage, neighbour.burningSpreadTick);
    }

    private void ClearStatusEffects()
    {
        StopBurning();
        ResetEffect();
        speed = _originalSpeed;
        FixSlowDownCR = null;
        DOTRoutine = null;
        actualDuration = 0f;
        stackCount = 0;
        explodedStack = false;
        isIrradiated = false;
    }
}
