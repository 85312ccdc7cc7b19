/*
 * Speeds enemies up as they enter the aura and resets them as they leave, keeping them on a list
 * in RoundModifier that all speed statues share.
 */
namespace Ringhold.Game;

/// <summary>Speeds up the enemies around a statue, for as long as it stands.</summary>
public sealed class SpeedStatue(EnemyManager statue) : ZombotAura(statue)
{
    public const string Key = "Speed Statue";

    private const float speedModifier = 1.5f;

    private static List<EnemyManager> Boosted => RoundModifier.instance.boostedEnemiesModifier;

    public static void Build(EnemyBuilder enemy)
    {
        var (statue, aura) = BuildCarrier(enemy);
        statue.defaultState = EnemyState.Idle;
        aura.With(DefenceEffects.Emitter("speed-statue"), new SpeedStatue(statue));
    }

    protected override void OnActivate() => Boosted.Clear();

    protected override void OnUpdate()
    {
        // Enemies still in the aura when the statue's health runs out have their speed reset here.
        // They stay on the list, so this repeats with each update.
        if (_enemyManager.currentHealth <= 0f)
        {
            Boosted.ForEach(static enemy => enemy.ResetSpeed());
        }
    }

    protected override void Enter(EnemyManager enemy)
    {
        Boosted.Add(enemy);
        enemy.SpeedUp(speedModifier);
    }

    protected override void Leave(EnemyManager enemy)
    {
        Boosted.Remove(enemy);
        enemy.ResetSpeed();
    }
}
