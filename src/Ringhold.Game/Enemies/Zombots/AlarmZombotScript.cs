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

        Node.Position = position.MoveTowards(CorePosition, speed * Time.Delta);
        FlipSpriteXFeature();
        if (DistanceToCore <= StopDistance)
        {
            (speed, animatorSpeed) = (0f, 0f);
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

/// <summary>A hatch that opens in the ground, lets a few small zombots out and closes again.</summary>
public sealed class ZombotHorde : Component
{
    public const string Key = "Zombot Horde";

    private const string MobKey = "Mini Zombot";
    private const int Mobs = 4;
    private const float SecondsPerMob = 0.4f;

    public static Template Template => new(Key, node => node.With(
        new SpriteRenderer { Sprite = Sprite.Named("enemies/horde-hatch"), Layer = DrawLayer.Ground },
        new ZombotHorde()));

    protected override void OnActivate() => StartRoutine(LetOut());

    private IEnumerator<Wait> LetOut()
    {
        Node.PunchScale(0.3f, SecondsPerMob);
        for (var i = 0; i < Mobs; i++)
        {
            yield return PlayTime.Seconds(SecondsPerMob);

            // The boss's arrival clears the field.
            if (!ScriptBasedWaveSpawning.Instance.allEnemiesSpawned)
            {
                QuadrantSpawning.instance.Summon(MobKey, Node.Position, experience: 1f);
            }
        }

        Node.Hide();
    }
}
