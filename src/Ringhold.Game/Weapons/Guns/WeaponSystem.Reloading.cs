/*
 * Decides whether a shot has a round, refills the gun over time and holds its fire during stops.
 * TakeRound spends a round or, on an empty magazine, may start a reload; LoadMagazine then waits,
 * lets Refill move the rounds and raises the finishing signals. StopShooting is a separate routine
 * that clears canShoot, which OnUpdate checks before it fires. Both routines span frames, so
 * isReloading, canShoot and timePassed carry their state.
 */
namespace Ringhold.Game;

public partial class WeaponSystem
{
    private const string StopEffectKey = "turret disabled vfx";
    private const int CountedReloads = 20;

    /// <summary>The gun's reloads are counted, for <see cref="reloadCount"/>.</summary>
    public bool aa12;

    /// <summary>Runs as each of the first twenty counted reloads starts.</summary>
    public Action<float>? reloadCount;

    /// <summary>Runs as a reload starts, with half the gun's damage and its position.</summary>
    public Action<float, Vector2>? reloadEvolution;

    private Routine? reload;
    private Node? stopEffect;
    private int count;

    /// <summary>Seconds of the running stop. Stops that overlap share it, and so end sooner.</summary>
    private float timePassed;

    public bool isReloading { get; private set; }

    public Signal reloadRarity { get; } = new();

    public Signal StopReloadRarity { get; } = new();

    public Signal ReloadStarted { get; } = new();

    public Signal ReloadFinished { get; } = new();

    /// <summary>
    /// With magazines and limited ammunition this is the reserve outside the magazine, since Refill
    /// charges rounds as it loads them.
    /// </summary>
    private int AmmoLeft => startingAmmo - ammoUsed;

    public bool CheckBulletsInMagazine() => usesMagazines && magazineRemainingBullets > 0;

    public void PlayEmptyMagazineSfx() => PlaySound(playEmptySfx ? emptySfxClip : null);

    /// <summary>Reloads the whole magazine or, with limited ammunition, only so many rounds of it.</summary>
    public void StartReload(bool instantReload, bool useReloadSfx, int? amountToReloadWith = null)
    {
        // A second call cancels the first before its Refill, so the delay starts over and rounds
        // are loaded once.
        reload?.Stop();
        reload = StartRoutine(LoadMagazine(instantReload, useReloadSfx, amountToReloadWith));
    }

    /// <summary>Hides a companion gun, loaded for its next appearance.</summary>
    public void Stow()
    {
        magazineRemainingBullets = magazineSize;
        Node.Hide();
    }

    public void TemporarilyStopShooting(float duration) => StartRoutine(StopShooting(duration));

    /// <summary>Lets every stop that is in force run out now.</summary>
    public void LiftStops() => timePassed = float.MaxValue;

    private static void PlaySound(AudioClipInstance? sound)
    {
        if (sound is not null)
        {
            AudioManager.instance.PlaySourceAudio(sound);
        }
    }

    private bool TakeRound(bool mayReload)
    {
        if (!usesMagazines)
        {
            // Unlimited ammunition counts nothing and yields a round each time; with a limit, 10
            // of 10 used gives false and ammoUsed stays 10.
            var spent = limitedAmmo && AmmoLeft <= 0;
            ammoUsed += limitedAmmo && !spent ? 1 : 0;
            return !spent;
        }

        if (magazineRemainingBullets > 0)
        {
            magazineRemainingBullets--;
            return true;
        }

        if (mayReload)
        {
            StartReload(instantReload: false, useReloadSfx: true);
        }
        else
        {
            PlayEmptyMagazineSfx();
        }

        // The shot that finds the magazine empty is refused even if a reload has just begun.
        return false;
    }

    private IEnumerator<Wait> LoadMagazine(bool instantReload, bool useReloadSfx, int? amountToReloadWith)
    {
        isReloading = true;
        // Only a full reload restarts the shot count; a partial one carries it on.
        bulletShotCount = amountToReloadWith is null ? 0 : bulletShotCount;
        if (aa12 && count < CountedReloads)
        {
            reloadCount?.Invoke(0.025f);
            count++;
        }

        reloadRarity.Raise();
        reloadEvolution?.Invoke(damage / 2, Node.Position);
        PlaySound(useReloadSfx && playReloadingSfx ? reloadSfxClip : null);
        ReloadStarted.Raise();
        yield return Wait.Seconds(instantReload ? 0f : magazineChangeDelay);

        Refill(amountToReloadWith);
        // Cleared before the signals, so their handlers find a loaded gun that is no longer
        // reloading.
        isReloading = false;
        StopReloadRarity.Raise();
        ReloadFinished.Raise();
    }

    private void Refill(int? amount)
    {
        if (!limitedAmmo)
        {
            magazineRemainingBullets = magazineSize;
        }
        else if (amount is null ? AmmoLeft <= magazineSize : AmmoLeft < amount)
        {
            magazineRemainingBullets = AmmoLeft;
            ammoUsed = startingAmmo;
        }
        else
        {
            // Capped by the room left: with 10 of 30 loaded, no amount gives 20 rounds and an
            // amount of 5 gives 5.
            var rounds = Math.Min(amount ?? magazineSize, magazineSize - magazineRemainingBullets);
            magazineRemainingBullets += rounds;
            ammoUsed += rounds;
        }
    }

    private IEnumerator<Wait> StopShooting(float duration)
    {
        canShoot = false;
        stopEffect ??= ObjectPooler.Instance.GetPooledObject(StopEffectKey);
        stopEffect?.Show();
        singleBullet?.Children[0].Hide();
        // A new stop sets the shared clock back to zero; LiftStops pushes it past the duration,
        // which ends the loop at its next check.
        for (timePassed = 0f; timePassed < duration; timePassed += Time.Delta)
        {
            stopEffect?.Position = Node.Position;
            yield return Wait.Frame;
        }

        EndStops();
    }

    private void EndStops()
    {
        stopEffect?.Hide();
        stopEffect = null;
        // Turns fire back on only for turrets and guns that start shooting by themselves; for
        // others canShoot keeps its value. OnGameEnd calls this too, because a routine that it
        // stops never gets here.
        canShoot |= isTurret || startShootingAtStart;
    }
}
