/*
 * Sends out a damaging wave whenever its switch is on, a gun is set, play is running and the
 * interval has passed. The time is stored only when a wave goes off, so one held back by a
 * condition follows as soon as that condition clears.
 */
namespace Ringhold.Game;

/// <summary>Scorches every enemy in view every five seconds, for a tenth of a gun's damage.</summary>
public sealed class FieryWave : Component
{
    public const string PoolKey = "FieryWave";

    private const float Interval = 5f;

    public bool fieryHeatBool;
    public WeaponSystem? _weaponsystem;

    private readonly List<EnemyManager> victims = [];
    private float currentDamageTime;

    /// <summary>
    /// Makes the elapsed time infinite, so the first wave needs no wait.
    /// </summary>
    protected override void OnActivate() => currentDamageTime = float.NegativeInfinity;

    protected override void OnUpdate()
    {
        if (!fieryHeatBool || _weaponsystem is null || Time.Now - currentDamageTime < Interval
            || !BooleanManager.Instance.IsPlaying)
        {
            return;
        }

        currentDamageTime = Time.Now;
        Node.FindInChildren<Particles>()?.Play();
        victims.Clear();
        // Works on a copy, since damage may take enemies off the shared list during the loop.
        victims.AddRange(EnemyManager.enemiesOnScreen);
        foreach (var enemy in victims)
        {
            if (enemy.Node.ActiveInScene)
            {
                enemy.Damage(_weaponsystem.damage / 10, knockBack: false);
                enemy.isBurning = true;
            }
        }
    }
}
