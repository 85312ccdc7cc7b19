/*
 * Builds the supply crates through one shared routine; the two templates differ only in name,
 * capsule type and sprite. The routine fills the node that its template hands it with a picture, a
 * trigger circle, an idle pulse and a turning reticle. It then makes the two bars and passes their
 * fill nodes to the RegenerationCapsule, and last ties that capsule's damage event to a blink.
 */
namespace Ringhold.Game;

/// <summary>The two supply crates. Each copy draws one of the three sizes.</summary>
public static class CapsuleTemplates
{
    public static Template Health => new("HealthCapsule", node => Build(node, CapsuleType.Health, "capsule-health"));

    public static Template Barricade =>
        new("BarricadeCapsule", node => Build(node, CapsuleType.BarricadeDef, "capsule-barricade"));

    private static void Build(Node node, CapsuleType type, string sprite)
    {
        node.Layer = Layers.Destructible;
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named("ammunition/" + sprite) });
        node.With(new CircleCollider(0.9f) { IsTrigger = true });
        node.Add(new Animator(new AnimationState("Idle", 1.2f, Clips.Pulse(picture, 0.04f)) { Loops = true }));
        node.AddChild(Reticle());
        // The size is drawn while the copy is being built, not when it is taken from the pool.
        var capsule = node.Add(new RegenerationCapsule
        {
            capsuleType = type,
            capsuleStats = Rng.Pick(Content.Load<List<CapsuleDetails>>("weapons/companions/capsules")),
            capHealthBar = Bar(node, 1.25f, Theme.Red),
            timingBar = Bar(node, -1.2f, Theme.Gold),
        });
        node.Add(new SpawnObjectOnDeath { NameOfObject = "EnemyShotPop", SpawnQuantity = 4 });
        // The blink holds only the crate's picture, so the reticle and bars stay steady when it is
        // hit.
        capsule.onDamage.Bind(node.Add(new FeedbackPlayer(new Blink(picture) { Seconds = 0.12f })).Play);
    }

    /// <summary>Tells the player that the crate is to be shot, not tapped like a card.</summary>
    private static Node Reticle()
    {
        var mark = DefenceEffects.Disc("ring/reticle", 2f, Color.White);
        return new Node("Reticle")
            .With(mark, new Animator(new AnimationState("Turn", 4f, Clips.Spin(mark)) { Loops = true }));
    }

    /// <summary>A bar whose returned node is scaled along x to show a share.</summary>
    private static Node Bar(Node capsule, float height, Color color)
    {
        static SpriteRenderer Strip(Color tint, float width, float thickness, int order) => new()
        {
            Sprite = Sprite.White,
            Color = tint,
            Size = new Vector2(width, thickness),
            Layer = DrawLayer.Overlay,
            Order = order,
        };

        var track = capsule.AddChild(new Node("Bar") { LocalPosition = new Vector2(0f, height) });
        track.Add(Strip(Theme.Ink, 1.7f, 0.26f, 0));
        // The fill's pivot lies on the bar's left end, and its strip is centred 0.8 to the right
        // of that, so scaling shrinks it towards the left. At full scale it spans -0.8 to 0.8; at
        // an x scale of 0.5 it spans -0.8 to 0.
        var fill = track.AddChild(new Node("Fill") { LocalPosition = new Vector2(-0.8f, 0f) });
        fill.AddChild(new Node { LocalPosition = new Vector2(0.8f, 0f) }).Add(Strip(color, 1.6f, 0.16f, 1));
        return fill;
    }
}
