namespace Ringhold.Game;

/// <summary>A file of <c>data/enemies/shots</c>: a bullet for an enemy's gun.</summary>
public sealed record EnemyShot
{
    public required string Key { get; init; }

    public required int PoolSize { get; init; }

    /// <summary>Points right.</summary>
    public required Sprite Art { get; init; }

    public float Radius { get; init; } = 0.3f;

    /// <summary>The picture tumbles instead of pointing the way.</summary>
    public bool Spins { get; init; }

    /// <summary>With these it is a boss's shot. Without, it deals its gun's damage and cannot be shot down.</summary>
    public BossShotStats? Boss { get; init; }

    /// <summary>The tags of everything with which the player can hurt a boss's shot.</summary>
    public static List<string> PlayerShotTags =>
        [Tags.Bolt, Tags.SniperBullet, Tags.Rocket, Tags.StatBased, Tags.ChronoEffect];

    public static IEnumerable<(Template Template, int Count)> Pools() =>
        Content.LoadAll<EnemyShot>("enemies/shots").Select(shot => (new Template(shot.Key, shot.Build), shot.PoolSize));

    private static void Pop(Node shot)
    {
        EnemyEffect.Play("EnemyShotPop", shot.Position);
        shot.Hide();
    }

    private void Build(Node node)
    {
        (node.Tag, node.Layer) = (Tags.EnemyBullet, Layers.EnemyShot);
        var picture = node.Add(new SpriteRenderer { Sprite = Art, Layer = DrawLayer.Air, Order = 3 });
        var bullet = node.Add(new EnemyProjectile());
        node.With(
            new Trail { Width = Radius * 1.3f, Seconds = 0.16f, Color = Color.Hex("#ff4d4d90"), Layer = DrawLayer.Air },
            new CircleCollider(Radius) { IsTrigger = true },
            new EnemyBulletDisable());
        if (Spins)
        {
            node.Add(new Animator(new AnimationState("Spin", 0.8f, Clips.Spin(picture)) { Loops = true }));
        }

        if (Boss is null)
        {
            node.Add(new EnemyBulletCollision { listOfInteractionColliderTags = [Tags.Player, Tags.Barricade] });
            return;
        }

        var shot = node.Add(new BossBulletCollision
        {
            listOfInteractionColliderTags = PlayerShotTags,
            percentChangeHP = Boss.percentChangeHP,
            percentChangeATK = Boss.percentChangeATK,
            bullet = bullet,
        });
        shot.onDamage.Bind(node.Add(new FeedbackPlayer(new Blink(picture) { Seconds = 0.12f })).Play);
        shot.onDeath.Bind(() => Pop(node));
        node.Add(new PopsOnDefence());
    }

    /// <summary>A boss's shot is spent on the first of the ring and the core that it meets.</summary>
    private sealed class PopsOnDefence : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag is Tags.Player or Tags.Barricade)
            {
                Pop(Node);
            }
        }
    }
}

/// <summary>A boss shot's shares of the chapter's base health and attack, in percent.</summary>
public sealed record BossShotStats(float percentChangeHP, float percentChangeATK);
