namespace Ringhold.Game;

// The lists of enemies, and the queries that targeting uses.
public partial class EnemyManager
{
    private static readonly List<EnemyManager> _instances = [];

    /// <summary>The working list of <see cref="FindNthNearest"/>, nearest first.</summary>
    private static readonly List<(float Distance, EnemyManager Enemy)> Ranking = [];

    /// <summary>Every enemy between its activation and its deactivation, except the attack-list bosses.</summary>
    public static IReadOnlyList<EnemyManager> instances => _instances;

    /// <summary>Those that are on screen, each once. One that has just died stays in it for a moment.</summary>
    public static List<EnemyManager> enemiesOnScreen { get; } = [];

    public static void AddEnemyToList(EnemyManager enemyManager)
    {
        if (!_instances.Contains(enemyManager))
        {
            _instances.Add(enemyManager);
        }

        enemyManager.ListIfVisible();
    }

    public static void RemoveEnemyToList(EnemyManager enemyManager)
    {
        _instances.Remove(enemyManager);
        enemiesOnScreen.Remove(enemyManager);
    }

    public static void RefreshEnemyOnScreenList() => _instances.ForEach(enemy => enemy.ListIfVisible());

    /// <summary>Clears the field without deaths, as when the boss comes.</summary>
    public static void RemoveAndDisableAllEnemyInList()
    {
        foreach (var enemy in _instances.ToArray())
        {
            enemy.Node.Hide();
            enemy.health = 0f;
        }
    }

    /// <summary>The nearest enemy on screen; of equally near ones, the first.</summary>
    public static Node? FindNearest(Vector2 point) => Nearest(point, except: null)?.Node;

    public static Node? FindSecondNearest(Vector2 point) => Nearest(point, Nearest(point, except: null))?.Node;

    /// <summary>Counts from 1, and among all enemies, on screen or not. Null when there are fewer.</summary>
    public static Node? FindNthNearest(Vector2 point, int n)
    {
        if (n <= 0 || n > _instances.Count)
        {
            return null;
        }

        Ranking.Clear();
        foreach (var enemy in _instances)
        {
            var distance = Vector2.DistanceSquared(enemy.position, point);
            var place = Ranking.Count;
            while (place > 0 && distance < Ranking[place - 1].Distance)
            {
                place--;
            }

            Ranking.Insert(place, (distance, enemy));
            if (Ranking.Count > n)
            {
                Ranking.RemoveAt(n);
            }
        }

        return Ranking[n - 1].Enemy.Node;
    }

    /// <summary>Lists it as on screen without any check.</summary>
    public void DummyAddEnemyOnList() => enemiesOnScreen.Add(this);

    protected override void OnEnterView() => ListIfVisible();

    protected override void OnLeaveView()
    {
        LeavePlayArea();
        enemiesOnScreen.Remove(this);
    }

    private static EnemyManager? Nearest(Vector2 point, EnemyManager? except)
    {
        EnemyManager? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var enemy in enemiesOnScreen)
        {
            var distance = Vector2.DistanceSquared(enemy.position, point);
            if (distance < least && enemy != except)
            {
                nearest = enemy;
                least = distance;
            }
        }

        return nearest;
    }

    private void ListIfVisible()
    {
        if (_spriteRenderer.IsVisible && collider2D.Enabled && !enemiesOnScreen.Contains(this))
        {
            enemiesOnScreen.Add(this);
        }
    }

    private void LeavePlayArea() => BarricadeSystem.Instance._enemyList.Remove(Node);
}
