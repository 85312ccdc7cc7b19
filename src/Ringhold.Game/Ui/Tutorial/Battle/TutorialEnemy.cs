/*
 * Spawns four grounded and four flying enemies at the top left, and ends the step when both spawn
 * routines have finished and nothing is left alive.
 */
namespace Ringhold.Game;

/// <summary>Brings the first enemies, and waits until they are dead.</summary>
public sealed class TutorialEnemy : TutorialStep
{
    private const int OfEachKind = 4;

    private Routine[] spawning = [];

    public required EnemyToSpawnData groundedTutorialEnemy { get; init; }

    public required EnemyToSpawnData flyingTutorialEnemy { get; init; }

    protected override void OnActivate()
    {
        ActionCardSystem.instance.dropActionCard = false;
        spawning = [Spawn(groundedTutorialEnemy), Spawn(flyingTutorialEnemy)];
    }

    /// <summary>
    /// The count alone would not do, as it can be zero before the first enemy has appeared.
    /// </summary>
    protected override bool IsDone() =>
        ScriptBasedWaveSpawning.zombiesAlive <= 0 && !Array.Exists(spawning, routine => routine.IsRunning);

    private Routine Spawn(EnemyToSpawnData kind) =>
        StartRoutine(QuadrantSpawning.instance.SpawnEnemyTutorial(kind, QuadrantType.topLeft, OfEachKind));
}
