/*
 * Keeps two records of the enemies in a statue's aura: the statue's own list, and one that all
 * healing statues share through RoundModifier. Enter and Leave update both, the fixed step heals
 * everyone on the shared list, and hiding the statue takes its own enemies off that list again.
 */
namespace Ringhold.Game;

/// <summary>Heals the enemies around a statue once a second.</summary>
public sealed class HealingStatue(EnemyManager statue) : ZombotAura(statue)
{
    public const string Key = "Healing Statue";

    private const float HealSeconds = 1f;

    /// <summary>The share of its full health that an enemy gains each time.</summary>
    private const float HealShare = 0.05f;

    private readonly List<EnemyManager> nearby = [];
    private float timer = HealSeconds;

    private static List<EnemyManager> Healed => RoundModifier.instance.healedEnemiesModifier;

    public static void Build(EnemyBuilder enemy)
    {
        var (statue, aura) = BuildCarrier(enemy);
        statue.defaultState = EnemyState.Idle;
        aura.With(DefenceEffects.Emitter("healing-statue"), new HealingStatue(statue));
    }

    protected override void OnFixedStep()
    {
        // The countdown comes last in the condition, so it stands still while nobody is listed or
        // play time is not passing. An enemy with a full health of 200 gains 10 each time.
        if (Healed.Count > 0 && PlayTime.IsPassing && (timer -= Time.Delta) <= 0f)
        {
            timer = HealSeconds;
            Healed.ForEach(static enemy => enemy.Heal(enemy.health * HealShare));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"parental {_enemyManager.Node.Name}");
        base.OnTriggerEnter(other);
    }

    protected override void OnDeactivate()
    {
        Healed.RemoveAll(nearby.Contains);
        nearby.Clear();
    }

    protected override void Enter(EnemyManager enemy)
    {
        Log.Info("B");
        nearby.Add(enemy);
        if (!Healed.Contains(enemy))
        {
            Healed.Add(enemy);
        }
    }

    protected override void Leave(EnemyManager enemy)
    {
        nearby.Remove(enemy);
        Healed.Remove(enemy);
    }
}
