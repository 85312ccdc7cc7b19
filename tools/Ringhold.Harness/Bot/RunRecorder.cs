namespace Ringhold.Harness;

/// <param name="FirstLevelUp">The second of the run in which it came.</param>
/// <param name="FirstBreach">The second in which a segment of the ring first fell.</param>
/// <param name="LowestHealth">The least that the core had left, in percent.</param>
/// <param name="Boss">The boss that came, if the run lasted that long.</param>
/// <param name="StateHash">Of where every enemy stood and how it fared, all through the run.</param>
public sealed record RunReport(
    RunOutcome Outcome,
    float RunSeconds,
    int Kills,
    int LevelUps,
    int? FirstLevelUp,
    int Evolutions,
    int CardsPlayed,
    int Revives,
    int? FirstBreach,
    int LowestHealth,
    int Waves,
    string? Boss,
    string StateHash);

/// <summary>Follows a run, since the return to the menu wipes its figures.</summary>
internal sealed class RunRecorder
{
    private const ulong Prime = 1099511628211;

    private readonly List<WeaponSystemExp> turrets = Search.All<WeaponSystemExp>(includeHidden: true);
    private ulong hash = 14695981039346656037;
    private int second = -1;
    private int kills;
    private int evolutions;
    private int revives;
    private int cardsPlayed;
    private int? firstLevelUp;
    private int? firstBreach;
    private float lowestHealth = 1f;
    private bool wasDown;

    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    public void Observe()
    {
        kills = Math.Max(kills, GameManager.Instance.CurrentKilled);
        cardsPlayed = Math.Max(cardsPlayed, ActionCardSystem.instance.playedCards);
        firstLevelUp ??= PlayerInGameExpManager.Instance.LevelUps > 0 ? Math.Max(second, 0) : null;
        revives += wasDown && GameManager.Instance is { PlayerDeath: false, Outcome: not RunOutcome.Loss } ? 1 : 0;
        wasDown = GameManager.Instance.PlayerDeath;
        lowestHealth = Math.Clamp(GameManager.Instance.Health / PlayerStats.LevelStartHealth, 0f, lowestHealth);
        if (second == (int)Controller.timeSinceLevelStart)
        {
            return;
        }

        evolutions = Math.Max(evolutions, turrets.Count(t => t.CurrentExpLevel >= WeaponSystemExp.EvolvedLevel));
        second = (int)Controller.timeSinceLevelStart;
        firstBreach ??= second > 0 && BarricadeSystem.Instance.BarricadePartialDown() ? second : null;
        Mix(GameManager.Instance.Health, kills, PlayerStats.CurrentExp);
        foreach (var enemy in EnemyManager.instances)
        {
            Mix(enemy.position.X, enemy.position.Y, enemy.currentHealth);
        }
    }

    public RunReport Report() => new(
        GameManager.Instance.Outcome == RunOutcome.Loss ? RunOutcome.Loss : RunOutcome.Win,
        Controller.timeSinceLevelStart,
        kills,
        PlayerInGameExpManager.Instance.LevelUps,
        firstLevelUp,
        evolutions,
        cardsPlayed,
        revives,
        firstBreach,
        (int)(lowestHealth * 100f),
        Controller.currentWave,
        Controller.allEnemiesSpawned ? QuadrantSpawning.instance.SpawningData.BossName : null,
        hash.ToString("x16"));

    private void Mix(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * Prime;
        }
    }
}
