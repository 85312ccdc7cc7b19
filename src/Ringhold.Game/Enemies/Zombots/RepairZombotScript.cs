namespace Ringhold.Game;

/// <summary>Gives every other enemy near its zombot a twentieth of its full health each second.</summary>
public sealed class RepairZombotScript(EnemyManager carrier, Particles sparkle) : ZombotAura(carrier)
{
    private const float Interval = 1f;
    private const float HealedShare = 0.05f;

    private readonly List<EnemyManager> healedEnemies = [];
    private float timer = Interval;
    private string? touchLine;

    public bool isBeingHealed => healedEnemies.Count > 0;

    public static void Build(EnemyBuilder enemy)
    {
        var (zombot, aura) = BuildCarrier(enemy);
        aura.Add(new RepairZombotScript(zombot, enemy.Emitter("repair", playOnActivate: false)));
    }

    protected override void OnActivate() => healedEnemies.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(touchLine ??= "parental " + _enemyManager.Node.Name);
        base.OnTriggerEnter(other);
    }

    protected override void Enter(EnemyManager enemy)
    {
        Log.Info("B");
        healedEnemies.Add(enemy);
    }

    protected override void Leave(EnemyManager enemy) => healedEnemies.Remove(enemy);

    protected override void OnFixedStep()
    {
        // Healing has no upper bound, so a long pause would otherwise make its neighbours unkillable.
        if (!isBeingHealed || PlayTime.IsPaused || (timer -= Time.Delta) > 0f)
        {
            return;
        }

        timer = Interval;
        sparkle.Play();
        healedEnemies.ForEach(enemy => enemy.Heal(enemy.health * HealedShare));
    }
}
