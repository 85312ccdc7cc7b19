namespace Ringhold.Harness;

// Bringing a run to a given end without playing it.
public sealed partial class Rig
{
    /// <summary>Sets the run's clock, lets the chapter's boss in and strikes it down.</summary>
    public void WinRun(float atSeconds = 100f)
    {
        ScriptBasedWaveSpawning.Instance.timeSinceLevelStart = atSeconds;
        EnemySpawner.SpawnBoss(QuadrantSpawning.instance.SpawningData.BossName);
        var boss = Search.All<EnemyManager>().Single(enemy => enemy.enemyType == EnemyType.Boss);
        WaitUntil(() =>
        {
            boss.Damage(1e9f, knockBack: false);
            return GameManager.Instance.Outcome == RunOutcome.Win;
        });
    }

    /// <summary>Sets the run's clock and brings the core down, which opens the revive offer.</summary>
    public void FellCore(float atSeconds = 100f)
    {
        ScriptBasedWaveSpawning.Instance.timeSinceLevelStart = atSeconds;
        GameManager.Instance.Health = 0f;
        WaitUntil(() => UIManager.Instance.Offer.Node.Active);
    }
}
