namespace Ringhold.Game;

/// <summary>A beam. Its sprite is stretched along it, and its particles play at both ends.</summary>
public sealed class BeamRecipe : PoolRecipe
{
    public BeamKind kind;
    public float width = 0.5f;

    /// <summary>How far around its end it hurts.</summary>
    public float radius = 0.6f;

    /// <summary>How many further enemies it can leap to.</summary>
    public int refractions;

    public enum BeamKind
    {
        /// <summary>Ends at the first enemy.</summary>
        Plain,
        Side,

        /// <summary>Goes through everything, and strikes each enemy that it sweeps over.</summary>
        Ionic,
    }

    public override void Build(Node node)
    {
        var beam = node.AddChild(new Node(Laser.ChildName));
        var line = beam.Add(new LineRenderer { Sprite = sprite ?? Sprite.White, Width = width });
        var start = beam.AddChild(new Node("Start")).With(new Particles(particles));
        var chain = beam.AddChild(new Node("Chain"));
        var end = Spot(chain);
        var laser = node.Add(kind switch
        {
            BeamKind.Side => new AdditionalLaserScript(),
            BeamKind.Ionic => new BMGSniperEvolutionB { Reach = Sweep(beam) },
            _ => new Laser(),
        });
        laser.lineRenderer = line;
        laser.firePoint = node.AddChild(new Node("FirePoint") { LocalPosition = new Vector2(Muzzle, 0f) });
        laser.startVFX = start;
        laser.endVFX = end;
        node.Add(new FollowParent());
        if (refractions > 0)
        {
            var controller = chain.Add(new LaserRefractionsController { lineRenderer = line });
            for (var i = 0; i <= refractions; i++)
            {
                var link = i == 0 ? end : Spot(chain);
                link.Active = i == 0;
                controller.colliders.Add(
                    link.Add(new LaserRefractionScript { Chain = controller, myPosition = i, Enabled = false }));
            }
        }
    }

    private float Muzzle => kind == BeamKind.Side ? 0.6f : 1.1f;

    private Node Spot(Node chain) => chain.AddChild(new Node(key) { Tag = Tags.StatBased, Layer = Layers.Area })
        .With(new CircleCollider(radius) { IsTrigger = true }, new Particles(particles));

    private BoxCollider Sweep(Node beam) => beam.AddChild(new Node(key) { Tag = Tags.StatBased, Layer = Layers.Area })
        .With(new DestroyItems { notUsingRoutineDestroy = true })
        .Add(new BoxCollider(1f, 2f * radius) { IsTrigger = true });
}
