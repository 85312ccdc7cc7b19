namespace Ringhold.Game;

/// <summary>An add-on that acts on the other enemies who stand in a ring round its zombot.</summary>
public abstract class ZombotAura(EnemyManager carrier) : Component
{
    protected EnemyManager _enemyManager { get; } = carrier;

    /// <summary>Builds a common zombot with the aura's node, for the add-on to be put on.</summary>
    protected static (EnemyManager Zombot, Node Aura) BuildCarrier(EnemyBuilder enemy)
    {
        var tuning = enemy.Config.TuningAs<Tuning>();
        var aura = enemy.Aura("Aura", tuning.Reach);
        var disc = aura.Add(EnemyBuilder.Disc("field", tuning.Reach, tuning.Tint, DrawLayer.Ground));
        aura.Add(new Animator(new AnimationState("Beat", tuning.Beat, Clips.Pulse(disc, 0.03f)) { Loops = true }));
        return (enemy.Node.Add(new EnemyManager(enemy.Parts())), aura);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Neighbour(other) is { } enemy)
        {
            Enter(enemy);
        }
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (Neighbour(other) is { } enemy)
        {
            Leave(enemy);
        }
    }

    protected abstract void Enter(EnemyManager enemy);

    protected abstract void Leave(EnemyManager enemy);

    private EnemyManager? Neighbour(Collider other) =>
        other.Tag == Tags.Enemy && EnemyManager.Of(other) is { } enemy && enemy != _enemyManager ? enemy : null;

    /// <param name="Reach">The ring's radius.</param>
    /// <param name="Tint">Its colour.</param>
    /// <param name="Beat">Seconds of one pulse of its picture.</param>
    private sealed record Tuning(float Reach, string Tint, float Beat);
}
