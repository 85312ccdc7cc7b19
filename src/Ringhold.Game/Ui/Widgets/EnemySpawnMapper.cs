namespace Ringhold.Game;

/// <summary>An enemy's picture, the second of game time at which it is due, and where it is put.</summary>
public sealed record EnemySpawnData(Sprite enemySprite, float spawnTime, Node parentRect);

/// <summary>Puts the picture of the first enemy that is due on a timeline, once.</summary>
public sealed class EnemySpawnMapper : Component
{
    public List<EnemySpawnData> enemySpawnDataList { get; } = [];

    public bool hasMappedEnemies { get; private set; }

    public void MapEnemiesOnce()
    {
        if (hasMappedEnemies)
        {
            Log.Warning("Enemies have already been mapped.");
        }
        else if (enemySpawnDataList.Find(entry => entry.spawnTime <= Time.Now) is { } due)
        {
            due.parentRect.AddChild(Ui.Icon(due.enemySprite, 100).At(Anchors.Left).Named("EnemyImage"));
            hasMappedEnemies = true;
        }
    }
}
