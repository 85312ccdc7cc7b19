/*
 * Checks helpers that act when a node moves or is hidden: the screen trigger that keeps the lists
 * of enemies in view, and components that take effect copies from the object pool.
 */
namespace Ringhold.Game.Tests;

public sealed class SceneHelperTests : GameTest
{
    private const string Effect = "EnemyDeath";

    private static List<Node> Effects => ObjectPooler.Instance.objectsDictionary[Effect].pooledObjects;

    [Fact]
    public void TheScreenTriggerListsAnEnemyOnceWhileItIsInView()
    {
        Rig.StartEmptyRun();
        var enemy = Assert.IsType<Node>(ObjectPooler.Instance.GetPooledObject("Normal Zombot"));
        enemy.Get<EnemyManager>().SetHealth(1e6f);
        enemy.Position = new Vector2(30f, 0f);
        enemy.Show();
        // With y at 10, x = 7 is in view and 12 is not; the way back must not list the enemy
        // twice.
        foreach (var (x, listed) in new[] { (7f, 1), (12f, 0), (7f, 1) })
        {
            enemy.Position = new Vector2(x, 10f);
            Rig.Step(4);
            Assert.Equal(listed, EnemyManager.enemiesOnScreen.Count(other => other.Node == enemy));
            Assert.Equal(listed, BarricadeSystem.Instance._enemyList.Count(other => other == enemy));
        }
    }

    [Fact]
    public void SpawnersTakeDistinctCopiesAndPutUpWithAnEmptyPool()
    {
        Rig.StartEmptyRun();
        new Node().With(new SpawnObjectOnDeath { NameOfObject = Effect, SpawnQuantity = 3 }).Spawn().Hide();
        Assert.Equal(3, Effects.Count(copy => copy.Active));

        Effects.ForEach(copy => copy.Show());
        var spawner = new SimpleSpawner { templateName = Effect };
        // All copies are in use by now, so the spawners get none and must neither throw nor
        // disturb them.
        new Node().With(spawner, new SpawnVFXBaseOnLocation { vfxName = Effect }).Spawn().Hide();
        spawner.Spawn();
        Assert.All(Effects, copy => Assert.True(copy.Active));
    }
}
