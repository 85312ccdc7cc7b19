namespace Ringhold.Game;

/// <summary>Stops short of the ring and, every ten seconds, calls a horde to the place where it arrived.</summary>
public sealed class AlarmZombotScript(EnemyParts parts) : EnemyManager(parts)
{
    private const float cooldown = 10f;
    private const float StopDistance = 7f;

    /// <summary>Seconds to the next alarm.</summary>
    private float timer;

    /// <summary>The horde that has its place in the pool of hordes.</summary>
    public Node? zombotSummoned { get; private set; }

    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(new AlarmZombotScript(enemy.Parts()));

    public override void ProcessDefaultBehavior()
    {
        if (state != EnemyState.GoingToPlayer)
        {
            return;
        }

        WalkAgainIfPushedAway();
        Node.Position = position.MoveTowards(CorePosition, speed * Time.Delta);
        FlipSpriteXFeature();
        if (DistanceToCore <= StopDistance)
        {
            speed = 0f;
            animatorSpeed = 0f;
        }

        if ((timer -= Time.Delta) <= 0f)
        {
            timer = cooldown;
            zombotSummoned?.Show();
            EnemyEffect.Play("AlarmWave", position);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        timer = cooldown;
        var pools = ObjectPooler.Instance.objectsDictionary;
        var index = pools[Config.Key].pooledObjects.IndexOf(Node);
        zombotSummoned = pools[ZombotHorde.Key].pooledObjects.ElementAtOrDefault(index);
        zombotSummoned?.Position = position;
    }
}
