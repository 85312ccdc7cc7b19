namespace Ringhold.Game;

/// <summary>What carries an enemy's shot.</summary>
public enum ShotKind
{
    /// <summary>Fired by a gun.</summary>
    Bullet,
    Seed,
    BarrageRocket,
    PlantedRocket,

    /// <summary>Flies through the ring and the core, and back to its thrower.</summary>
    Boomerang,
    Shuriken,
}

/// <summary>A file of <c>data/enemies/shots</c>: something that an enemy fires or throws.</summary>
public sealed record EnemyShot
{
    /// <summary>Degrees per second that a rocket turns for each unit per second, so that it never circles.</summary>
    private const float TurnPerSpeed = 130f;

    /// <summary>Shots are drawn larger than they hit, on a red glow, so that they stand out from a crowd.</summary>
    private const float PictureScale = 1.3f;

    public required string Key { get; init; }

    public required int PoolSize { get; init; }

    /// <summary>Points right.</summary>
    public required Sprite Art { get; init; }

    public ShotKind Kind { get; init; }

    public float Radius { get; init; } = 0.3f;

    /// <summary>Units per second, for a kind that no gun fires.</summary>
    public float Speed { get; init; } = 5f;

    /// <summary>The picture tumbles instead of pointing the way.</summary>
    public bool Spins { get; init; }

    /// <summary>The pool key of the effect in which a boss's shot ends.</summary>
    public string EndEffect { get; init; } = "EnemyShotPop";

    /// <summary>With these it is a boss's shot. Without, it deals its gun's damage and cannot be shot down.</summary>
    public BossShotStats? Boss { get; init; }

    public static IEnumerable<(Template Template, int Count)> Pools() =>
        Content.LoadAll<EnemyShot>("enemies/shots").Select(shot => (new Template(shot.Key, shot.Build), shot.PoolSize));

    private void Build(Node node)
    {
        node.Tag = Tags.EnemyBullet;
        node.Layer = Layers.EnemyShot;
        var missile = node.AddChild(new Node("Missile") { LocalScale = new Vector2(PictureScale) });
        var picture = missile.Add(new SpriteRenderer { Sprite = Art, Layer = DrawLayer.Air, Order = 3 });
        missile.Add(EnemyBuilder.Disc("glow", Radius * 2f, "#ff2a2ac0", DrawLayer.Air)).Order = 2;
        var trail = node.AddChild(new Node("Trail"));
        trail.Add(new Trail { Width = Radius, Seconds = 0.16f, Color = Color.Hex("#ff4d4d90"), Layer = picture.Layer });
        if (Spins)
        {
            missile.Add(new Animator(new AnimationState("Spin", 0.6f, Clips.Spin(picture)) { Loops = true }));
        }

        AddFlight(node, missile, trail);
        node.With(new CircleCollider(Radius) { IsTrigger = true }, new EnemyBulletDisable());
        if (Boss is null)
        {
            node.Add(new EnemyBulletCollision { listOfInteractionColliderTags = [Tags.Player, Tags.Barricade] });
        }
        else
        {
            AddHealth(node, picture, Boss);
        }
    }

    private void AddFlight(Node node, Node missile, Node trail)
    {
        RocketProjectile? rocket = Kind switch
        {
            ShotKind.BarrageRocket => new MrGeneralRocketProjectile(),
            ShotKind.PlantedRocket => new DaTerroristRocket(),
            ShotKind.Boomerang => new BoomerangProjectile { totalNumberOfTimesToHitTarget = 1 },
            ShotKind.Shuriken => new BoomerangProjectileNinjaBoss { totalNumberOfTimesToHitTarget = 1 },
            _ => null,
        };
        if (rocket is null)
        {
            node.Add(new EnemyProjectile());
            node.With(Kind == ShotKind.Seed ? [new SunFlowoerBulletScript()] : []);
            return;
        }

        // A rocket flies along its up axis.
        missile.LocalRotation = 90f;
        rocket.isPlayer = false;
        rocket.missile = missile;
        rocket.trial = trail;
        rocket.speed = Speed;
        rocket.rotateSpeed = Speed * TurnPerSpeed;
        node.With(new Body { Kind = BodyKind.Kinematic }, rocket);
    }

    private void AddHealth(Node node, SpriteRenderer picture, BossShotStats stats)
    {
        var shot = node.Add(new BossBulletCollision
        {
            listOfInteractionColliderTags =
                [Tags.Bolt, Tags.SniperBullet, Tags.Rocket, Tags.StatBased, Tags.ChronoEffect, Tags.RammingDrone],
            percentChangeHP = stats.percentChangeHP,
            percentChangeATK = stats.percentChangeATK,
            bullet = node.Find<Bullet>(),
            rocketProjectile = node.Find<RocketProjectile>(),
        });
        shot.onDamage.Bind(picture.Node.Add(new FeedbackPlayer(new Blink(picture) { Seconds = 0.12f })).Play);
        shot.onDeath.Bind(End);
        if (shot.rocketProjectile is not BoomerangProjectile)
        {
            node.Add(new SpentOnDefence(End));
        }

        void End()
        {
            EnemyEffect.Play(EndEffect, node.Position);
            node.Hide();
        }
    }

    /// <summary>Ends a boss's shot at the first of the ring and the core that it meets.</summary>
    private sealed class SpentOnDefence(Action end) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag is Tags.Player or Tags.Barricade)
            {
                end();
            }
        }
    }
}

/// <summary>A boss shot's shares of the chapter's base health and attack, in percent.</summary>
public sealed record BossShotStats(float percentChangeHP, float percentChangeATK);
