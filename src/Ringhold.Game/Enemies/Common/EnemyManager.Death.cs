namespace Ringhold.Game;

// Death, and what it leaves behind.
public partial class EnemyManager
{
    /// <summary>Seconds from the death to the return to the pool.</summary>
    public const float DeathSeconds = 0.1f;

    /// <summary>Crossbow stacks jump to a neighbour within this many units.</summary>
    private const float StackReach = 2f;

    /// <summary>A pause refused its death, which follows in the next frame of play.</summary>
    private bool deathIsDue;

    /// <summary>The end of a death that is under way, or null.</summary>
    public Routine? DeathCR { get; private set; }

    /// <summary>The experience that its kill is worth.</summary>
    public float expToAdd { get; set; }

    /// <summary>The pool key of its death effect. Spawners set it for one life.</summary>
    public string deathVFXKey { get; set; } = "";

    /// <summary>The pool key of the burst that carries its experience; without one it gives none.</summary>
    public string expAttractionKey { get; set; } = ExperienceBurst.Key;

    private static bool canDropActionCard => ActionCardSystem.instance.CheckIfActionCardCanDrop();

    private static bool techTreeRepairKits => TechTreeManager.Instance.canSpawnRepairKits;

    public virtual void Death()
    {
        if (DeathCR is not null || !MayDieNow())
        {
            return;
        }

        SetColliders(false);
        PlayDeathEffect();
        SendExperience();
        ResetEffect();
        ExplodeStacks();
        LeaveDrops();
        takeDown = false;
        animatorSpeed = 1f;
        state = EnemyState.Death;
        _rigidbody2D.Velocity = Vector2.Zero;
        _animator.SetBool(IsDeath, true);
        DeathCR = StartRoutine(AnimationController());
        actionWhenDie.Raise(this);
        GameManager.Instance.CurrentKilled++;
        ScriptBasedWaveSpawning.Instance.ZombieDied();
    }

    /// <summary>Takes it off the list of the war drum that sped it up.</summary>
    public void ResetEffect()
    {
        _warDrumZombot?.RemoveFromList(this);
        _warDrumZombot = null;
        isSpeeding = false;
    }

    /// <summary>Nothing dies outside a run or during a pause; a death that a pause refuses follows on resume.</summary>
    protected bool MayDieNow()
    {
        deathIsDue |= PlayTime.IsPaused;
        return IsRunning && PlayTime.IsPassing;
    }

    private IEnumerator<Wait> AnimationController()
    {
        yield return Wait.Seconds(DeathSeconds);
        Node.Hide();
    }

    private void PlayDeathEffect()
    {
        var key = deathVFXKey.Length > 0 ? deathVFXKey : Config.DeathEffect;
        EnemyEffect.Play(key, position, IsMiniBoss ? MiniBossScaleTimes : 1f);
    }

    private void SendExperience()
    {
        if (expAttractionKey.Length == 0)
        {
            return;
        }

        // Fixed now: by the time the burst arrives, this object and the bullet may be in their next lives.
        var turret = lastHit is null ? null : lastHit.FindInParents<Bullet>()?.turret ?? "";
        ExperienceBurst.Send(expAttractionKey, new KillExperience(turret, expToAdd), position, Player);
    }

    private void LeaveDrops()
    {
        var leavesDrops = enemyType == EnemyType.Normal;
        if (leavesDrops && canDropActionCard)
        {
            ActionCardItemDrop.DropAt(position);
        }

        Log.Info(techTreeRepairKits ? "techtree repair kits True" : "techtree repair kits False");
        if (leavesDrops && techTreeRepairKits)
        {
            TechTreeManager.Instance.RollForRepairKit();
        }
    }

    private void ExplodeStacks()
    {
        if (stackCount == 0)
        {
            return;
        }

        explodedStack = true;
        var damage = PlayerStats.GetProjectileDamage("CrossbowArrowEvolution").damage;
        SpawnExplosion("CrossbowExplosion", damage, stackCount);
        if (Nearest(position, except: this) is { } next && Vector2.Distance(next.position, position) <= StackReach)
        {
            next.stackCount = stackCount;
        }
    }
}
