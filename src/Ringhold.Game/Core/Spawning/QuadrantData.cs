namespace Ringhold.Game;

public enum QuadrantType
{
    topLeft = 0,
    topRight = 1,
    bottomLeft = 2,
    bottomRight = 3,
}

/// <summary>An L-shaped spawn area along one corner of the view, with its head counts.</summary>
public sealed class QuadrantData
{
    public required QuadrantType quadrantType { get; init; }

    public required float xStart { get; init; }

    public required float xEnd { get; init; }

    public required float yStart { get; init; }

    /// <summary>Where the area ends near the middle: the L's arm along the top or the bottom.</summary>
    public required float yEndIfXSmallerThanCutOff { get; init; }

    /// <summary>Where the area ends beyond the cut-off: the L's arm along the side.</summary>
    public required float yEndIfXBiggerThanCutOff { get; init; }

    public required float xCutOffToUseBigger { get; init; }

    public int totalEnemiesInThisQuadrantDuringThisRun { get; private set; }

    /// <summary>Enemies that spawned here and still live.</summary>
    public int enemiesInThisQuadrant { get; set; }

    /// <summary>How many of each kind the spawn that is under way still owes this quadrant.</summary>
    public Dictionary<EnemyToSpawnData, int> enemyToSpawnInThisQuadrant { get; } = [];

    public Vector2 RandomPointInQuadrant()
    {
        var x = Rng.Range(xStart, xEnd);
        var yEnd = MathF.Abs(x) > MathF.Abs(xCutOffToUseBigger) ? yEndIfXBiggerThanCutOff : yEndIfXSmallerThanCutOff;
        return new Vector2(x, Rng.Range(yStart, yEnd));
    }

    public void Count(EnemyManager enemy)
    {
        totalEnemiesInThisQuadrantDuringThisRun++;
        enemiesInThisQuadrant++;
        enemy.actionWhenDie.Add(_ => enemiesInThisQuadrant = Math.Max(0, enemiesInThisQuadrant - 1));
    }

    public void Reset()
    {
        totalEnemiesInThisQuadrantDuringThisRun = 0;
        enemiesInThisQuadrant = 0;
        enemyToSpawnInThisQuadrant.Clear();
    }
}
