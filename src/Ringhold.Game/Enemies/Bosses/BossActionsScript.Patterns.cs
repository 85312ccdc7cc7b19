namespace Ringhold.Game;

// What several bosses do alike: walking, summoning, charging and shooting.
public abstract partial class BossActionsScript
{
    public const float ChargeSeconds = 5f;

    /// <summary>Seconds for which a boss reels from a broken charge.</summary>
    protected const float ReelSeconds = 2f;

    /// <summary>Seconds for which a boss's blast stops a turret.</summary>
    protected const float SilenceSeconds = 5f;

    /// <summary>The share of its full health whose loss breaks a charge.</summary>
    private const float ChargeBreak = 0.05f;

    /// <summary>Summons into all four quadrants, step by step, until that many mobs have really appeared.</summary>
    protected static IEnumerator<Wait> SpawnBossMobs(
        BossSummonsData summonsData, int cap, int perQuadrant, float timeBetweenSpawn, Action actionToDoAfterEnd)
    {
        summonsData.numberEnemiesSpawned = 0;
        while (summonsData.numberEnemiesSpawned < cap)
        {
            QuadrantSpawning.instance.SpawnEnemyInAllFourQuadrantStringEdition(
                summonsData.templateName, perQuadrant, () => summonsData.numberEnemiesSpawned++);
            yield return PlayTime.Seconds(timeBetweenSpawn);
        }

        actionToDoAfterEnd();
        summonsData.numberEnemiesSpawned = 0;
    }

    /// <summary>Puts a gun in its first-fight state: loaded, silent and without hooks.</summary>
    protected static void ResetGun(WeaponSystem gun)
    {
        gun.StopAllRoutines();
        gun.EquipWeaponConfiguration(0);
        gun.beforeShooting = null;
        gun.afterShooting = null;
        gun.aftershootingCondition = null;
        gun.startShootingAtStart = false;
        gun.canShoot = false;
        gun.coolDown = 0f;
        gun.Enabled = true;
    }

    /// <summary>Lets the gun fire for an attack, which its last volley ends.</summary>
    protected void FireFor(BossAttackFunction record, WeaponSystem gun)
    {
        gun.afterShooting = _ => record.actionAfterAttack.Raise();

        // A freeze remembers whether the boss's own gun was on, and the thaw sets it so: a gun switched on in the
        // freeze would be off again for good, and so would be the attack that only its last volley ends.
        if (gun == myWeaponSystem)
        {
            SetOwnGun(true);
        }
        else
        {
            gun.Enabled = true;
        }

        gun.canShoot = true;
        gun.coolDown = 0f;
    }

    /// <summary>One frame's step in a straight line, facing the core. Answers the distance that is left.</summary>
    protected float WalkTo(Vector2 target)
    {
        Node.Position = position.MoveTowards(target, speed * Time.Delta);
        FlipSpriteXFeature();
        return Vector2.Distance(position, target);
    }

    /// <summary>Stands and gathers power for five seconds, unless the player does enough damage meanwhile.</summary>
    protected IEnumerator<Wait> Charge(Node chargingVFX, Action succeeded, Action broken)
    {
        var before = currentHealth;
        canMove = false;
        chargingVFX.Show();
        yield return PlayTime.Seconds(ChargeSeconds);
        chargingVFX.Hide();
        if ((before - currentHealth) / health >= ChargeBreak)
        {
            EnemyEffect.Play("BossPuff", position);
            broken();
        }
        else
        {
            succeeded();
        }
    }
}
