namespace Ringhold.Game;

/// <summary>Switches a node on five seconds of play after its own was shown.</summary>
public sealed class TurnOnSpawnManagerAfter5Seconds : Component
{
    public required Node enemySpawnManager { get; init; }

    protected override void OnActivate() => StartRoutine(PlayTime.Then(5f, enemySpawnManager.Show));
}
