namespace Ringhold.Game;

/// <summary>The pools of all enemies and of their shots and effects, and the routes that they follow.</summary>
public sealed class EnemiesSetup
{
    private const int ExperienceBursts = 40;
    private const int Sprouts = 16;

    public EnemiesSetup(Stage stage, ObjectPooler pool)
    {
        var paths = stage.Add(new PathManager());
        foreach (var kind in EnemyTemplates.Kinds)
        {
            pool.Add(EnemyTemplates.Of(kind), kind.PoolSize);
            if (kind.Path is { } path)
            {
                paths.Node.AddChild(new Node(path.Name)).Add(new WaypointGroup(new(path.Points, path.PingPong)));
            }
        }

        foreach (var (template, count) in EnemyEffect.Pools().Concat(EnemyShot.Pools()))
        {
            pool.Add(template, count);
        }

        pool.Add(ExperienceBurst.Template, ExperienceBursts);
        pool.Add(SunFlowoerBulletScript.Sprout, Sprouts);

        // Each alarm zombot calls the horde that has its place in the pool.
        var alarm = EnemyTemplates.Kinds.Single(kind => kind.Behaviour == nameof(AlarmZombotScript));
        pool.Add(ZombotHorde.Template, alarm.PoolSize);
    }
}
