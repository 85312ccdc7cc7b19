namespace Ringhold.Game;

// Effects that stop an enemy. They overlap freely: each lays a hold over the enemy's own state and never replaces it,
// so that state is back when the last hold ends.
public partial class EnemyManager : ISpellTarget
{
    // The evolved water spell also slows what it freezes.
    private const float FreezeSlowTimes = 2f;
    private const float FreezeSlowSeconds = 10f;

    private EnemyState freeState;
    private Hold holds;
    private int stuns;

    [Flags]
    private enum Hold
    {
        None = 0,
        Freeze = 1,
        IronCurtain = 2,
        Stun = 4,
        Chill = 8,
        ReviveOffer = 16,
    }

    /// <summary>
    /// Reads as the strongest hold, if there is one. Writing sets the state beneath the holds; nothing but a new life
    /// ends <see cref="EnemyState.Death"/>.
    /// </summary>
    public EnemyState state
    {
        get => holds == Hold.None || freeState == EnemyState.Death ? freeState
            : IsFrozen ? EnemyState.Frozen
            : Has(Hold.Stun | Hold.Chill) ? EnemyState.Stun
            : EnemyState.Idle;
        set => freeState = freeState == EnemyState.Death ? freeState : value;
    }

    /// <summary>The state beneath the holds.</summary>
    protected EnemyState OwnState => freeState;

    /// <summary>How fast its animation plays, unless a pause or a freeze stops it.</summary>
    protected float animatorSpeed { get; set; } = 1f;

    private bool IsFrozen => Has(Hold.Freeze | Hold.IronCurtain);

    /// <summary>Makes every enemy stand while the player decides about a revive.</summary>
    public static void IdleAll() => _instances.ForEach(enemy => enemy.holds |= Hold.ReviveOffer);

    /// <summary>Ends <see cref="IdleAll"/>.</summary>
    public static void ResumeAll() => _instances.ForEach(enemy => enemy.holds &= ~Hold.ReviveOffer);

    public void Freeze(float dmg, bool isSlowDown)
    {
        if (!IsRunning)
        {
            return;
        }

        var gunWasOn = Has(Hold.Freeze) ? gunIsWanted : myWeaponSystem is { Enabled: true };
        holds |= Hold.Freeze;
        SetOwnGun(gunWasOn);
        Damage(dmg, 0f);
        if (isSlowDown)
        {
            SlowDown(FreezeSlowTimes, FreezeSlowSeconds);
        }
    }

    public void UnFreeze()
    {
        if (Has(Hold.Freeze))
        {
            holds &= ~Hold.Freeze;
            SetOwnGun(gunIsWanted);
        }
    }

    public void IronCurtainStopMoving()
    {
        holds |= Hold.IronCurtain;
        SetOwnGun(true);
    }

    public void UndoIronCurtainStopMoving() => holds &= ~Hold.IronCurtain;

    public virtual void StartStun(float stunDuration) => StartRoutine(Stunned(stunDuration));

    /// <summary>Chills it for that long from now. During a bleed, it sets the bleed's remaining time instead.</summary>
    public void StartCyro(float addDuration)
    {
        actualDuration = addDuration;
        if (DOTRoutine is not { IsRunning: true })
        {
            DOTRoutine = StartRoutine(Cyro());
        }
    }

    void ISpellTarget.OnFreeze(float damage, bool isSlowDown) => Freeze(damage, isSlowDown);

    void ISpellTarget.OnUnFreeze() => UnFreeze();

    void ISpellTarget.OnAirPush(float damage) => IncreasedKnockback(damage);

    void ISpellTarget.OnIronCurtainAttack(float damage, float knockBack) => Damage(damage, knockBack);

    private bool Has(Hold hold) => (holds & hold) != 0;

    private IEnumerator<Wait> Stunned(float seconds)
    {
        stuns++;
        Stop(Hold.Stun);
        yield return Wait.Seconds(seconds);
        if (--stuns == 0)
        {
            Release(Hold.Stun);
        }
    }

    private IEnumerator<Wait> Cyro()
    {
        Stop(Hold.Chill);
        while (actualDuration > 0f)
        {
            actualDuration -= Time.FrameDelta;
            yield return Wait.Frame;
        }

        actualDuration = 0f;
        Release(Hold.Chill);
    }

    private void Stop(Hold hold)
    {
        holds |= hold;
        speed = 0f;
    }

    private void Release(Hold hold)
    {
        holds &= ~hold;
        speed = Has(Hold.Stun | Hold.Chill) ? 0f : _originalSpeed;
    }

    private void ClearHolds()
    {
        freeState = EnemyState.Spawn;
        holds = Hold.None;
        stuns = 0;
        animatorSpeed = 1f;
    }
}
