/*
 * Assembles the ring under one root node: a wall for each segment, a tower at each corner, targets
 * on both sides, and a hidden ground picture for each gear set, plus connectors on the core's
 * turntable. The constructor makes the walls first, then hands all the parts to one
 * BarricadeSystem. Wall, tower and connector pictures start empty, because that system fills them
 * from a dressing when it is created. Place turns an index into a position, so walls, towers and
 * targets share one numbering.
 */
namespace Ringhold.Game;

/// <summary>Builds the ring around the core, with everything that its gear can show.</summary>
public sealed partial class RingSetup
{
    /// <summary>From the core to a tower, in world units.</summary>
    public const float Radius = 3.6f;

    /// <summary>
    /// With eight segments this is 45 degrees. A side is then 2 × 3.6 × sin 22.5° ≈ 2.76 units
    /// long, with its middle about 3.33 from the core. The 2.9 wide box in Segment relies on that,
    /// so a larger radius or fewer segments need a wider box.
    /// </summary>
    private const float SegmentDegrees = 360f / BarricadeSystem.SegmentCount;

    /// <summary>From the core to the middle of a segment.</summary>
    private static readonly float Apothem = Radius * Maths.Direction(SegmentDegrees / 2f).X;

    private readonly Stage stage;
    private readonly Node root;

    public RingSetup(Stage stage, RunSetup run)
    {
        this.stage = stage;
        root = stage.Add(new Node("Ring"));
        var settings = Content.Load<RingSettings>("ring/settings");
        var places = Enumerable.Range(0, BarricadeSystem.SegmentCount).ToList();
        // Made before the towers, which must watch these same objects, and after stage and root
        // are set, since Segment uses both.
        List<Barricade> segments = [.. places.Select(Segment)];
        Ring = root.Add(new BarricadeSystem
        {
            Barricades = segments,
            towers = [.. places.Select(i => Tower(i, segments))],
            innerTargets = [.. places.Select(i => Place("Inner Target", i, Apothem - 0.8f))],
            outerTargets = [.. places.Select(i => Place("Outer Target", i, Apothem + 2f))],
            healthRegenTime = settings.healthRegenTime,
            turretBase = run.Core.Platform,
            TurretConnector = [.. Enumerable.Range(0, 3).Select(i => Connector(run.Core.Turntable, i * 120f))],
            DefaultDressing = settings.DefaultDressing,
            playerBoundariesVFXHolder = [.. Enum.GetValues<GearSet>().Select(Boundary)],
            BarricadeConfig = [.. settings.Gear.Select(id => GearCatalogue.Get(id).gear).OfType<Gear>()],
            Objects = BuildAbilityObjects(),
        });
        run.Pool.Add(RadiationVent, 3);
        // RegenerateHealth raises onHeal only for a capsule, so timed regeneration does not play
        // this.
        var mending = root.AddChild(new Node("Mending")).Add(DefenceEffects.Emitter("ring-heal", false));
        Ring.onHeal.Bind(mending.Play, () => DefenceEffects.PlaySound("heal"));
    }

    public BarricadeSystem Ring { get; }

    private static SpriteRenderer Picture(string? sprite, DrawLayer layer, int order = 0) =>
        new() { Sprite = sprite is null ? null : Sprite.Named(sprite), Layer = layer, Order = order };

    private static SpriteRenderer Connector(Node turntable, float degrees) => turntable
        .AddChild(new Node("Connector") { LocalPosition = Maths.Direction(degrees) * 0.65f, LocalRotation = degrees })
        .Add(Picture(null, DrawLayer.Ground, 4));

    /// <summary>A child of the ring in the direction of a segment, turned so that its top faces outwards.</summary>
    private Node Place(string name, float index, float distance) => root.AddChild(new Node($"{name} {(int)index}")
    {
        LocalPosition = Maths.Direction(index * SegmentDegrees) * distance,
        LocalRotation = index * SegmentDegrees - 90f,
    });

    private Barricade Segment(int index)
    {
        // A sibling of the wall, not its child, so that hiding the wall does not hide the rubble
        // or cut off its effects.
        var debris = Place("Rubble", index, Apothem).With(Picture("ring/rubble", DrawLayer.Ground, 7))
            .Add(DefenceEffects.Emitter("ring-breach", false));
        var cracks = Picture(null, DrawLayer.Ground, 9);
        // Indexed by the damage stage from SegmentView, 0 to 3. The null at 0 clears the cracks
        // when a wall is whole again.
        Sprite?[] damage = [null, .. Enumerable.Range(1, 3).Select(i => Sprite.Named($"ring/cracks-{i}"))];

        // The boxes overlap at the corners, so that nothing slips through where a tower stands.
        var wall = Place("Segment", index, Apothem)
            .With(Picture(null, DrawLayer.Ground, 8), new BoxCollider(2.9f, 0.5f))
            .WithChildren(new Node("Cracks").With(cracks));
        var segment = SegmentView.Add(stage, wall, i => cracks.Sprite = damage[i]);
        var tremor = debris.Node.Add(new FeedbackPlayer(new CameraShake(0.25f) { Seconds = 0.35f }));
        segment.mustHaveFunctionsOnDisable.Bind(debris.Play, tremor.Play);
        return segment;
    }

    private CheckIfTowerDestroyedScript Tower(int index, List<Barricade> segments)
    {
        // The half step puts tower 0 at 22.5 degrees, between walls 0 and 1. Tower 7 wraps round
        // to walls 7 and 0.
        var tower = Place("Tower", index + 0.5f, Radius).With(Picture(null, DrawLayer.Ground, 10));
        // Undoes the outward turn from Place, so that every tower stands upright.
        tower.LocalRotation = 0f;
        return tower.Add(new CheckIfTowerDestroyedScript
        {
            barricadesBesideMe = [segments[index], segments[(index + 1) % segments.Count]],
        });
    }

    private playerboundaryVFX Boundary(GearSet set)
    {
        // The set's name picks the picture, so a new GearSet value also needs its own boundary
        // picture.
        var name = set.ToString().ToLowerInvariant();
        var ground = new Node($"{set} Boundary") { Active = false, LocalScale = new Vector2(2f) }
            .With(Picture($"ring/{name}-boundary", DrawLayer.Ground));
        return new playerboundaryVFX(set, root.AddChild(ground));
    }
}
