namespace Ringhold.Game;

/// <summary>On the trigger that covers the view: keeps the lists of enemies that can be aimed at.</summary>
public sealed class ScreenCollider : Component
{
    /// <summary>The trigger, as large as the view.</summary>
    public static Node Build() => new Node("Screen Trigger") { Layer = Layers.ScreenArea }.With(
        new BoxCollider(1f, 1f) { IsTrigger = true },
        new ScreenColliderScaler { scaleFactorX = 2f * Screen.Width / Screen.Height, scaleFactorY = 2f },
        new ScreenCollider());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && EnemyManager.Of(other) is { } enemy)
        {
            AddOnce(BarricadeSystem.Instance._enemyList, enemy.Node);
            AddOnce(EnemyManager.enemiesOnScreen, enemy);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Enemy && EnemyManager.Of(other) is { } enemy)
        {
            BarricadeSystem.Instance._enemyList.Remove(enemy.Node);
            EnemyManager.enemiesOnScreen.Remove(enemy);
        }
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
